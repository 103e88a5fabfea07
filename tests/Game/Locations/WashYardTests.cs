/*
 * Checks the washing tools and fixtures on a dirty cow, and that a tool in use lets go when the
 * app is minimised. MuddyCow opens the yard and hands back a cow at full dirt, and Rub scrubs an
 * animal with a named tool and carries the tool away again. Tests then read dirt_status, which
 * runs from 100 down to 0, along with bubbles, sounds and scene nodes.
 */
using Harness;

namespace Tests.Game;

/// <summary>The hose, the sponge, the brush and the bath.</summary>
public class WashYardTests
{
    /// <summary>
    /// Opens the farm itself, so a test calls it first and does not open the farm again. The cow
    /// stands at the x the view opens on, within reach of the finger.
    /// </summary>
    private static CharacterControl MuddyCow(Player player)
    {
        player.OpenFarm(-33);
        var cow = player.Bring(player.Thing("Cow"), -33);
        cow.SetDirt(1);
        return cow;
    }

    private static void Rub(Player player, string tool, CharacterControl animal)
    {
        var finger = player.Carry(player.Thing(tool), animal.Node.Position);
        // stroke % 2 * 2 - 1 gives -1, 1, -1 and so on, so the tool sweeps one unit to either side
        // of the animal, a little below its centre.
        for (var stroke = 0; stroke < 10; stroke++) finger.MoveTo(animal.Node.Position + new Vector2(stroke % 2 * 2 - 1, -0.7f));
        // The tool is taken off the animal and held still before the lift, so that it is not let
        // go in the middle of a stroke.
        finger.MoveTo(new(-29, 0)).Hold(0.2).Lift();
    }

    [Fact]
    public void The_sponge_lathers_and_the_hose_rinses_off_bubbles_and_dirt() => Handset.Play(player =>
    {
        var cow = MuddyCow(player);
        Rub(player, "RozuriVez", cow);
        // The lather must be there first, or the check for no bubbles after the hose would prove
        // nothing.
        Assert.InRange(cow.bubbles.Count, 10, 40);

        var hose = player.Thing("hose");
        var finger = player.Carry(hose, cow.Node.Position + new Vector2(-4, 1.5f)).Hold(3);
        Assert.Empty(cow.bubbles);
        Assert.Equal(0, cow.dirt_status);
        // The last point of the drawn hose line must follow the nozzle in the hand.
        Assert.InRange(Vector2.Distance(Stage.Scene.Child("Hose").Need<LineRenderer>().Points[^1], hose.Node.Position), 0, 0.3f);

        finger.Lift();
        player.Wait(2.5);
        // The splash may linger after the lift but must be gone from the scene 2.5 later.
        Assert.Null(Stage.Scene.Find("water_splash"));
    });

    /// <summary>
    /// Offsets of the hose from the cow: level or raised, on the left or the right.
    /// </summary>
    [Theory]
    [InlineData(-4, 1.5f)]
    [InlineData(4, 1.5f)]
    [InlineData(-6, 0)]
    [InlineData(6, 0)]
    [InlineData(5, 3)]
    public void The_hose_pointed_roughly_at_a_muddy_animal_from_either_side_washes_it(float dx, float dy) => Handset.Play(player =>
    {
        var cow = MuddyCow(player);
        var (hose, aim) = (player.Thing("hose"), cow.Node.Position + new Vector2(dx, dy));
        // Comes in from 3 units further out on the same side: for a dx of -4 the hose starts at -7
        // and moves in to -4.
        var finger = player.Carry(hose, aim + new Vector2(Math.Sign(dx) * 3, 0));
        finger.MoveTo(aim, 4).Hold(3);
        // The hose must face the cow, so its horizontal scale has the sign opposite to its side: 1
        // from the left, -1 from the right.
        Assert.Equal(-Math.Sign(dx), Math.Sign(hose.Node.LocalScale.X));
        Assert.Equal(0, cow.dirt_status);
        finger.Lift();
    });

    [Fact]
    public void The_brush_scrubs_an_animal_clean() => Handset.Play(player =>
    {
        var cow = MuddyCow(player);
        Rub(player, "Brush", cow);
        Assert.Equal(0, cow.dirt_status);
    });

    [Fact]
    public void The_towers_tap_spins_with_a_spurt_and_the_knobs_on_the_washing_posts_bounce() => Handset.Play(player =>
    {
        player.OpenFarm(-37);
        (string Part, string Voice)[] parts = [("Tap", "squeak"), ("Knob_Left", "boing"), ("Knob_Right", "boing")];
        foreach (var (name, voice) in parts)
        {
            var part = Stage.Scene.Child(name);
            var rest = (part.LocalScale, part.LocalAngle, part.LocalPosition);
            // Both knobs share a voice, so without this the second could pass on the sound of the
            // first.
            player.Sounds.Clear();
            player.Tap(part);
            // Short enough to catch the part in motion. The pose is compared as a whole, so a
            // change of scale, angle or position will do.
            player.Wait(0.15);
            Assert.True(player.Sounds.Contains(voice), $"{name} is silent.");
            Assert.NotEqual(rest, (part.LocalScale, part.LocalAngle, part.LocalPosition));
        }
        Assert.Contains(Stage.Scene.Children, node => node.Name == "character_water_drop");
    });

    [Fact]
    public void A_tap_on_the_bath_washes_whoever_sits_in_it() => Handset.Play(player =>
    {
        var cow = MuddyCow(player);
        var water = Stage.Scene.Child("Inside");
        player.DropOn(cow, water);
        player.Wait(1);
        // Sitting in the bath must not wash by itself, so the later 0 is owed to the tap.
        Assert.Equal(100, cow.dirt_status);

        player.Tap(water.Position - Vector2.UnitY);
        player.Wait(2.5);
        Assert.Equal(0, cow.dirt_status);
    });

    [Theory]
    [InlineData("hose", -32)]
    [InlineData("RozuriVez", -32)]
    [InlineData("Cut_Mashine", -26)]
    [InlineData("WateringBucket", 76)]
    public void A_tool_in_use_when_the_window_is_put_away_drops_and_falls_silent(string name, float x) => Handset.Play(player =>
    {
        player.OpenFarm(x);
        var (tool, sheep) = (player.Thing(name), player.Bring(player.Thing("Sheep"), x + 7));
        player.Carry(tool, sheep.Node.Position);
        var sources = tool.Node.Collect(new List<AudioSource>());
        // The tool must be heard working first, or the silence checked at the end would prove
        // nothing.
        Assert.Contains(sources, source => source.IsPlaying);

        // The finger is never lifted, so it is the minimising that must make the tool drop.
        App.SetMinimised(true);
        player.Frames(3);
        App.SetMinimised(false);
        player.Wait(2);
        Assert.True(tool.IsResting);
        Assert.DoesNotContain(sources, source => source.IsPlaying);
        // A tool without particles counts as having none left.
        Assert.Equal(0, tool.particle?.Count ?? 0);
    });
}
