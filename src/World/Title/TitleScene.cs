using Engine.UI;

namespace World;

/// <summary>The first thing a player sees: the name, some of the animals, the play button, and two small buttons for a parent.</summary>
internal static class TitleScene
{
    /// <summary>The stretch of the farm's country that the title stands before.</summary>
    private const float ViewX = 50;

    private const float SmallButton = 116, Margin = 24;

    public static void Build(Node scene)
    {
        var camera = scene.AddChild("Main Camera", ViewX).Add(new Camera { Background = Palette.Sky });
        camera.Node.Add<SavedDataManager>();
        Backdrop.Build(scene, camera);
        var stage = scene.AddChild("Stage", ViewX);
        var name = stage.AddChild("Name", y: 4.3f).Rig("title/name", Layers.Items).Animate(Wave());
        name.LocalScale = new(1.1f);
        Letters(name);
        TitleCast.Gather(stage);

        var transition = LoadingScreen.AddTo(scene);
        var ui = Canvas.OnScreen(scene.AddChild("UI"));
        var privacy = ui.Node.Add<PrivacyPolicyWrapper>();
        ui.SoundingButton("ui/play_button", 340, () => transition.GoToScene(Scenes.Farm)).At(Anchor.Centre);
        ui.Node.Add(new Animator(new(Clip.Loop("Idle", 1.4f).Scale("play_button", 1, 1.08f, 1))));
        ui.SoundingButton("ui/privacy_button", SmallButton, privacy.Show).At(Anchor.BottomLeft, Margin, Margin);
        ui.SoundingButton("ui/afresh_button", SmallButton, StartAfresh(scene).Show)
            .At(Anchor.BottomLeft, 1.5f * Margin + SmallButton, Margin);
    }

    /// <summary>The letters hop one after another, and the turnip waves its leaves.</summary>
    private static Clip Wave()
    {
        var wave = Clip.Loop("Idle", 4).Turn("Leaves", -7, 7, -7, 7, -7).ScaleY("Eyes", (2.9f, 1), (2.98f, 0.1f), (3.06f, 1));
        for (var letter = 1; letter <= 12; letter++)
        {
            var start = 0.5f + 0.09f * letter;
            wave.MoveY(letter == 8 ? "Turnip" : $"Letter_{letter}", (start, 0), (start + 0.22f, 0.22f), (start + 0.45f, -0.03f),
                (start + 0.6f, 0));
        }
        return wave;
    }

    /// <summary>
    /// A tap on a letter makes it jump and ring a note; the turnip giggles. Each letter is a sticker that hops whole, its shadow
    /// and backing with it, and these sort below every letter, so that a backing never covers the edge of the letter beside it.
    /// </summary>
    private static void Letters(Node name)
    {
        string[] notes = ["xylophone", "chime", "bell"];
        (string Part, int Order)[] underlays = [("_shadow", -2), ("_backing", -1)];
        var speaker = name.Add<AudioSource>();
        var letters = name.Children.Where(part => part.Name.StartsWith("Letter_", StringComparison.Ordinal) || part.Name == "Turnip");
        foreach (var (i, letter) in letters.Index())
        {
            foreach (var (part, order) in underlays)
            {
                if (letter.Search(letter.Name + part) is { } underlay) underlay.Need<SpriteRenderer>().Order = order;
            }
            var note = Sound.Named(letter.Name == "Turnip" ? "boing" : notes[i % notes.Length]);
            var jump = letter.Add(new Animator(letterJump));
            var box = letter.Sprite.Image!.Bounds;
            var target = Canvas.InWorld(letter.AddChild("Target", box.Centre.X, box.Centre.Y), box.Size, Layers.Items)
                .Add(new Button { Color = Color.Clear }, letter.Name).Fill();
            target.Clicked += () =>
            {
                speaker.PlayOnce(note);
                jump.SetTrigger("play");
            };
        }
    }

    private static readonly StateMachine letterJump = Liveliness.Eager(Antics.Idle(1),
        Antics.Show(1).Squash("", (0, 1), (0.1f, 0.7f), (0.3f, 1.25f), (0.5f, 0.9f), (0.7f, 1.08f), (1, 1)).Turn("", 0, 12, -10, 6, -3, 0));

    /// <summary>The question is in words, since it is meant for a parent.</summary>
    private static PopUpWindow StartAfresh(Node scene)
    {
        const int Order = 100;
        var shade = Canvas.OnScreen(scene.AddChild("Start_Afresh"), Order).Box(Color.Hex(0x38203f, 0.55f)).Fill().Hidden();
        var window = shade.Node.Add<PopUpWindow>();
        var board = shade.Figure("ui/pop_up").At(Anchor.Centre).Sized(1000, 660);
        var ink = Color.Hex(0x6b4a35);
        board.Label("Start afresh?", 72, ink).Bold().Centred().At(Anchor.Centre, 0, 190).Wide(800);
        board.Label("The animals go back to their places. Everything that was made or found is cleared away.", 38, ink)
            .Centred().At(Anchor.Centre, 0, 45).Wide(780);
        board.SoundingButton("ui/no_button", 180, window.Hide).At(Anchor.Centre, -190, -150);
        board.SoundingButton("ui/yes_button", 180, Confirm).At(Anchor.Centre, 190, -150);
        return window;

        void Confirm()
        {
            RefreshSavedData.Refresh();
            window.Hide();
            Effects.Confetti.Create(new Vector2(ViewX, -3));
        }
    }
}
