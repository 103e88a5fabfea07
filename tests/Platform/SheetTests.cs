using Harness;
using SkiaSharp;

namespace Tests.Platform;

/// <summary>What the sheets of baked pictures hold on to over a long play.</summary>
public class SheetTests
{
    private const int Width = 1280, Height = 720;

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
