using Engine.UI;

/// <summary>
/// The loading screen's rules. Its animation sets the pace, and calls back to start the load, to show how far it has come,
/// and to let the next scene in.
/// </summary>
public sealed class SceneTransition : Component
{
    /// <summary>The first is shown as loading starts and the last when it is done; at least two.</summary>
    public required Sprite[] loader_sprites;
    public required Image image;
    public Sound? zoom_in, zoom_out, bite, bounce;
    public AudioSource? audio_source;
    public Template? soundtrack_template;

    /// <summary>If there is one, it saves the scene's objects on the way out.</summary>
    public TouchController? touch_controller;

    private string next_scene_name = "";
    private SceneLoad? loading;
    private int current_sprite;
    private float progress;

    private Animator animator => field ??= Node.Need<Animator>();

    public void GoToScene(string scene_name)
    {
        Log.Info("SceneTransition::GoToScene() " + scene_name);
        next_scene_name = scene_name;
        animator.SetTrigger("FadeOut");
        audio_source?.PlayOnce(zoom_out);
        touch_controller?.Save();
    }

    public void OnFadeCompleted()
    {
        ShowFrame(0);
        loading = Stage.Load(next_scene_name, holdBack: true);
    }

    /// <summary>Takes a bite when the load has earned one, and the first in any case.</summary>
    public void ChangeSprite()
    {
        Log.Info(FormattableString.Invariant($"{progress}"));
        if (progress >= SceneLoad.Ready / loader_sprites.Length * (current_sprite + 1))
        {
            ShowFrame(current_sprite + 1);
            PlayBiteSound();
        }
        if (current_sprite == 0) ShowFrame(1);
        if (progress < SceneLoad.Ready) return;
        image.Sprite = loader_sprites[^1];
        animator.SetTrigger("End");
    }

    public void AllowSceneActivation() => loading?.MayActivate = true;

    public void PlayBiteSound() => audio_source?.PlayOnce(bite);

    public void PlayBounceSound() => audio_source?.PlayOnce(bounce);

    protected override void OnStart()
    {
        if (Stage.Find("Soundtrack") is null) soundtrack_template?.Create().KeepAcrossScenes();
        audio_source?.PlayOnce(zoom_in);
    }

    protected override void OnUpdate() => progress = loading?.Progress ?? 0;

    private void ShowFrame(int frame)
    {
        current_sprite = frame;
        if (frame < loader_sprites.Length) image.Sprite = loader_sprites[frame];
    }
}
