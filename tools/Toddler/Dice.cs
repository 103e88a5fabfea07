/*
 * Draws for the child's choices, all made with the Random passed in, so that the same seed and the
 * same order of calls give the same play.
 */
namespace Toddler;

/// <summary>The child's own chance, apart from the application's.</summary>
internal static class Dice
{
    public static bool OneIn(this Random dice, int count) => dice.Next(count) == 0;

    public static float Between(this Random dice, float low, float high) => float.Lerp(low, high, dice.NextSingle());

    public static Vector2 Within(this Random dice, Rect area) =>
        new(dice.Between(area.Left, area.Right), dice.Between(area.Bottom, area.Top));

    public static Vector2 Around(this Random dice, float reach) => dice.Within(Rect.Around(default, new(2 * reach)));

    /// <summary>
    /// With no choices it returns null and draws no number.
    /// </summary>
    public static T? Among<T>(this Random dice, IEnumerable<T> choices) where T : class =>
        choices.ToArray() is { Length: > 0 } all ? all[dice.Next(all.Length)] : null;
}
