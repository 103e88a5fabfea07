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
        for (var taps = 0; taps < 3; taps++) player.TapScreen(Screen.Bounds.Centre);
        player.WaitUntil(() => Stage.Scene.Name == Scenes.Farm);
        player.Wait(3);
        Assert.Equal(Scenes.Farm, Stage.Scene.Name);

        var finger = player.Carry(player.Thing("Cow"), new(23, 2));
        player.Click(ButtonNamed("home_button"));
        player.WaitUntil(() => Stage.Scene.Name == Scenes.Title);
        finger.Lift();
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
        player.WaitUntil(() => App.IsPaused);
    });

    private static Button ButtonNamed(string name) => Stage.Scene.Child(name).Need<Button>();
}
