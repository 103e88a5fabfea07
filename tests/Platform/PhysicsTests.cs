/*
 * Checks ray casts, picking and contact events against simple shapes placed in an otherwise empty
 * scene.
 */
using Harness;

namespace Tests.Platform;

public class PhysicsTests
{
    [Fact]
    public void Rays_find_the_nearest_surface_and_picks_the_nearest_depth() => Handset.Play(player =>
    {
        player.OpenScene(_ => { });
        var low = Slab(y: 0, z: 1);
        var high = Slab(y: 0.5f, z: 2);

        Assert.Equal(new Vector2(0, 0.5f), Physics.Cast(new(0, 2), new(0, -4), 1)?.Point);
        // The start lies inside both slabs: low covers y from -1 to 0, high from -0.5 to 0.5. The
        // ray gives high although low has the nearer depth, while Pick below lists the smaller z
        // first.
        Assert.Same(high, Physics.Cast(new(0, -0.2f), new(0, -0.3f), 1)?.Collider);
        Assert.Null(Physics.Cast(new(0, 2), new(0, 1), 1));
        Assert.Null(Physics.Cast(new(0, 2), new(0, -4), 2));

        List<Collider> hits = [];
        Physics.Pick(new(0, -0.2f), hits);
        Assert.Equal([low, high], hits);
    });

    [Fact]
    public void Contacts_follow_the_shapes_and_end_when_a_collider_moves_stops_or_dies() => Handset.Play(player =>
    {
        player.OpenScene(_ => { });
        var wedge = Stage.Scene.AddChild("Wedge");
        wedge.Add(new PolygonCollider(new(0, 0), new(10, 0), new(0, 10)) { Senses = 1 });
        var feeler = wedge.Add<Feeler>();
        // The steps build on each other, so their order matters. At (9, 9) the slab is within the
        // wedge's bounding box but beyond its slanted side x + y = 10, as its nearest corner is
        // (8, 8). At (5, 5) the corner (4, 4) is inside.
        var slab = Slab(y: 0, z: 0);
        (Action Change, int Contacts)[] steps =
        [
            (() => slab.Node.Position = new(9, 9), 0),
            (() => slab.Node.Position = new(5, 5), 1),
            (() => slab.Enabled = false, 0),
            (() => slab.Enabled = true, 1),
            (() => wedge.X = 300, 0),
            (() => wedge.X = 0, 1),
            (slab.Node.DestroyNow, 0),
        ];
        foreach (var (change, contacts) in steps)
        {
            change();
            player.Frame();
            Assert.Equal(contacts, feeler.Contacts);
        }
    });

    private static BoxCollider Slab(float y, float z) =>
        Stage.Scene.AddChild("Slab", 0, y, z).Add(new BoxCollider { Box = new(-1, -1, 1, 0), Layers = 1 });

    /// <summary>
    /// Enter adds and exit subtracts, so a repeated or missing event leaves a wrong count for the
    /// steps that follow.
    /// </summary>
    private sealed class Feeler : Component
    {
        public int Contacts { get; private set; }

        protected override void OnContactEnter(Collider other) => Contacts++;

        protected override void OnContactExit(Collider other) => Contacts--;
    }
}
