namespace World;

/// <summary>The verbs for dressing a yard with things that are there to be looked at and tapped.</summary>
internal static class Props
{
    /// <summary>Stands a drawing on a node at its foot, so that it squashes and sways from the ground up.</summary>
    public static Node Prop(this Farm farm, string drawing, float x, float bottom = Farm.BackLine, string layer = Layers.Machines,
        int order = 0)
    {
        var bounds = Art.Sprite(drawing).Bounds;
        var foot = farm.Scene.AddChild(drawing, x, bottom, Depth.Scenery);
        foot.AddChild("picture", y: -bounds.Bottom).Rig(drawing, layer, order);
        foot.Add(new Area { Rect = new(bounds.Left, 0, bounds.Right, bounds.Height) });
        return foot;
    }

    /// <summary>Lets a node answer a tap with an antic, a sound and perhaps a burst from its middle.</summary>
    public static Node Answers(this Node node, StateMachine antic, string sound, Template? burst = null, Rect? box = null)
    {
        var click = node.Animate(antic).Tappable(sound, box);
        if (burst is not null) click.Scatters(burst);
        return node;
    }

    public static void Scatters(this ClickObject click, Template burst) =>
        click.SetCallBack(() => burst.Create(click.Node.Need<Collider>().Bounds.Centre));

    /// <summary>For something wide, such as a stretch of water: the burst comes from under the finger.</summary>
    public static void ScattersUnderFinger(this ClickObject click, Template burst) => click.SetCallBack(() => burst.Create(
        Touches.TryGet(click.GetTouchIndex(), out var touch) ? Camera.Main!.ToWorld(touch.Position) : click.Node.Need<Collider>().Bounds.Centre));

    /// <summary>Puts a new node between a part and its parent, so that two things can turn the part at once.</summary>
    public static Node Hinged(this Node part)
    {
        var hinge = part.Parent!.AddChild(part.Name + "_Hinge", part.LocalPosition.X, part.LocalPosition.Y);
        hinge.AddChild(part).LocalPosition = default;
        return hinge;
    }

    /// <summary>Keeps a part turning in the wind; a tap gives it a whirl.</summary>
    public static void TurnsInTheWind(this Node wheel, float degreesPerSecond)
    {
        wheel.Hinged().Add(new RotateAround { rotation_speed = degreesPerSecond });
        wheel.Answers(Antics.Whirl, "whoosh");
    }

    /// <summary>Joins a tool to this node by a line.</summary>
    public static WaterHose LineTo(this Node start, CharacterControl tool, Color color, float width = 0.2f) => start.Add(new WaterHose
    {
        lineRenderer = start.Add(new LineRenderer
        {
            Width = width,
            Color = color,
            Outline = Color.Lerp(color, Color.Hex(0x38203f), 0.45f),
        }),
        end_object = tool,
    });

    /// <summary>Makes a machine's marker its input: things snap onto it, or rest on the ground that spans its box.</summary>
    public static CharacterControl AsInput(this Node marker)
    {
        var (box, at) = (marker.Need<Area>().Rect, marker.LocalPosition);
        marker.Parent!.AddGround(at.X + box.Left, at.X + box.Right, at.Y);
        return marker.AsSnapPoint();
    }
}
