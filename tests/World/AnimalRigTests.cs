/*
 * Checks the animals against what other code looks up by name or moves itself. Each test runs
 * inside Handset.Play and, where it needs a drawing, builds a node from its art key with Rig. One
 * test goes through the drawings, one through the layers of Animals.All, and one plays the clips
 * on a cow to see that they leave certain values alone.
 */
using Harness;
using World;

namespace Tests.World;

/// <summary>What the clips and the rules count on in every animal drawing.</summary>
public class AnimalRigTests
{
    /// <summary>
    /// These names are ids in the drawings, so an id renamed there must change here too.
    /// </summary>
    private static readonly string[] SharedParts =
    [
        "Pose", "Neck", "Head_Cont", "Head", "Body_Cont", "Body", "Tail", "Leg_Front", "Leg_Back", "dirt_head", "dirt_body",
        "mouth", "mouth_smile", "mouth_open", "mouth_cross", "brows_cross", "brows_worried", "blush", "sweat",
        "eyes_happy", "eyes_shut", "eyes_squeezed", "snap_point_hat", "snap_point_face", "snap_point_char",
    ];

    [Fact]
    public void Every_animal_has_the_shared_parts_and_its_pupils_on_their_centres() => Handset.Play(_ =>
    {
        var animals = Art.Keys.Where(key => key.StartsWith("animals/") && !key.StartsWith("animals/chick_")).ToArray();
        // Assert.All passes on an empty list, so a changed key prefix would otherwise go unseen.
        Assert.NotEmpty(animals);
        Assert.All(animals, key =>
        {
            var animal = new Node(key).Rig(key);
            Assert.DoesNotContain(SharedParts, part => animal.Search(part) is null);
            foreach (var eye in (string[])["left_eye", "right_eye"])
            {
                // The tolerance is a tenth of a drawing pixel, at 100 pixels to a unit.
                Assert.Equal(0, Vector2.Distance(animal.Search(eye)!.Position, animal.Search($"{eye}_centre")!.Position), 0.001f);
            }
        });
    });

    [Fact]
    public void Every_animal_has_a_layer_of_its_own_that_the_drawing_order_knows() => Handset.Play(_ =>
    {
        var layers = Animals.All.Select(animal => animal.Prototype.Sprite.Layer).ToArray();
        Assert.Distinct(layers);
        Assert.All(layers, layer => Assert.Contains(layer, Layers.BackToFront));
    });

    [Fact]
    public void No_clip_takes_over_what_the_control_moves() => Handset.Play(player =>
    {
        var cow = new Node("Cow").Rig("animals/cow");
        var animator = cow.Add(new Animator(AnimalClips.Machine));
        player.OpenScene(scene => scene.AddChild(cow));
        Node[] turned = [cow, cow.Search("Head_Cont")!, cow.Search("Leg_Front")!, cow.Search("Leg_Back_Far")!];
        Node[] moved = [cow, cow.Search("left_eye")!, cow.Search("right_eye")!];
        // Markers, set before the clips run: a clip that writes another angle or position replaces
        // the 7 or the (1, 1, 1), and the comparison below fails.
        foreach (var part in turned) part.LocalAngle = 7;
        foreach (var part in moved) part.LocalPosition = Vector3.One;

        foreach (var clip in AnimalClips.Machine.Clips) animator.Play(clip.Name, 0.3f);

        Assert.All(turned, part => Assert.Equal(7, part.LocalAngle));
        Assert.All(moved, part => Assert.Equal(Vector3.One, part.LocalPosition));
    });
}
