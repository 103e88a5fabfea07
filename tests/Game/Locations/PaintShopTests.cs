/*
 * Sprays trucks and mixes colours by touch, then compares pixels and colours. The first test parks
 * a truck in the booth, picks a colour at the machine, brings the gun's nozzle to a spot and
 * checks both the rendered picture and the paint texture. The second holds each colour button and
 * follows the blend in the nozzle and the jar.
 */
using Harness;
using World;

namespace Tests.Game;

/// <summary>Spraying the trucks, judged by what the screen shows.</summary>
public class PaintShopTests
{
    private const float BoothX = 149.8f;

    [Theory]
    [InlineData("Pickup", "Green", 3, 0.1f)]
    [InlineData("Buldoser", "Purple", -3.6f, -0.25f)]
    [InlineData("MiniBus", "Red", -3.55f, -0.75f)]
    [InlineData("Carriage", "Orange", 3.2f, 0.35f)]
    public void Paint_lands_at_the_nozzle_inside_the_outline(string name, string button, float x, float y) => Handset.Play(player =>
    {
        player.OpenFarm();
        player.ChooseTruck(name);
        var truck = player.Park(BoothX).Node;
        var pixels = truck.Child("Paint").Sprite.Image!.Texture!.Pixels;
        // A copy, because the later comparison needs the pixels as they were before spraying.
        var before = pixels.ToArray();
        player.Tap(Stage.Find("paint/machine")!.Child(button));

        var (gun, spot) = (player.Thing("Paint_Gun"), truck.Position + new Vector2(x, y));
        var nozzle = gun.Node.Child("Nozzle");
        // The finger steers the gun's position but paint leaves at the nozzle, so the gap between
        // them is added: with the nozzle 1 left of the gun, the gun must stand 1 right of the
        // spot.
        var aim = spot + (gun.Node.Position - nozzle.Position);
        // The gun travels at height 4 and drops to the spot in no time, so it leaves no trail on
        // the way.
        var finger = player.Grab(gun).MoveTo(new(156, 4)).MoveTo(aim with { Y = 4 }).MoveTo(aim, 0).Hold(0.2);
        finger.MoveTo(aim with { Y = 4 }, 0).MoveTo(new(158, 4)).Hold(1).Lift();

        var paint = nozzle.Need<PaintGunArea>().paint_color;
        using var picture = player.Look(Screen.Width);
        var onScreen = Camera.Main!.ToScreen(spot);
        // Screen heights count from the bottom and picture rows from the top, hence the
        // subtraction: on a screen 700 high, 100 becomes row 600.
        Assert.Equal(paint.ToColor().ToSkia(), picture.GetPixel((int)onScreen.X, Screen.Height - (int)onScreen.Y));
        // Unchanged alpha at every pixel shows that paint stayed within the truck's outline.
        Assert.Equal(before.Select(pixel => pixel.A), pixels.Select(pixel => pixel.A));
        Assert.InRange(pixels.Where((pixel, i) => pixel != before[i]).Count(), 5_000, 40_000);
    });

    [Fact]
    public void Each_button_blends_its_colour_into_the_gun_and_the_jar() => Handset.Play(player =>
    {
        player.OpenFarm(BoothX);
        var (machine, gun) = (Stage.Find("paint/machine")!, player.Thing("Paint_Gun").Node);
        Color Nozzle() => gun.Child("Nozzle").Need<PaintGunArea>().paint_color.ToColor();
        Assert.Equal(Palette.Blue, Nozzle());

        string[] buttons = ["Red", "Yellow", "Blue", "Green", "Orange", "Purple"];
        Color[] colours = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Grass, Palette.Orange, Palette.Violet];
        foreach (var (button, colour) in buttons.Zip(colours))
        {
            player.Press(machine.Child(button)).Hold(0.5).Lift();
            // The blend is gradual: unfinished after half a second, exact a quarter of a second
            // later.
            Assert.NotEqual(colour, Nozzle());
            player.Wait(0.25);
            Assert.Equal(colour, Nozzle());
            Assert.Equal(colour.ToRgba(), machine.Child("Colour").Sprite.Color.ToRgba());
        }
    });
}
