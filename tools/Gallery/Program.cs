/*
 * Finds the albums by reflection and lets them write their pictures to the given folder, several
 * at once.
 */
using Gallery;

if (args is not [var folder, .. var wanted])
{
    Console.Error.WriteLine("usage: Gallery DIR [ALBUM...]");
    return 2;
}

Directory.CreateDirectory(folder);
// With no names given all albums run; otherwise names match whatever their case. Each album needs
// a constructor without parameters.
var albums = typeof(Album).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
    .Select(type => (Album)Activator.CreateInstance(type)!)
    .Where(album => wanted.Length == 0 || wanted.Contains(album.Name, StringComparer.OrdinalIgnoreCase));
Parallel.ForEach(albums, album => album.WriteTo(folder));
return 0;
