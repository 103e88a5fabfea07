/// <summary>Drifts across its layer, whose extent is that of the sibling "layer_width_cont", and comes back in at the other end.</summary>
public sealed class CloudMovement : Component
{
    private Node cont_transform = null!;
    private float width, cont_width, timer;

    public bool own_speed { get; init; }

    public float speed { get; init; }

    public float appear_time { get; init; }

    /// <summary>Switched off whenever the cloud comes back in.</summary>
    public Node? object_to_disable { get; init; }

    protected override void OnStart()
    {
        cont_transform = Node.Parent!.Child("layer_width_cont");
        (width, cont_width) = (Node.Sprite.Bounds.Width, cont_transform.Sprite.Bounds.Width);
    }

    protected override void OnUpdate()
    {
        var moving_speed = own_speed ? speed : Config.CLOUD_SPEED;
        Node.LocalPosition += new Vector3(moving_speed * Clock.Delta, 0, 0);
        var (direction, out_of_sight) = (Math.Sign(moving_speed), cont_width / 2 + width);
        if ((Node.X - cont_transform.X) * direction <= out_of_sight || (timer += Clock.Delta) <= appear_time) return;
        (Node.X, timer) = (cont_transform.X - direction * out_of_sight, 0);
        object_to_disable?.Active = false;
    }
}
