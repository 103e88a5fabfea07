/// <summary>Destroys its object when the animator reaches "Anim_End".</summary>
public sealed class RemoveAnimationObject : Component
{
    private Animator anim => field ??= Node.Need<Animator>();

    protected override void OnUpdate()
    {
        if (anim.IsIn("Anim_End")) Node.Destroy();
    }
}
