/*
 * Checks the output side: animator states and clip events, the order in which sprites cover each
 * other, and the level of the sound mix. Drawing is judged by one pixel of a small picture, sound
 * by the samples the mixer returns.
 */
using Harness;
using SkiaSharp;

namespace Tests.Platform;

/// <summary>What is seen and heard: drawing, animation and sound.</summary>
public class ShowTests
{
    [Fact]
    public void A_trigger_waits_for_its_state_and_each_show_fires_its_event_once() => Handset.Play(player =>
    {
        var fired = 0;
        var show = Clip.Once("show", 1).MoveY("Arm", 0, 2, 0).At(0.5f, _ => fired++);
        var node = Stage.Scene.AddChild("Machine");
        var arm = node.AddChild("Arm", y: 1);
        var animator = node.Add(new Animator(StateMachine.Shows(Clip.Loop("idle", 1), "play", show)));

        animator.SetTrigger("play");
        Assert.True(animator.IsIn("show"));
        // Set while "show" is still playing, this trigger is kept until the machine is idle again
        // and then starts a second show, hence two events.
        animator.SetTrigger("play");
        player.Wait(0.5);
        // The clip's offset, 2 at its middle, is added to the arm's own height of 1.
        Assert.Equal(3, arm.Y, 0.01f);

        player.Wait(2);
        Assert.Equal((2, true, 1f), (fired, animator.IsIn("idle"), arm.Y));
    });

    /// <summary>
    /// Layer outweighs order, and order outweighs depth. A smaller z is in front, and with all
    /// equal the sprite created later covers the earlier one.
    /// </summary>
    [Theory]
    [InlineData("Front", -5, 9, true)]
    [InlineData("Default", 1, 9, true)]
    [InlineData("Default", 0, -1, true)]
    [InlineData("Default", 0, 0, false)]
    [InlineData("No such layer", 0, 1, false)]
    public void Sprites_are_drawn_by_layer_order_depth_and_creation(string layer, int order, float z, bool firstIsInFront) => Handset.Play(player =>
    {
        SortingLayers.Define(["Default", "Front"]);
        player.OpenScene(scene =>
        {
            scene.AddChild("First", z: z).Add(new SpriteRenderer { Image = Patch(new(255, 0, 0, 255)), Layer = layer, Order = order });
            scene.AddChild("Second").Add(new SpriteRenderer { Image = Patch(new(0, 0, 255, 255)) });
        });
        using var picture = player.Look(64);
        Assert.Equal(firstIsInFront ? SKColors.Red : SKColors.Blue, picture.GetPixel(32, 18));
    });

    [Fact]
    public void The_mix_never_clips_and_falls_silent_when_muted() => Handset.Play(player =>
    {
        var source = Stage.Scene.AddChild("Speaker").Add<AudioSource>();
        for (var i = 0; i < 40; i++) source.PlayOnce(Sound.Named("cow_1"));
        var samples = new float[Mixer.SampleRate / 4];
        Mixer.Mix(samples);
        // Forty copies at once must stay loud, yet below full scale.
        Assert.InRange(samples.Max(Math.Abs), 0.5f, 0.9f);

        Mixer.Volume = 0;
        Mixer.Mix(samples);
        // The buffer still held the loud mix, so Mix must overwrite it. Silence is demanded only
        // from sample 1000 on.
        Assert.Equal(0, samples[1000..].Max(Math.Abs));
    });

    /// <summary>
    /// One pixel stretched over a square from -2 to 2, so two patches at the same place cover each
    /// other fully.
    /// </summary>
    private static Sprite Patch(Rgba color)
    {
        var texture = new Texture(1, 1);
        texture.Pixels[0] = color;
        return Sprite.Of(texture, new(-2, -2, 2, 2));
    }
}
