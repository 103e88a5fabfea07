/*
 * Checks the hidden animals, the lake and the scenery that answers a tap in the wild part of the
 * farm. Holes open in their own time, so AwaitHole polls for one in a wanted animation state and
 * TapWhereItIs brings the view to it before tapping. AnswersEachTap does the shared work for
 * scenery: it notes a pose, taps, then checks the voice, the animation and the movement.
 * InViewOfTheWilds finds a plant or stone for it and leaves the view there.
 */
using Harness;
using World;

namespace Tests.Game.Locations;

public class WildsTests
{
    [Fact]
    public void Each_hidden_animal_is_found_once_and_survives_a_crash_right_after()
    {
        string[] burrowers = ["Squirrel", "Raccoon", "Skunk", "Mole", "Bunny"];
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm();
            player.Tap(Stage.Scene.Child("Sun"));
            player.Tap(Stage.Scene.Child("Sun"));
            Assert.True(Stage.Scene.Child("Rainbow").Child("Arch").Active);
            TapWhereItIs(player, Stage.Scene.Child("Flying_Crow"));
            // The burrowers are caught one at a time, each once its own hole shows the peeking
            // state.
            foreach (var name in burrowers) TapWhereItIs(player, AwaitHole(player, name, "Mole_Peek"));
            // Ends the run straight after the last find, so the next run sees only what was saved
            // at the moment of finding.
            player.Kill();
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            // Another tap on the sun must not bring a second Unicorn.
            player.Tap(Stage.Scene.Child("Sun"));
            Assert.All([.. burrowers, "Crow", "Unicorn"], name => Assert.Single(player.Things(name)));
            // With every animal found, nothing may be left in the scene that could make one appear
            // again.
            Assert.Empty(Stage.FindAll<MoleAppearZone>());
            Assert.Empty(Stage.FindAll<CrowAppear>());
        });
    }

    [Fact]
    public void An_empty_hole_only_bursts_and_holes_left_alone_close_again() => Handset.Play(player =>
    {
        player.OpenFarm();
        // In this state the hole is open but gives no animal: a tap removes the hole and no Mole
        // is added.
        var hole = AwaitHole(player, "Mole", "Mole_Hole_2");
        TapWhereItIs(player, hole);
        Assert.False(hole.Exists());
        Assert.Empty(player.Things("Mole"));

        var next = AwaitHole(player, "Mole", "Mole_Peek");
        // This hole is not tapped, so it must go by itself within the time limit.
        player.WaitUntil(() => !next.Exists(), 20);
    });

    [Fact]
    public void The_raft_bobs_with_its_load_and_the_fish_leaps_as_the_lake_comes_into_view() => Handset.Play(player =>
    {
        player.OpenFarm(-62);
        // Checked with no wait after opening at the lake, so the leap must start as the view
        // arrives.
        Assert.True(Stage.Scene.Child("Fish_Home").Need<Animator>().IsIn("Leap"));
        var (deck, duck) = (Stage.Scene.Child("lake/raft").Child("Deck"), player.Thing("Duck"));
        player.DropOn(duck, deck, height: 3);
        player.Wait(1.5);

        var heights = new List<float>();
        // Eight samples half a unit of time apart follow the bobbing. The duck must stay on the
        // deck at each one, not just at the end.
        for (var sample = 0; sample < 8; sample++)
        {
            player.Wait(0.5);
            heights.Add(duck.Node.Y);
            Assert.Same(deck, duck.GetFirstStackObject().current_location);
        }
        // The lower limit proves that the raft carries the duck up and down, and the upper one
        // that the swing stays gentle.
        Assert.InRange(heights.Max() - heights.Min(), 0.12f, 0.2f);
    });

    [Fact]
    public void Only_the_top_edge_of_the_water_waves() => Handset.Play(player =>
    {
        player.OpenFarm();
        var mesh = player.Locations.LAKE!.Child("Waves").Need<MeshRenderer>().Mesh!;
        // A copy, since holding on to the mesh's own array would compare it with itself if the
        // waves are written in place.
        Vector2[] before = [.. mesh.Vertices];
        player.Wait(0.5);
        // 200 points along the top and 200 below make 199 strips of two triangles, 398 in all.
        // Triangles holds three indices for each.
        Assert.Equal((400, 398), (before.Length, mesh.Triangles.Length / 3));
        Assert.NotEqual(before[..200], mesh.Vertices[..200]);
        Assert.Equal(before[200..], mesh.Vertices[200..]);
    });

    [Fact]
    public void The_firs_trunk_and_tip_and_the_stump_answer_a_tap() => Handset.Play(player =>
    {
        player.OpenFarm(-80);
        var (fir, stump) = (Stage.Scene.Child("wood/fir_tree"), Stage.Scene.Child("wood/stump"));
        // The fir is tapped low on the trunk and near the tip, and both must move the same Top.
        AnswersEachTap(player, [
            (fir.Position + new Vector2(0, -3.8f), fir, "Top", "rustle"),
            (fir.Position + new Vector2(0, 4.2f), fir, "Top", "rustle"),
            (stump.Position, stump, "Sprig", "knock"),
        ]);
    });

    [Fact]
    public void The_raft_its_pennant_and_the_water_answer_a_tap() => Handset.Play(player =>
    {
        player.OpenFarm(-60);
        var raft = Stage.Scene.Child("lake/raft");
        var pennant = raft.Child("Flag");
        // The pennant is tapped beside its own position, but the node that must answer and move is
        // its parent.
        AnswersEachTap(player, [
            (raft.Position, raft, "", "splash"),
            (pennant.Position + new Vector2(0.5f, 0), pennant.Parent!, "", "whoosh"),
            (new(-57.2f, -5.6f), player.Locations.LAKE!.Child("Waves"), "", "splash"),
        ]);
    });

    [Fact]
    public void The_mud_answers_a_tap() => Handset.Play(player =>
    {
        player.OpenFarm(-49);
        AnswersEachTap(player, [(new(-46.6f, -5.6f), player.Locations.MUDPONG!.Child("Waves"), "", "mud_hit")]);
    });

    [Fact]
    public void Each_kind_of_plant_and_stone_on_the_verge_answers_a_tap() => Handset.Play(player =>
    {
        (string Kind, string Voice)[] kinds =
            [("daisies", "twinkle"), ("pinks", "twinkle"), ("tulips", "twinkle"), ("bluebells", "bell"), ("tuft", "rustle"), ("fern", "rustle"),
                ("stones", "knock")];
        player.OpenFarm();
        foreach (var (kind, voice) in kinds)
        {
            // This also moves the view, so the plant is on screen when its position is tapped.
            var plant = InViewOfTheWilds(player, kind);
            AnswersEachTap(player, [(plant.Position, plant, "", voice)]);
        }
    });

    /// <summary>Looks about from the wood to the wash yard for a piece of the verge of a kind, wholly in view.</summary>
    private static Node InViewOfTheWilds(Player player, string kind)
    {
        // The stops are tried in order and the first match wins, with the view left at that stop
        // for the caller's tap.
        foreach (var x in (float[])[-80, -62, -48, -36])
        {
            player.LookAt(x);
            var view = Camera.Main!.View;
            // The piece's centre must be in view and more than 2 units from either side, so that
            // one cut off by the edge is not chosen.
            var piece = Stage.Scene.Child("Verge").Children.FirstOrDefault(node =>
                node.Name == kind && view.Contains(node.Position) && node.X > view.Left + 2 && node.X < view.Right - 2);
            if (piece is not null) return piece;
        }
        // A kind that is not found fails the test here by name.
        throw new InvalidOperationException($"No {kind} on the verge from the wood to the wash yard.");
    }

    /// <summary>
    /// Each tap at a point sounds its voice and starts the show of what answers it, which moves a part of it ("" for itself).
    /// A show is let end before the next tap.
    /// </summary>
    private static void AnswersEachTap(Player player, (Vector2 At, Node Answers, string Moves, string Voice)[] taps)
    {
        foreach (var (at, answers, moves, voice) in taps)
        {
            var part = moves == "" ? answers : answers.Search(moves)!;
            // Read before each tap. Position is left out, so the part must turn or change scale to
            // count as moving.
            var rest = (part.LocalScale, part.LocalAngle);
            player.Sounds.Clear();
            player.Tap(at);
            player.Wait(0.15);
            Assert.True(player.Sounds.Contains(voice), $"A tap at {at} is silent.");
            Assert.True(answers.Need<Animator>().IsIn("Idle_2"), $"{answers.Name} does not answer a tap at {at}.");
            Assert.NotEqual(rest, (part.LocalScale, part.LocalAngle));
            // Without this wait the next tap on the same node would take its resting pose in the
            // middle of a show.
            player.Wait(1.5);
        }
    }

    private static Node AwaitHole(Player player, string animal, string state)
    {
        // Looks the hole up afresh at each poll, because holes come and go. The name is built from
        // the animal, as in Mole_Hole.
        Node? Hole() => Stage.Scene.Children.FirstOrDefault(node => node.Name == animal + "_Hole" && node.Need<Animator>().IsIn(state));
        player.WaitUntil(() => Hole() is not null, 45);
        return Hole()!;
    }

    private static void TapWhereItIs(Player player, Node node)
    {
        player.LookAt(node.X);
        player.Tap(node);
    }
}
