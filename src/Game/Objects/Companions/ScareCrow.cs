/// <summary>Pupils that follow whatever was dragged last, and keep on it after it is let go.</summary>
public sealed class ScareCrow : FarmComponent
{
    private CharacterControl? active_object;

    public required Node right_eye_centre { get; init; }

    public required Node left_eye_centre { get; init; }

    public required Node right_eye { get; init; }

    public required Node left_eye { get; init; }

    protected override void OnUpdate()
    {
        if (touch_controller.GetActiveCharacters() is [.., var latest]) active_object = latest;
        if (!active_object.Exists()) return;
        var gaze = CharacterControl.Gaze(left_eye_centre.Position, active_object.Node.Position);
        (left_eye.Position, right_eye.Position) = (left_eye_centre.Position + gaze, right_eye_centre.Position + gaze);
    }
}
