/// <summary>Plays an animation each time its object comes into view.</summary>
public sealed class AnimationInView : Component
{
    private const float Margin = 1;

    public required CameraMovement camera_movement { get; init; }
    public required Animator animator { get; init; }

    private bool jump_in_view = true;

    protected override void OnUpdate()
    {
        var inView = camera_movement.InCameraBounds(Node.X, Margin);
        if (inView && jump_in_view) animator.SetTrigger("play");
        jump_in_view = !inView;
    }
}
