/*
 * Holds the templates for things that accompany an object, and the state machines that animate
 * them. Each machine is built once and handed to every copy's own Animator. The ice and the soap
 * share the pattern in Vanishing: arrive, wait for "play", leave, and end in an invisible state.
 * The thought bubble and the hand have machines of their own, driven by "bubble_out" and "down".
 * AddStink is different: it adds a lasting child to a skunk that is being built.
 */
namespace World;

/// <summary>
/// What comes and goes beside an object: its shadow, its thoughts, its ice and its lather, and the hand that hints at it.
/// </summary>
public static class Companions
{
    private static readonly StateMachine thoughtClips = ThoughtClips();
    private static readonly StateMachine handClips = HandClips();

    /// <summary>
    /// The splash is created by the callback at the start of the melt, at the place where the ice
    /// is by then.
    /// </summary>
    private static readonly StateMachine iceClips = Vanishing(
        Clip.Once("frozen", 0.3f).Fade("", 0, 1),
        Clip.Once("melt", 0.8f).Fade("", 1, 0.9f, 0).MoveY("", 0, -1).At(0, ice => Effects.WaterSplash.Create(ice.Position)));

    private static readonly StateMachine soapClips = Vanishing(
        Clip.Once("lather", 0.3f).Scale("", 0, 1.25f, 1),
        Clip.Once("pop", 0.18f).Scale("", 1, 1.7f).Fade("", 1, 0));

    public static readonly Template Shadow =
        new("shadow", node => node.Add(new ShadowController { rend = node.AddChild("shape").Rig("effects/shadow").Sprite }));

    public static readonly Template Thought = new("thinking_bubble", node =>
    {
        node.Rig("effects/thought_bubble", Layers.Hints).Add(new Animator(thoughtClips));
        node.Add(new ThinkingBubble
        {
            icon = node.Child("icon").Add(new SpriteRenderer { Leader = node.Sprite }),
            x_offset = -1.9f,
            y_offset = 1.7f,
        });
    });

    public static readonly Template Hand =
        new("tuto_hand", node => node.Rig("effects/hand", Layers.Hints, order: 1).Add(new Animator(handClips)));

    public static readonly Template IceCube = new("ice_cube", node =>
    {
        // The ground's box hangs from the top edge of the drawing and is one unit thick: with a
        // top at 2 it fills heights 1 to 2. Animals therefore stand level with the ice, even if
        // the drawing changes size.
        var bounds = node.Rig("effects/ice_cube").Sprite.Image!.Bounds;
        var top = node.AddChild("ground", y: bounds.Top);
        top.Add(new NotInteractiveObjectType { type = NotInteractiveObjectType.ICE_CUBE });
        var ground = top.Add(new BoxCollider
        {
            Box = new(bounds.Left, -1, bounds.Right, 0),
            Layers = ColliderLayers.Ground | ColliderLayers.Zone,
        });
        node.Add(new IceCubeGroundOff { ground = ground });
        node.Add(new Animator(iceClips));
        node.Add<RemoveAnimationObject>();
    });

    public static readonly Template SoapBubble = new("bubbles", node =>
    {
        node.LocalScale = new(Chance.Between(0.7f, 1.25f));
        node.Rig("effects/soap_bubble").Add(new Animator(soapClips));
        node.Add<RemoveAnimationObject>();
    });

    /// <summary>A faint green cloud behind the skunk, which makes the animals in it cross.</summary>
    internal static void AddStink(Node skunk)
    {
        // The rectangle is relative to the child, so beside the skunk it spans 1.0 to 1.8 across
        // and -0.4 to 0.8 in height.
        var stink = skunk.AddChild("stink", 1.2f, 0.2f).AsZone(NotInteractiveObjectType.POO_STINK, new Rect(-0.2f, -0.6f, 0.6f, 0.6f));
        stink.Add(new Stink { zone = stink.Need<Collider>() });
        // Emits steadily instead of in a burst: a rate of 1.5 and a lifetime of 1.6 keep about 2.4
        // puffs in the air.
        stink.Add(new ParticleEmitter
        {
            Images = Effects.Pictures("puff"),
            Leader = skunk.Sprite,
            Color = Color.Hex(0xb6e07a, 0.6f),
            Rate = 1.5f,
            Speed = (0.4f, 0.8f),
            Direction = (20, 80),
            Size = 0.4f,
            Growth = 2,
            Lifetime = 1.6f,
        });
    }

    /// <summary>
    /// Only the arrival has a way out on "play". Anim_End holds the object at zero opacity once the
    /// leaving clip is over, so it does not flash back into view.
    /// </summary>
    private static StateMachine Vanishing(Clip arrive, Clip leave) =>
        new StateMachine(arrive).On("play", arrive, leave).Then(leave, Clip.Once("Anim_End", 1).Fade("", 0));

    private static StateMachine ThoughtClips()
    {
        // The parts overlap as they grow: trail_2 is full at 0.12, trail_1 at 0.22, and the cloud
        // overshoots at 0.42 before it settles.
        var appear = Clip.Once("bubble_in", 0.55f)
            .Scale("trail_2", (0, 0), (0.12f, 1))
            .Scale("trail_1", (0.1f, 0), (0.22f, 1))
            .Scale("cloud", (0.2f, 0), (0.42f, 1.15f), (0.55f, 1));
        var hover = Clip.Loop("bubble_idle", 1.2f).MoveY("cloud", 0, 0.08f, 0).Scale("icon", 1, 1.12f, 1);
        var leave = Clip.Once("bubble_out", 0.3f).Scale("", 1, 1.1f, 0).AtEnd<ThinkingBubble>(bubble => bubble.OnExit());
        // Leaving is possible from the hover state alone, so a bubble finishes appearing first.
        // The end of the leaving clip calls OnExit.
        return new StateMachine(appear).Then(appear, hover).On("bubble_out", hover, leave);
    }

    private static StateMachine HandClips()
    {
        var arrive = Clip.Once("hand_in", 0.4f).Fade("", 0, 1).MoveY("glove", -1, -0.3f).Scale("glove", 1.15f).Fade("ripple", 0);
        var press = Clip.Once("hand_down", 0.4f).Scale("glove", 1, 0.88f, 0.92f).Scale("ripple", 0.2f, 1.3f).Fade("ripple", 1, 1, 0.5f);
        var lift = Clip.Once("hand_up", 0.95f).Scale("glove", 1, 1.15f, 1.15f).MoveY("glove", 0, -0.3f, -0.5f).Fade("ripple", 0)
            .Fade("", 1, 1, 0);
        // Runs one way: "down" set leads to the press, "down" cleared leads to the lift, and
        // nothing leads back. The ripple shows in the press only, because the clips on either side
        // hold it at zero.
        return new StateMachine(arrive).When("down", true, arrive, press).When("down", false, press, lift);
    }
}
