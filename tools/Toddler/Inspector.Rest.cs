/*
 * Lists what is wrong in a farm at rest, for CheckAtRest, which calls Complaints again and again
 * and reports only what is there at every look. ComplaintAbout judges the loose things one by one,
 * and the rest of the list covers pressed buttons, animators, sounds, effects and shadows. Whether
 * a thing is within reach is worked out last, from points on its collider and from what lies over
 * them.
 */
using Engine.UI;
using static CharacterControl;

namespace Toddler;

// What is wrong with a farm that nobody touches.
internal sealed partial class Inspector
{
    /// <summary>The states, besides an animator's first, in which it may stay for good.</summary>
    private static readonly string[] lastingStates =
    [
        AnimationsNames.STATIC, AnimationsNames.DANGER, "grill_hot", "freeza_opened", "Boil", "party", "beckon", "chick_walk", "Rise", "Idle",
    ];

    /// <summary>
    /// Refilled by each pick in IsOpen, to spare a new list for every point tried.
    /// </summary>
    private readonly List<Collider> hits = [];

    /// <summary>
    /// Looks are compared by culprit and wording together, so a complaint must read the same each
    /// time: a thing that goes from "never lands" to "never stops" is cleared of both. The search
    /// also refills things, whose count CheckAtRest reads afterwards.
    /// </summary>
    private HashSet<(Component Culprit, string Complaint)> Complaints() =>
    [
        .. Stage.FindAll(things).Where(IsLoose).Select(thing => (thing, Complaint: ComplaintAbout(thing)!))
            .Where(found => found.Complaint is not null),
        .. Stage.FindAll<ClickObject>().Where(click => click.state == ClickObject.STATE_TOUCH).Select(click => (click, "is still pressed")),
        .. Stage.FindAll<Animator>().Where(IsBusy).Select(animator => (animator, $"stays in \"{animator.State.Name}\"")),
        .. Stage.FindAll<AudioSource>().Where(IsStrayLoop).Select(source => (source, $"loops \"{source.Clip!.Name}\"")),
        .. Stage.FindAll<DestroyWhenEmpty>().Select(effect => (effect, "never clears away")),
        .. Stage.FindAll<ShadowController>().Where(shadow => !shadow.master.Exists()).Select(shadow => (shadow, "has outlived its object")),
    ];

    private static bool IsBusy(Animator animator) =>
        animator.State != animator.Machine.Clips[0] && !lastingStates.Contains(animator.State.Name);

    private static bool IsStrayLoop(AudioSource source) => source is { IsPlaying: true, Loop: true, PlayOnStart: false };

    /// <summary>
    /// The first arm that fits wins, so a held thing that also moves is only "still held". The
    /// search for a way to reach it runs only when nothing else is wrong.
    /// </summary>
    private string? ComplaintAbout(CharacterControl thing) => thing switch
    {
        { state: STATE_TOUCH } => "is still held",
        { state: STATE_ANIM_IN or STATE_ANIM_OUT or STATE_SNAPPING } => "is stuck between two states",
        { state: STATE_FALLING, type: not (Kind.CAR or Kind.COOK or Kind.DOORS) } => "never lands",
        { speed_x: not 0 } => "never stops",
        { particle.Rate: > 0 } => "still sprays",
        { sprite_ren.Layer: LayerNames.Dragging } => "is drawn as if it were held",
        { state: STATE_STATIC } when Floats(thing) => "hangs in the air",
        { type: Kind.FOOD, current_location: { } place } when IsOnAMachine(thing, place) => "is never swallowed",
        { state: not STATE_READY } when Math.Abs(thing.Node.LocalScale.Y) < 0.2f => "has shrunk away",
        _ => IsReachable(thing) ? null : "is out of reach",
    };

    /// <summary>
    /// Food that rides on anything but a snap point, such as an animal, does not count as lying on
    /// the machine.
    /// </summary>
    private bool IsOnAMachine(CharacterControl food, Node place) =>
        food.snapped_master is null or { type: Kind.SNAP_POINT }
        && (place == player.Locations.BIN || place == player.Locations.CUPCAKES || place == player.Locations.FUEL_FACTORY);

    private static bool OpensAtATap(Node cover) => cover.Name == "Gift" || cover.Get<FreezaDoors>() is not null;

    /// <summary>
    /// Looks for ground from 0.3 above the foot to 0.3 below it, at the middle and 0.3 to either
    /// side. With the foot at 1.0 it casts from 1.3 down to 0.7, and one hit of the three is enough
    /// to stand on.
    /// </summary>
    private static bool Floats(CharacterControl thing)
    {
        const float Play = 0.3f;

        var (x, foot) = (thing.Node.X, thing.Node.Y - thing.height_offset);
        return new[] { x - Play, x, x + Play }
            .All(at => Physics.Cast(new(at, foot + Play), new(at, foot - Play), ColliderLayers.Ground) is null);
    }

    /// <summary>The top of a tower is reached by pulling out what is under it.</summary>
    private bool IsReachable(CharacterControl thing) => IsTouchable(thing)
        || ((thing.snapped_master ?? thing.current_location?.GetInParents<CharacterControl>()) is { } below
            && IsLoose(below) && IsReachable(below));

    /// <summary>Whether a finger can get at some of it, once the loose things and whatever opens are out of the way.</summary>
    private bool IsTouchable(CharacterControl thing)
    {
        // Tries nine points, the centre and 0.4 of the size to each side of it, so a thing passes
        // if one of them is inside the world and open.
        var (box, height) = (thing.Node.Need<Collider>().Bounds, Camera.Main!.Size);
        var world = new Rect(Config.BOUNDS_LEFT, -height, Config.BOUNDS_RIGHT, height);
        float[] shares = [0, -0.4f, 0.4f];
        return shares.SelectMany(x => shares.Select(y => box.Centre + box.Size * new Vector2(x, y)))
            .Any(point => world.Contains(point) && IsOpen(point));

        bool IsOpen(Vector2 point)
        {
            Physics.Pick(point, hits, ColliderLayers.Thing | ColliderLayers.Tappable);
            // Only hits listed before the thing count as covers; if the pick misses the thing, all
            // of them do.
            var covers = hits.TakeWhile(hit => hit.Node != thing.Node);
            return !covers.Any(hit => hit.Node.Get<ClickObject>() is { prevent_click_trought: true } && !OpensAtATap(hit.Node))
                && !Stage.FindAll<Canvas>().Any(canvas => !canvas.InScreenSpace && canvas.DrawnBounds.Contains(point));
        }
    }
}
