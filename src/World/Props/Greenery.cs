/*
 * Offers extension methods on Farm that put up the same greenery in any yard. Fences and shrubs
 * take a height from one shared line, tulips stand just above ground level, and a butterfly is
 * free to be placed at any height. Shrubs and tulips are built with Prop and so pivot at the foot,
 * while the butterfly is put together here from two nodes.
 */
using static World.AnimalActing;

namespace World;

/// <summary>The fences, flowers and butterflies that the farm's yards share.</summary>
internal static class Greenery
{
    private const float FenceLine = -3.85f;

    private static readonly string[] tulips = ["yard/tulips_red", "yard/tulips_yellow", "yard/tulips_violet"];

    /// <summary>
    /// The last value of each track equals its first, so the flight starts over every 14 s without
    /// a jump.
    /// </summary>
    private static readonly Clip wandering = Clip.Loop("wander", 14)
        .MoveX("", -1.8f, 0, 1.8f, 0, -1.8f)
        .MoveY("", 0, 0.7f, 0.2f, 0.9f, -0.3f, 0.3f, -0.6f, -0.1f, 0)
        .Turn("", 0, -20, 0, 20, 0);

    private static readonly StateMachine fluttering = Liveliness.Eager(
        Antics.Idle(0.4f).ScaleX("Wings", 1, 0.35f, 1),
        Antics.Show(1).ScaleX("Wings", Swing(1, 0.3f, 6)).Turn("", 0, 360).MoveY("", 0, 1.4f, 0).MoveX("", 0, 0.7f, 0, -0.7f, 0));

    public static void Fence(this Farm farm, string drawing, params float[] xs)
    {
        foreach (var x in xs) farm.Place(drawing, x, FenceLine, Layers.Buildings, order: -2);
    }

    public static void Shrub(this Farm farm, float x) =>
        farm.Prop("yard/shrub", x, FenceLine - 0.1f, Layers.Buildings, order: -1).Answers(Antics.Jiggle, "rustle", YardEffects.Leaves);

    /// <summary>Their colour is different on every visit.</summary>
    public static void Tulips(this Farm farm, params float[] xs)
    {
        foreach (var x in xs)
        {
            // Prop measures the foot and the tap area from the first drawing, and RandomSprite
            // then works on the child that Prop names "picture". The drawings should therefore
            // match in size, or a clump would float or sink.
            var clump = farm.Prop(tulips[0], x, Farm.GroundLevel + 0.1f, order: 1).Answers(Antics.Sway, "twinkle", YardEffects.Petals);
            clump.Child("picture").Add(new RandomSprite { sprites = [.. tulips.Select(key => Art.Sprite(key))] });
        }
    }

    public static void Butterfly(this Farm farm, float x, float y, Color color)
    {
        // Flight carries the slow wandering and Butterfly the wing beats and the tapped loop. Both
        // clips move and turn their node, so on a single node they would contend for the same
        // values.
        var flight = farm.Scene.AddChild("Flight", x, y, Depth.Scenery - 1).Animate(wandering);
        var butterfly = flight.AddChild("Butterfly").Rig("yard/butterfly", Layers.Machines, order: 5);
        butterfly.LocalScale = new(0.8f);
        butterfly.Child("Wings").Sprite.Color = color;
        butterfly.Answers(fluttering, "twinkle", Effects.Sparkles, Rect.Around(default, new(1.7f)));
    }
}
