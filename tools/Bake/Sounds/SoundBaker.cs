namespace Bake.Sounds;

/// <summary>Renders every recipe to <c>key.wav</c>. The same recipes always give the same files.</summary>
public static class SoundBaker
{
    public static IReadOnlyList<Recipe> Recipes { get; } =
        [.. Tunes.All, .. Ambience.All, .. AnimalCalls.All, .. Feelings.All, .. Things.All, .. Machines.All, .. Jingles.All];

    public static void Bake(string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        Parallel.ForEach(Recipes, recipe => WaveFile.Write(Path.Combine(outputFolder, recipe.Key + ".wav"), recipe.Render()));
    }
}
