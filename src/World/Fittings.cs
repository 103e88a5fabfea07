namespace World;

/// <summary>Makes a part of a drawing into something that the rules know: ground, an input, a zone, a thing to tap.</summary>
internal static class Fittings
{
    private const float ShelfThickness = 1;
    private const float SmallestTarget = 1.2f;

    /// <summary>A show farther than this outside the view moves nothing.</summary>
    private const float AnimationReach = 16;

    /// <summary>Adds a piece of ground to a location. Its surface is at a point of the location, and it hangs down from there.</summary>
    public static Node AddGround(this Node location, float left, float right, float y = 0, float thickness = ShelfThickness,
        string name = "ground")
    {
        var ground = location.AddChild(name, 0, y);
        ground.Add(new BoxCollider { Box = new(left, -thickness, right, 0), Layers = ColliderLayers.Ground });
        return ground;
    }

    /// <summary>Makes a marker a location: things rest at the height of its pivot, across the width of its box.</summary>
    public static Node AsLocation(this Node marker, float thickness = ShelfThickness)
    {
        var box = marker.Need<Area>().Rect;
        marker.AddGround(box.Left, box.Right, thickness: thickness);
        return marker;
    }

    /// <summary>Makes a marker a place that things snap onto, on that layer. Their location is then the marker's parent.</summary>
    public static CharacterControl AsSnapPoint(this Node marker, string layer = LayerNames.BackItems)
    {
        marker.Add(new SpriteRenderer { Layer = layer });
        marker.Add(new BoxCollider { Box = marker.Get<Area>()?.Rect ?? new Rect(-1.5f, -0.5f, 1.5f, 2), Layers = ColliderLayers.Thing });
        return marker.Add(new CharacterControl { type = Kind.SNAP_POINT });
    }

    /// <summary>Gives a node a sprite that is never seen, for the rules that take a width from one.</summary>
    public static Node Spanning(this Node node, float width)
    {
        node.Add(new SpriteRenderer { Image = Sprite.Of(new Texture(1, 1), Rect.Around(default, new(width, 1))), Visible = false });
        return node;
    }

    public static Node AsZone(this Node node, int type, Rect? box = null)
    {
        node.Add(new NotInteractiveObjectType { type = type });
        node.Add(new BoxCollider { Box = box, Layers = ColliderLayers.Zone });
        return node;
    }

    /// <summary>Gives a rigged node its control, and the box by which it is picked up and meets other things.</summary>
    public static CharacterControl AsThing(this Node node, CharacterControl control, Rect? box = null)
    {
        node.Add(new BoxCollider
        {
            Box = box ?? TargetOf(node, new(SmallestTarget)),
            Layers = ColliderLayers.Thing,
            Senses = ColliderLayers.Thing | ColliderLayers.Zone,
        });
        return node.Add(control);
    }

    /// <summary>Lets a node answer a touch with a sound and, if it has an animator, with the show of its trigger "play".</summary>
    public static ClickObject Tappable(this Node node, string? sound = null, Rect? box = null)
    {
        // In the world's units, for a part of a drawing that is placed smaller than it is drawn.
        var world = node.ToWorld;
        var smallest = new Vector2(SmallestTarget / new Vector2(world.M11, world.M12).Length(),
            SmallestTarget / new Vector2(world.M21, world.M22).Length());
        node.Add(new BoxCollider { Box = box ?? TargetOf(node, smallest), Layers = ColliderLayers.Tappable });
        return node.Add(new ClickObject
        {
            audio_clip = sound is null ? null : Sound.Named(sound),
            play_animation_on_click = node.Get<Animator>() is not null,
        });
    }

    public static Node Animate(this Node node, StateMachine machine)
    {
        node.Add(new Animator(machine) { Reach = AnimationReach, StartsAnywhere = true });
        return node;
    }

    public static Node Animate(this Node node, Clip loop) => node.Animate(new StateMachine(loop));

    /// <summary>For something tappable: <paramref name="idle"/> must be named "Idle".</summary>
    public static Node Animate(this Node node, Clip idle, Clip show) => node.Animate(StateMachine.Shows(idle, "play", show));

    /// <summary>The node's marked box or its sprite's bounds, grown to a size that a small finger can hit.</summary>
    private static Rect TargetOf(Node node, Vector2 smallest)
    {
        var box = node.Get<Area>()?.Rect ?? node.Get<SpriteRenderer>()?.Image?.Bounds ?? default;
        return Rect.Around(box.Centre, Vector2.Max(box.Size, smallest));
    }
}
