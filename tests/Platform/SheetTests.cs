using Harness;
using SkiaSharp;

namespace Tests.Platform;

/// <summary>What the sheets of baked pictures hold on to over a long play.</summary>
public class SheetTests
{
    private const int Width = 1280, Height = 720;

    /// <summary>The orchard's end of the farm, and the town's.</summary>
    private const float West = -70, East = 215;

    /// <summary>As many pictures as a sheet is held once nothing of it is near the view, and a tidying.</summary>
    private const int FarPictures = 180, Tidying = 60;

    [Fact]
    public void The_sheets_of_places_far_from_the_view_are_given_back_and_read_again_as_they_were() => Handset.Play(player =>
    {
        player.OpenFarm();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // Held still, so that the picture can only change with its sheets.
        App.SetPaused(surface, true);
        player.View.Node.X = West;
        Draw(1);
        var west = Pixels();
        player.View.Node.X = East;
        Draw(FarPictures - Tidying);
        var both = Art.SheetBytes;
        Draw(2 * Tidying);
        Assert.InRange(Art.SheetBytes, 1, both - 1);
        player.View.Node.X = West;
        Draw(1);
        Assert.Equal(west, Pixels());

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                player.Frame();
                App.Draw(surface, Width, Height);
            }
        }

        byte[] Pixels()
        {
            using var image = surface.Snapshot();
            return image.PeekPixels().GetPixelSpan().ToArray();
        }
    });

    [Fact]
    public void A_sheet_that_a_sprite_blown_up_for_a_moment_brought_in_is_given_back() => Handset.Play(player =>
    {
        var cow = new Node("Cow").Rig("animals/cow");
        player.OpenScene(scene => scene.AddChild(cow));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        Draw(1);
        var atRest = Art.SheetBytes;
        for (var visit = 0; visit < 3; visit++)
        {
            cow.LocalScale = new(3);
            Draw(1);
            Assert.True(Art.SheetBytes > atRest, "The blown-up cow is not drawn from the sharper sheet.");
            cow.LocalScale = Vector2.One;
            Draw(60);
            Assert.True(Art.SheetBytes > atRest, "The sharper sheet went before the child had let the cow settle.");
            // Ten seconds later it is given back, also while the window is minimised and nothing is drawn.
            if (visit < 2) Draw(600);
            else Minimised(10);
            Assert.Equal(atRest, Art.SheetBytes);
        }

        void Draw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                player.Frame();
                App.Draw(surface, Width, Height);
            }
        }

        void Minimised(double seconds)
        {
            App.SetMinimised(true);
            player.Wait(seconds);
            App.SetMinimised(false);
        }
    });
}
