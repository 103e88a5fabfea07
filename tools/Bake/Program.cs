using Bake;
using Bake.Art;
using Bake.Sounds;

if (args is not [var artFolder, var output])
{
    Console.Error.WriteLine("usage: Bake ART_FOLDER OUTPUT_FOLDER");
    return 2;
}

try
{
    var sounds = Task.Run(() => Stamp.IfChanged(Path.Combine(output, "sounds"), "", [], SoundBaker.Bake));
    ArtBaker.Bake(artFolder, Path.Combine(output, "art"));
    await sounds;
    return 0;
}
catch (AggregateException failures) when (failures.Flatten().InnerExceptions.All(e => e is BrokenDrawingException))
{
    // In the form that the build shows as an error of that file.
    foreach (var broken in failures.Flatten().InnerExceptions.Cast<BrokenDrawingException>())
    {
        Console.Error.WriteLine($"{broken.File}: error BAKE: {broken.Message}");
    }
    return 1;
}
