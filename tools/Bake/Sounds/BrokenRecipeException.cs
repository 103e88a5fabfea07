namespace Bake.Sounds;

/// <summary>A sound recipe that cannot be baked, where it is written, and why.</summary>
public sealed class BrokenRecipeException(Recipe recipe, string reason) : Exception(reason)
{
    public Recipe Recipe => recipe;

    /// <summary>In the form that the build shows as an error at the recipe's line.</summary>
    public string BuildLine => $"{recipe.File}({recipe.Line}): error BAKE: sound \"{recipe.Key}\": {Message}";
}
