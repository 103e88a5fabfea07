using System.Collections.Concurrent;

namespace Bake.Sounds;

/// <summary>Renders every recipe to <c>key.wav</c>. The same recipes always give the same files.</summary>
public static class SoundBaker
{
    public static IReadOnlyList<Recipe> Recipes { get; } =
        [.. Tunes.All, .. Ambience.All, .. AnimalCalls.All, .. Feelings.All, .. Things.All, .. Machines.All, .. Jingles.All];

    public static void Bake(string outputFolder) => Bake(outputFolder, Recipes);

    /// <summary>Bakes what it can, then throws for every recipe that is broken, each as a <see cref="BrokenRecipeException"/>.</summary>
    public static void Bake(string outputFolder, IEnumerable<Recipe> recipes)
    {
        Directory.CreateDirectory(outputFolder);
        var broken = new ConcurrentQueue<BrokenRecipeException>();
        Parallel.ForEach(recipes, recipe =>
        {
            try
            {
                WaveFile.Write(Path.Combine(outputFolder, recipe.Key + ".wav"), recipe.Render());
            }
            catch (BrokenRecipeException failure)
            {
                broken.Enqueue(failure);
            }
        });
        if (!broken.IsEmpty) throw new AggregateException(broken.OrderBy(failure => failure.Recipe.Key, StringComparer.Ordinal));
    }
}
