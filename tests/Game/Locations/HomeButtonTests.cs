using Engine.UI;
using Harness;

namespace Tests.Game;

/// <summary>The home button sits over the farm on every screen; whatever answers a touch stays clear of it.</summary>
public class HomeButtonTests
{
    /// <summary>The view's centre at the world's two ends, and a step shorter than any touch target is wide.</summary>
    private const float FirstView = -77.55f, LastView = 225.55f, Step = 0.5f;

    /// <summary>The most of a thing's drawing that the button may cover; it never covers the middle, where a child aims.</summary>
    private const float MostCovered = 0.2f;

    [Fact]
    public void Nothing_touchable_hides_under_the_home_button_wherever_the_view_stands() => Handset.Play(player =>
    {
        player.OpenFarm();
        var (home, background) = (Stage.Scene.Child("home_button").Need<Button>(), Stage.FindAll<TouchController>()[0].background);
        var hidden = new SortedSet<string>();
        for (var view = FirstView; view <= LastView + 0.001f; view += Step)
        {
            player.LookAt(view);
            var button = InWorld(home);
            foreach (var collider in Stage.FindAll<Collider>())
            {
                if (!IsTouchTarget(collider) || collider == background || !collider.Bounds.Overlaps(button)) continue;
                var drawn = Drawn(collider.Node);
                var covered = Overlap(drawn, button) / (drawn.Width * drawn.Height);
                if (covered <= MostCovered && !button.Contains(drawn.Centre)) continue;
                hidden.Add($"{Named(collider.Node)} ({covered:P0} at {view:0.0})");
            }
        }
        Assert.True(hidden.Count == 0, "Under the home button: " + string.Join(", ", hidden));
    });

    private static Rect InWorld(Button home)
    {
        var corner = home.Bounds.Transformed(home.Node.ToWorld);
        var (bottomLeft, topRight) = (Camera.Main!.ToWorld(new(corner.Left, corner.Bottom)), Camera.Main.ToWorld(new(corner.Right, corner.Top)));
        return new(bottomLeft.X, bottomLeft.Y, topRight.X, topRight.Y);
    }

    /// <summary>
    /// What is dragged or tapped, but the background that takes a drag of the view, and the crow, which flies across the whole
    /// sky and passes the corner in a moment.
    /// </summary>
    private static bool IsTouchTarget(Collider collider) => collider.IsRunning && collider.Node.Name != "Flying_Crow"
        && (collider.Layers & (ColliderLayers.Thing | ColliderLayers.Tappable)) != 0;

    private static Rect Drawn(Node node)
    {
        var drawn = Rect.Nowhere;
        foreach (var sprite in node.Collect<SpriteRenderer>([]).Where(sprite => sprite.Visible)) drawn = drawn.Union(sprite.DrawnBounds);
        return drawn;
    }

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.Left, b.Left)) * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Bottom, b.Bottom));

    private static string Named(Node node) => node.Parent is { } parent && parent != Stage.Scene ? $"{Named(parent)}/{node.Name}" : node.Name;
}
