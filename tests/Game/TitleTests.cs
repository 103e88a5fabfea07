/*
 * Touches the title scene as a player would and checks where that leads: to the farm, to a
 * question, to the privacy page or to a sound. Each test is one session of Handset.Play and lets
 * the scene run for a second before the first touch. ButtonNamed looks in whichever scene is
 * current, so it has to be called after the scene with the button has opened. Tap turns a scene
 * point into a screen point and insists on exactly one sound.
 */
using Engine.UI;
using Harness;
using Orbano;
using World;

namespace Tests.Game;

public class TitleTests
{
    [Fact]
    public void Play_leads_to_the_farm_and_home_in_mid_drag_leads_back_with_everything_saved() => Handset.Play(player =>
    {
        player.Wait(1);
        // One tap is enough, as the return to the farm below shows. The surplus taps must not lead
        // anywhere else, which the three seconds on the farm check.
        for (var taps = 0; taps < 3; taps++) player.TapScreen(Screen.Bounds.Centre);
        player.WaitUntil(() => Stage.Scene.Name == Scenes.Farm);
        player.Wait(3);
        Assert.Equal(Scenes.Farm, Stage.Scene.Name);

        // The finger still holds the cow when the home button is clicked, so its place has to be
        // saved in mid drag. The lift comes only after the farm is gone and must do no harm.
        var finger = player.Carry(player.Thing("Cow"), new(23, 2));
        player.Click(ButtonNamed("home_button"));
        player.WaitUntil(() => Stage.Scene.Name == Scenes.Title);
        finger.Lift();
        // Single also fails if a loop from the farm is still playing beside the soundtrack.
        var looping = Assert.Single(Stage.FindAll<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.Equal("Soundtrack", looping.Node.Name);

        player.TapScreen(Screen.Bounds.Centre);
        player.WaitUntil(() => Stage.Scene.Name == Scenes.Farm);
        player.Frame();
        Assert.Equal(23, player.Thing("Cow").Node.X, 0.01f);
    });

    [Theory]
    [InlineData("no_button", 0)]
    [InlineData("yes_button", 1)]
    public void Starting_afresh_asks_first(string answer, int requested) => Handset.Play(player =>
    {
        player.Wait(1);
        player.Click(ButtonNamed("afresh_button"));
        // With no question open, a tap here starts the farm. While the question is up it must be
        // swallowed, hence the title scene expected at the end.
        player.TapScreen(Screen.Bounds.Centre);
        player.Click(ButtonNamed(answer));
        player.Wait(3);
        Assert.Equal((requested, false, Scenes.Title),
            (SavedData.GetInt("refresh_all_positions"), player.Sees("Start afresh?"), Stage.Scene.Name));
    });

    [Fact]
    public void The_privacy_button_covers_the_game_with_a_page() => Handset.Play(player =>
    {
        player.Wait(1);
        player.Click(ButtonNamed("privacy_button"));
        // The pause stands for the page here; what the page shows is not looked at.
        player.WaitUntil(() => App.IsPaused);
    });

    [Fact]
    public void Each_letter_of_the_name_jumps_and_rings_when_tapped_and_each_animal_answers_only_on_itself() =>
        Handset.Play(player =>
        {
            player.Wait(1);
            var name = Stage.Scene.Child("Name");
            var letters = name.Children.Where(part => part.Name.StartsWith("Letter_", StringComparison.Ordinal) || part.Name == "Turnip");
            // The list is fixed before the first tap, so changes to the children cannot disturb
            // the loop.
            foreach (var letter in letters.ToList())
            {
                var rest = letter.LocalScale;
                // Aims at the middle of the picture, taken through the letter's transform, since
                // the node's origin need not lie on the drawn shape.
                var voice = Tap(player, Vector2.Transform(letter.Sprite.Image!.Bounds.Centre, letter.ToWorld));
                Assert.True(voice is "xylophone" or "chime" or "bell" or "boing", $"{letter.Name} answers with \"{voice}\".");
                // Tap has waited a tenth of a second, so the scale is read while the letter is
                // still jumping.
                Assert.NotEqual(rest, letter.LocalScale);
            }
            foreach (var animal in (string[])["horse", "cow", "pig", "duck", "sheep", "cat", "chicken"])
            {
                // Tap accepts a single sound, so a neighbour that answered as well would fail
                // here.
                Assert.StartsWith(animal + "_", Tap(player, Stage.Scene.Child(animal).Position));
            }
            Assert.Equal(Scenes.Title, Stage.Scene.Name);
        });

    [Fact]
    public void Each_letter_of_the_name_hops_as_one_sticker_and_leaves_nothing_behind() => Handset.Play(player =>
    {
        player.Wait(1);
        var name = Stage.Scene.Child("Name");
        var letters = name.Children.Where(part => part.Name.StartsWith("Letter_", StringComparison.Ordinal)).ToList();
        // Whatever is drawn under the name must be a letter, the turnip or something below them.
        // Sprites that draw nowhere are left out, as nobody could see them stay behind.
        Assert.All(name.Collect<SpriteRenderer>([]).Where(sprite => sprite.DrawnBounds != Rect.Nowhere), sprite =>
            Assert.True(letters.Append(name.Child("Turnip")).Any(letter => sprite.Node == letter || sprite.Node.IsUnder(letter)),
                $"\"{sprite.Node.Name}\" stays behind when the letters hop."));

        var dotted = name.Child("Letter_5");
        player.TapScreen(Camera.Main!.ToScreen(Vector2.Transform(dotted.Sprite.Image!.Bounds.Centre, dotted.ToWorld)));
        // The parts are compared 0.35 seconds after the tap, for the tapped letter and the
        // untouched ones alike.
        player.Wait(0.35);
        Assert.All(letters, letter =>
        {
            var (shape, backing) = (letter.Sprite.DrawnBounds, letter.Child(letter.Name + "_backing").Sprite.DrawnBounds);
            var shadow = letter.Child(letter.Name + "_shadow").Sprite.DrawnBounds;
            // The backing must stick out on all four sides. The shadow's centre must lie lower
            // than the backing's, but still within it.
            Assert.True(backing.Left < shape.Left && backing.Right > shape.Right && backing.Bottom < shape.Bottom && backing.Top > shape.Top,
                $"{letter.Name}'s backing {backing} is not round the letter {shape}.");
            Assert.True(shadow.Centre.Y < backing.Centre.Y && backing.Contains(shadow.Centre), $"{letter.Name}'s shadow is not under it.");
        });
    });

    /// <summary>Taps a point of the scene, and answers with the one sound that it made.</summary>
    private static string Tap(Player player, Vector2 point)
    {
        // Earlier sounds are dropped, so that Single judges this tap alone: silence fails as much
        // as two sounds.
        player.Sounds.Clear();
        player.TapScreen(Camera.Main!.ToScreen(point));
        player.Wait(0.1);
        return Assert.Single(player.Sounds);
    }

    private static Button ButtonNamed(string name) => Stage.Scene.Child(name).Need<Button>();
}
