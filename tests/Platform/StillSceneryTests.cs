using Harness;
using SkiaSharp;

namespace Tests.Platform;

/// <summary>The scenery that stands still is drawn once and kept, and the picture is the one that drawing it all would give.</summary>
public class StillSceneryTests
{
    private const int Width = 640, Height = 360;

    /// <summary>Longer than a sprite has to stand still to be kept.</summary>
    private const int AWhile = 60;

    /// <summary>A window of the screen's shape, and one that the screen is letterboxed in.</summary>
    [Theory]
    [InlineData(Width, Height)]
    [InlineData(600, 400)]
    public void A_still_farm_draws_its_scenery_once_and_shows_what_drawing_it_afresh_shows(int width, int height) => Handset.Play(player =>
    {
        player.OpenFarm();
        using var kept = new Frames(player, width, height);
        kept.Run(AWhile);
        var redrawn = App.SceneryRedrawn;
        kept.Run(120);
        Assert.Equal(redrawn, App.SceneryRedrawn);
        Assert.True(redrawn > 0, "Nothing was kept of a farm left alone.");
        kept.AssertLooksFresh();

        // A tree of the meadows that is moved by hand is seen where it went, at once.
        var tree = Stage.Find("Meadows")!.Collect(new List<SpriteRenderer>())
            .First(sprite => sprite.Node.Name.StartsWith("meadow_", StringComparison.Ordinal) && sprite.DrawnBounds.Overlaps(Camera.Main!.View));
        tree.Node.Position += new Vector2(0.7f, 0.4f);
        kept.Run(1);
        kept.AssertLooksFresh();
    });

    [Fact]
    public void Scenery_is_not_kept_while_the_view_moves_and_its_picture_is_given_back_after_a_while() => Handset.Play(player =>
    {
        player.OpenFarm();
        using var frames = new Frames(player);
        frames.Run(AWhile);
        var redrawn = App.SceneryRedrawn;
        Assert.Equal(4L * Width * Height, App.SceneryBytes);
        Travel(90);
        Assert.Equal(redrawn, App.SceneryRedrawn);
        frames.AssertLooksFresh();
        Assert.NotEqual(0, App.SceneryBytes);

        Travel(600);
        Assert.Equal(0, App.SceneryBytes);
        frames.Run(AWhile);
        Assert.Equal(redrawn + 1, App.SceneryRedrawn);
        frames.AssertLooksFresh();

        void Travel(int count)
        {
            for (var i = 0; i < count; i++)
            {
                player.View.Node.X += i % 180 < 90 ? 0.05f : -0.05f;
                frames.Run(1);
            }
        }
    });

    [Fact]
    public void The_kept_picture_is_given_back_after_ten_seconds_unused_counted_in_real_time() => Handset.Play(player =>
    {
        player.OpenFarm();
        using var frames = new Frames(player);
        frames.Run(AWhile);
        var redrawn = App.SceneryRedrawn;

        // Frames that come slowly, as on a machine that is busy, keep drawing from it: it stays.
        frames.Run(8, seconds: 2.5);
        Assert.Equal(redrawn, App.SceneryRedrawn);
        Assert.NotEqual(0, App.SceneryBytes);

        // Minimised, nothing is drawn, yet the time counts.
        App.SetMinimised(true);
        player.Wait(9.5);
        Assert.NotEqual(0, App.SceneryBytes);
        player.Wait(1);
        Assert.Equal(0, App.SceneryBytes);

        App.SetMinimised(false);
        frames.Run(AWhile);
        Assert.Equal(redrawn + 1, App.SceneryRedrawn);
        frames.AssertLooksFresh();
    });

    /// <summary>Frames of the game, each drawn as the window draws it.</summary>
    private sealed class Frames(Player player, int width = Width, int height = Height) : IDisposable
    {
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

        public void Run(int count, double seconds = Player.FrameTime)
        {
            for (var i = 0; i < count; i++)
            {
                player.Frame(seconds);
                App.Draw(surface, width, height);
            }
        }

        /// <summary>The last picture, pixel for pixel beside the same frame drawn without keeping anything.</summary>
        public void AssertLooksFresh()
        {
            using var fresh = SKSurface.Create(new SKImageInfo(width, height));
            App.Draw(fresh, width, height, afresh: true);
            using var shown = Pixels(surface);
            using var drawn = Pixels(fresh);
            var differing = Enumerable.Range(0, width * height).Count(i => shown.GetPixel(i % width, i / width) != drawn.GetPixel(i % width, i / width));
            Assert.True(differing == 0, $"{differing} pixels differ from the picture drawn afresh.");
        }

        public void Dispose() => surface.Dispose();

        private SKBitmap Pixels(SKSurface from)
        {
            var bitmap = new SKBitmap(width, height);
            from.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap;
        }
    }
}
