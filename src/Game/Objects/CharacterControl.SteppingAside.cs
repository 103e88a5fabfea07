// A let-go animal that lands over a thing it does not stand on steps off it, to whichever side has room.
public sealed partial class CharacterControl
{
    /// <summary>Room left between the feet and what they step off.</summary>
    private const float STEP_MARGIN = 0.1f;

    /// <summary>Units a second.</summary>
    private const float STEP_SPEED = 5;

    /// <summary>How many things in a row one side may be blocked by before it counts as having no room.</summary>
    private const int MOST_THINGS_PASSED = 4;

    /// <summary>How far apart the feet's stretch is felt for things, and how high above the ground.</summary>
    private const float FEEL_STEP = 0.2f, FEEL_HEIGHT = 0.3f;

    private static readonly List<Collider> felt = new(16);

    private float? step_to;

    private bool IsSteppingAside => step_to is not null;

    /// <summary>Called as a let-go animal lands: nothing it does not stand on stays drawn between its legs.</summary>
    private void StepOffWhatIsUnderfoot()
    {
        step_to = null;
        if (!IsAnimal || !CanInteract() || ThingUnderfoot(Node.X) is null) return;
        var (left, right) = (RoomTowards(-1), RoomTowards(1));
        if (left is null && right is null) return;
        var nearer_left = right is null || (left is not null && Node.X - left.Value <= right.Value - Node.X);
        step_to = nearer_left ? left : right;
    }

    /// <summary>Glides to where it steps, and finds its ground there.</summary>
    private void StepAside()
    {
        if (step_to is not { } target) return;
        var step = STEP_SPEED * Clock.Delta;
        Node.X = Math.Abs(target - Node.X) <= step ? target : Node.X + step * Math.Sign(target - Node.X);
        if (Node.X != target) return;
        step_to = null;
        CheckIfTheresGround(true);
    }

    /// <summary>The nearest x on one side where no loose thing or machine lies under the feet, inside the world.</summary>
    private float? RoomTowards(int side)
    {
        var x = Node.X;
        for (var passed = 0; passed < MOST_THINGS_PASSED; passed++)
        {
            if (ThingUnderfoot(x) is not { } thing) return IsInsideWorld(x) && IsOnThisGround(x) ? x : null;
            var (anchor, half) = (FeetAnchor().X, FeetDrawn().Width / 2);
            x = side < 0 ? thing.Left - STEP_MARGIN - half - anchor : thing.Right + STEP_MARGIN + half - anchor;
            if (!IsInsideWorld(x)) return null;
        }
        return null;
    }

    /// <summary>An animal on a table or a shelf steps only where that still holds it; it is not pushed off.</summary>
    private bool IsOnThisGround(float x)
    {
        var (feet, depth) = (new Vector2(x, ground_level + GROUND_PROBE), new Vector2(0, 2 * GROUND_PROBE));
        return ground_object is null || Physics.Cast(feet, feet - depth, groundLayer)?.Collider.Node == ground_object;
    }

    private bool IsInsideWorld(float x) => x >= Config.BOUNDS_LEFT + size_x / 2 && x <= Config.BOUNDS_RIGHT - size_x / 2;

    /// <summary>The drawn stretch of a loose thing or machine place on this ground under the feet, were the animal at x.</summary>
    private Rect? ThingUnderfoot(float x)
    {
        var (anchor, half) = (FeetAnchor().X, FeetDrawn().Width / 2);
        var (left, right) = (x + anchor - half, x + anchor + half);
        for (var feel = left; feel < right + FEEL_STEP; feel += FEEL_STEP)
        {
            Physics.Pick(new(Math.Min(feel, right), ground_level + FEEL_HEIGHT), felt);
            foreach (var collider in felt)
            {
                if (Obstacle(collider) is { } span && span.Left < right && span.Right > left) return span;
            }
        }
        return null;
    }

    /// <summary>What an animal does not stand among: a resting loose thing on its own ground, or a machine's place.</summary>
    private Rect? Obstacle(Collider collider)
    {
        if (collider.Node.Get<CharacterControl>() is not { } other || other == this || other.IsAnimal) return null;
        if (other.type == Kind.SNAP_POINT) return collider.Bounds;
        var loose = other.state is STATE_STATIC or STATE_SNAPPED && !other.IsFixed && !other.IsOnWheels && !other.HangsOnALine;
        var drawn = other.sprite_ren.DrawnBounds;
        return loose && drawn.Bottom < ground_level + FEEL_HEIGHT && drawn.Top > ground_level ? drawn : null;
    }
}
