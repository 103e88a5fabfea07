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
            foreach (var name in burrowers) TapWhereItIs(player, AwaitHole(player, name, "Mole_Peek"));
            player.Kill();
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            player.Tap(Stage.Scene.Child("Sun"));
            Assert.All([.. burrowers, "Crow", "Unicorn"], name => Assert.Single(player.Things(name)));
            Assert.Empty(Stage.FindAll<MoleAppearZone>());
            Assert.Empty(Stage.FindAll<CrowAppear>());
        });
    }

    [Fact]
    public void An_empty_hole_only_bursts_and_holes_left_alone_close_again() => Handset.Play(player =>
    {
        player.OpenFarm();
        var hole = AwaitHole(player, "Mole", "Mole_Hole_2");
        TapWhereItIs(player, hole);
        Assert.False(hole.Exists());
        Assert.Empty(player.Things("Mole"));

        var next = AwaitHole(player, "Mole", "Mole_Peek");
        player.WaitUntil(() => !next.Exists(), 20);
    });

    [Fact]
    public void The_raft_bobs_with_its_load_and_the_fish_leaps_as_the_lake_comes_into_view() => Handset.Play(player =>
    {
        player.OpenFarm(-62);
        Assert.True(Stage.Scene.Child("Fish_Home").Need<Animator>().IsIn("Leap"));
        var (deck, duck) = (Stage.Scene.Child("lake/raft").Child("Deck"), player.Thing("Duck"));
        player.DropOn(duck, deck, height: 3);
        player.Wait(1.5);

        var heights = new List<float>();
        for (var sample = 0; sample < 8; sample++)
        {
            player.Wait(0.5);
            heights.Add(duck.Node.Y);
            Assert.Same(deck, duck.GetFirstStackObject().current_location);
        }
        Assert.InRange(heights.Max() - heights.Min(), 0.12f, 0.2f);
    });

    [Fact]
    public void Only_the_top_edge_of_the_water_waves() => Handset.Play(player =>
    {
        player.OpenFarm();
        var mesh = player.Locations.LAKE!.Child("Waves").Need<MeshRenderer>().Mesh!;
        Vector2[] before = [.. mesh.Vertices];
        player.Wait(0.5);
        Assert.Equal((400, 398), (before.Length, mesh.Triangles.Length / 3));
        Assert.NotEqual(before[..200], mesh.Vertices[..200]);
        Assert.Equal(before[200..], mesh.Vertices[200..]);
    });

    private static Node AwaitHole(Player player, string animal, string state)
    {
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
