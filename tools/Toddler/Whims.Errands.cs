/*
 * Makes the gestures that carry one thing to another. Errand picks a thing and then a goal within
 * reach, often a fitting one and sometimes not; Chore starts from the places that have a use for
 * something in view. Both hand their choice to Carry, which yields one screen point a frame, and
 * the finger lifts when it ends. Where there is nothing to choose they return an empty gesture.
 */
using System.Reflection;
using Gesture = System.Collections.Generic.IEnumerable<System.Numerics.Vector2?>;

namespace Toddler;

// Carrying a thing to another: to an animal, a machine, a shelf or a truck.
internal sealed partial class Whims
{
    /// <summary>
    /// In frames; ends a carry whose goal the finger never reaches.
    /// </summary>
    private const int LongestErrand = 1200;

    private static readonly PropertyInfo[] locations =
        Array.FindAll(typeof(LocationsList).GetProperties(), property => property.PropertyType == typeof(Node));

    private Gesture Errand(float reach)
    {
        // By kind first, or the heaps of food would leave no turn for the one hose.
        var kinds = Stage.FindAll<CharacterControl>().Where(thing => InView(thing.Node) && Inspector.IsLoose(thing))
            .GroupBy(thing => thing.type);
        // With fifty pieces of food and one hose in view, each kind has one chance in two.
        if (dice.Among(kinds) is not { } kind || dice.Among(kind) is not { } thing) return [];
        // A thing cannot be carried to itself or to a node beneath it, which would move along with
        // it.
        var goals = Goals(thing).Where(goal => Math.Abs(goal.X - Eye.Node.X) < reach && goal != thing.Node && !goal.IsUnder(thing.Node));
        return dice.Among(goals) is { } chosen ? Carry(thing, chosen) : [];
    }

    /// <summary>Takes a thing to a machine that has a use for it, however far away that is.</summary>
    private Gesture Chore()
    {
        // Grouped by place, so that a machine with one candidate is chosen as often as one with
        // twenty. Places that the farm lacks are null, and OfType drops them.
        var chores = Stage.FindAll<CharacterControl>().Where(thing => InView(thing.Node))
            .SelectMany(thing => UsesFor(thing).OfType<Node>().Select(place => (Thing: thing, Place: place))).GroupBy(chore => chore.Place);
        if (dice.Among(chores) is not { Key: var place } chosen) return [];
        var input = place.Collect(new List<CharacterControl>()).Find(point => point.type == Kind.SNAP_POINT)?.Node ?? place;
        // Not null, because a group holds at least one chore.
        return Carry(dice.Among(chosen.Select(chore => chore.Thing))!, input);
    }

    /// <summary>
    /// One thing may have several uses, and each is yielded.
    /// </summary>
    private static IEnumerable<Node?> UsesFor(CharacterControl thing)
    {
        var list = Eye.Node.Need<LocationsList>();
        if (thing.milked_resource is not null) yield return list.MILKFACTORY;
        if (thing.sewing_resource is not null) yield return list.SEWINGFACTORY;
        if (thing.oven_resource is not null || thing.InIce()) yield return list.FIRE_POT;
        if (thing.fried_resource is not null) yield return list.GRILL;
        if (thing.freezed_resource is not null || thing.IsAnimal) yield return list.FREEZA;
        if (ChildAnimalControl.Birds.Contains(thing.name)) yield return list.CHICKENBARN;
        if (thing.sprite_ren.Image == list.MARKET!.Need<Market>().rez_icon.Image) yield return list.MARKET;
        if (thing.type == Kind.CAR) yield return list.GARAGE_LEVELS;
    }

    /// <summary>
    /// One draw sets the sort of goal: 0 and 1 give snap points, 2 and 3 ground, 4 any thing at
    /// all, and 5 to 9, half the draws, what suits the kind of thing.
    /// </summary>
    private IEnumerable<Node> Goals(CharacterControl thing)
    {
        var things = Stage.FindAll<CharacterControl>();
        return dice.Next(10) switch
        {
            < 2 => things.Where(other => other.type == Kind.SNAP_POINT).Select(point => point.Node),
            < 4 => Colliders(ColliderLayers.Ground),
            < 5 => things.Select(other => other.Node),
            _ => thing.type switch
            {
                Kind.FOOD => things.Select(animal => animal.mouth).OfType<Node>().Concat(Inputs(things)),
                Kind.HAT or Kind.FACE => things.Select(wearer => wearer.snap_point_hat).OfType<Node>(),
                Kind.CHARACTER => things.Select(animal => animal.snap_point_char).OfType<Node>().Concat(Inputs(things)),
                Kind.TYRE => things.SelectMany(truck => truck.wheels),
                Kind.FUEL => Colliders(ColliderLayers.Wettable).Concat(Stage.FindAll<FuelTank>().Select(tank => tank.Node)),
                Kind.WATER or Kind.CLEANING or Kind.CUTTING => Colliders(ColliderLayers.Wettable),
                _ => Inputs(things),
            },
        };
    }

    /// <summary>
    /// The layer is a mask, and one shared bit is enough.
    /// </summary>
    private static IEnumerable<Node> Colliders(int layer) =>
        Stage.FindAll<Collider>().Where(collider => (collider.Layers & layer) != 0).Select(collider => collider.Node);

    private static IEnumerable<Node> Inputs(List<CharacterControl> things) =>
        things.Where(point => point.type == Kind.SNAP_POINT).Select(point => point.Node).Concat(Places(Eye.Node.Need<LocationsList>()));

    /// <summary>
    /// Every named place that does something with what is let go there: each machine's input, found as the machines are, so that
    /// a new machine is fed without a word here, and the places that are not machines.
    /// </summary>
    internal static IEnumerable<Node> Places(LocationsList list)
    {
        Node?[] others = [list.MARKET, list.CHICKENBARN, list.LAKE, list.MUDPONG, list.GARAGE_LEVELS];
        // Distinct, since a place in the fixed list may also have been found as part of a machine.
        return locations.Select(location => location.GetValue(list)).OfType<Node>()
            .Where(place => place.GetInParents<Machine>() is not null).Concat(others.OfType<Node>()).Distinct();
    }

    /// <summary>
    /// Only X is corrected, to the centre of the goal's own collider or that of its "ground" child;
    /// Y stays that of the node.
    /// </summary>
    private static Vector2 MiddleOf(Node goal) => goal.Position with
    {
        X = (goal.Get<Collider>() ?? goal.Find("ground")?.Get<Collider>())?.Bounds.Centre.X ?? goal.X,
    };

    /// <summary>A goal that is out of view keeps the finger at the edge of the screen, which scrolls there.</summary>
    private Gesture Carry(CharacterControl thing, Node goal)
    {
        var (finger, speed, viewedX) = (PointOn(thing.Node), dice.Between(25, 120), Eye.Node.X);
        var miss = dice.Around(dice.OneIn(4) ? 2 : 0.4f) + new Vector2(0, dice.Between(-0.3f, 0.8f));
        // Frames to stay after arriving. A thing with particles always gets the long stay, 30 to
        // 239; others get it one time in four, or else 0 to 11.
        var lingering = dice.OneIn(4) || thing.particle is not null ? dice.Next(30, 240) : dice.Next(12);
        var rubbing = dice.OneIn(2) ? 0 : 40;
        // The finger lands before the loop first asks whether the thing is held, as the touch has
        // to take hold of it first.
        yield return finger;
        for (var frame = 0; frame < LongestErrand && lingering >= 0 && thing.IsHeld && goal.Exists(); frame++)
        {
            var aim = Eye.ToScreen(MiddleOf(goal) + miss);
            var way = Vector2.Clamp(aim, default, Screen.Bounds.Size) - finger;
            // At a speed of 50, a way of 120 is covered in steps of 50, 50 and 20.
            finger += way.Length() > speed ? Vector2.Normalize(way) * speed : way;
            // While the view still scrolls, the finger at the edge has not arrived, even if it has
            // stopped moving.
            var arrived = way.Length() < speed && Eye.Node.X == viewedX;
            (lingering, viewedX) = (arrived ? lingering - 1 : lingering, Eye.Node.X);
            // The rubbing is added to the yielded point and not to finger, so it does not drift,
            // and it ends for the last frames before letting go.
            yield return finger + (arrived && lingering > 10 ? dice.Around(rubbing) : default);
        }
    }
}
