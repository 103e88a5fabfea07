using Bake;
using Bake.Art;
using Bake.Sounds;

if (args is not [var artFolder, var output])
{
    Console.Error.WriteLine("usage: Bake ART_FOLDER OUTPUT_FOLDER");
    return 2;
}

// Both are waited for, so that a broken drawing does not hide a broken recipe.
var baking = Task.WhenAll(
    Task.Run(() => Stamp.IfChanged(Path.Combine(output, "sounds"), "", [], SoundBaker.Bake)),
    Task.Run(() => ArtBaker.Bake(artFolder, Path.Combine(output, "art"))));
try
{
    await baking;
    return 0;
}
catch (Exception) when (baking.Exception!.Flatten().InnerExceptions.Select(BuildLine).ToList() is var lines && !lines.Contains(null))
{
    foreach (var line in lines) Console.Error.WriteLine(line);
    return 1;
}

// In the form that the build shows as an error of that file.
static string? BuildLine(Exception failure) => failure switch
{
    BrokenDrawingException broken => $"{broken.File}: error BAKE: {broken.Message}",
    BrokenRecipeException broken => broken.BuildLine,
    _ => null,
};
