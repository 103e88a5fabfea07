using Engine.UI;

namespace World;

/// <summary>The game's own round buttons.</summary>
internal static class Buttons
{
    public static Button SoundingButton(this Widget parent, string drawing, float size, Action clicked)
    {
        var speaker = parent.Node.Parent!.Get<AudioSource>() ?? parent.Node.Parent.Add<AudioSource>();
        var button = parent.PictureButton(drawing, () => speaker.PlayOnce(Sound.Named("button_click"))).Sized(size, size);
        button.Clicked += clicked;
        return button;
    }

    /// <summary>The farm's one button. It keeps below the top of the screen, whose corner the frame monitor listens to.</summary>
    public static void AddHome(Farm farm)
    {
        var transition = LoadingScreen.AddTo(farm.Scene, farm.Touch);
        Canvas.OnScreen(farm.Scene.AddChild("UI")).SoundingButton("ui/home_button", 116, GoHome).At(Anchor.TopLeft, 24, -76);

        void GoHome()
        {
            farm.Touch.CanTouch(false);
            transition.GoToScene(Scenes.Title);
        }
    }
}
