// What a template or the scene says about an object.
public sealed partial class CharacterControl
{
    public required Kind type { get; init; }

    public bool flip_to_direction { get; init; }

    public bool stackable { get; set; } = true;

    /// <summary>Food that falls after popping in, where other food waits in place.</summary>
    public bool pre_added { get; set; }

    /// <summary>On a snap point: stacks may grow on what rests there.</summary>
    public bool always_can_stack { get; set; }

    /// <summary>Others may snap onto this object.</summary>
    public bool can_snap { get; set; } = true;

    /// <summary>This object may snap even onto those that do not allow it.</summary>
    public bool snap_on_start { get; set; }

    /// <summary>How near others must come to snap onto this object.</summary>
    public float snap_reach { get; set; } = SNAP_DISTANCE;

    public bool on_tree { get; set; }

    /// <summary>An animal's voices, or a door's sounds of opening and closing.</summary>
    public Sound[] character_sounds { get; init; } = [];

    public float char_voice_pitch { get; init; } = 1;

    public doors_side side { get; init; }

    /// <summary>Parts whose opacity is the object's dirt.</summary>
    public Node[] dirt_layers { get; init; } = [];
    public Node[] wool_layers { get; init; } = [];
    public Node[] wheels { get; init; } = [];
    public Node[] moving_parts { get; init; } = [];

    public Node? head { get; init; }
    public Node? mouth { get; init; }
    public Node? left_eye { get; init; }
    public Node? right_eye { get; init; }
    public Node? left_eye_centre { get; init; }
    public Node? right_eye_centre { get; init; }

    /// <summary>Hidden together with the pupils in a blink.</summary>
    public SpriteRenderer[] eye_whites { get; init; } = [];

    public Node? snap_point_hat { get; init; }
    public Node? snap_point_face { get; init; }
    public Node? snap_point_char { get; init; }

    /// <summary>Runs while the object is held.</summary>
    public ParticleEmitter? particle { get; init; }

    /// <summary>A bird's egg, or what a plant bears.</summary>
    public Template? resource { get; init; }
    public Template[] random_resources { get; init; } = [];
    public Template? oven_resource { get; init; }
    public Template? fried_resource { get; init; }
    public Template? freezed_resource { get; init; }
    public Template? milked_resource { get; init; }

    /// <summary>What the sewing machine is handed; on an animal, also the piece that shears cut off.</summary>
    public Template? sewing_resource { get; init; }

    public float anim_in_time { get; init; } = 0.4f;

    public float touch_snap_time { get; init; } = 0.1f;

    public int groundLayer { get; init; } = ColliderLayers.Ground;

    /// <summary>Tints the crumbs when the object is eaten, and a cupcake made from it.</summary>
    public Color average_color { get; set; } = Color.White;
}
