/// <summary>A behaviour of the farm, with the scene's services at hand. They all sit on the main camera's node.</summary>
public abstract class FarmComponent : Component
{
    /// <summary>The category of the events that tell of a place being used.</summary>
    protected const string INTERACTION = "Interact With Location";

    protected TouchController touch_controller => field ??= Service<TouchController>();

    protected CameraMovement camera_movement => field ??= Service<CameraMovement>();

    protected EffectsList effects_list => field ??= Service<EffectsList>();

    protected LocationsList locations_list => field ??= Service<LocationsList>();

    protected SoundManager sound_manager => effects_list.sound_manager;

    /// <summary>The animator on the component's own node.</summary>
    protected Animator? animator => field ??= Node.Get<Animator>();

    public virtual bool PlayingAnimation(string animation_name) => animator is not null && animator.IsIn(animation_name);

    private static T Service<T>() where T : Component => Camera.Main!.Node.Need<T>();
}
