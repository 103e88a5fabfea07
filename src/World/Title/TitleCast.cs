/*
 * Places the title's animals and makes each one tappable. Gather calls Actor for those on the
 * ground and Rider for those on a back; Rider goes through Actor too, so riders answer taps as
 * well. A tap plays a call and, if the animal is idle, starts Cheer, which returns it to idle
 * afterwards.
 */
using Engine.UI;

namespace World;

/// <summary>The animals on the title scene. They only act: a tap makes one call out and cheer.</summary>
internal static class TitleCast
{
    private const float Feet = -5.2f;

    public static void Gather(Node stage)
    {
        var horse = Actor(stage, "horse", -9.4f, Feet + 0.7f, hat: "cowboy_hat");
        Actor(stage, "cow", -5.4f, Feet, hat: "straw_hat");
        Actor(stage, "pig", -1.5f, Feet - 0.5f, glasses: "heart_glasses");
        Actor(stage, "duck", 1.8f, Feet - 0.5f, hat: "party_hat");
        var sheep = Actor(stage, "sheep", 5.4f, Feet);
        Rider(horse, "cat");
        Rider(sheep, "chicken");
    }

    /// <summary>
    /// Hung on the mount's snap point, so it moves with the mount; position and feet are relative
    /// to that point.
    /// </summary>
    private static void Rider(Node mount, string animal)
    {
        var rider = Actor(mount.Child("snap_point_char"), animal, 0.35f, -0.1f, castsShadow: false);
        rider.Z = 1;
    }

    private static Node Actor(Node parent, string animal, float x, float feet, string? hat = null, string? glasses = null,
        bool castsShadow = true)
    {
        var size = Art.Sprite("animals/" + animal).Size;
        if (castsShadow)
        {
            parent.AddChild("shadow", x + 0.2f, feet).Rig("effects/shadow", LayerNames.Shadows).LocalScale = new(size.X / 2.8f, 1);
        }
        // Half the height is added to stand the drawing on its feet: 3 high with feet at -5.2
        // gives a centre at -3.7.
        var actor = parent.AddChild(animal, x, feet + size.Y / 2).Rig("animals/" + animal, Layers.Items);
        actor.Child("dirt_body").Active = actor.Child("dirt_head").Active = false;
        if (hat is not null) actor.Child("snap_point_hat").Rig("hats/" + hat, Layers.Items);
        if (glasses is not null) actor.Child("snap_point_face").Rig("glasses/" + glasses, Layers.Items);

        // All share one machine, so they start at different points to avoid moving in step.
        var animator = actor.Add(new Animator(AnimalClips.Machine) { StartsAnywhere = true });
        var voice = actor.Add<AudioSource>();
        var target = Canvas.InWorld(actor.AddChild("Target"), size, Layers.Items).Add(new Button { Color = Color.Clear }, animal)
            .Fill();
        target.Clicked += () =>
        {
            voice.PlayOnce(Sound.Named($"{animal}_{Chance.Whole(1, 3)}"));
            // The call sounds on every tap, but a cheer under way is not started again.
            if (animator.IsIn(AnimationsNames.IDLE)) _ = Cheer(animator);
        };
        return actor;
    }

    private static async Task Cheer(Animator animator)
    {
        animator.SetInt(CharacterControl.ANIMATION_STATE, CharacterControl.ANI_STATE_GOOD);
        await Clock.Delay(animator.State.Length);
        animator.SetInt(CharacterControl.ANIMATION_STATE, CharacterControl.ANI_STATE_IDLE);
    }
}
