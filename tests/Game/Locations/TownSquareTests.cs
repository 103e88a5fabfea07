using Engine.UI;
using Harness;
using World;

namespace Tests.Game;

public sealed class TownSquareTests
{
    private const float Square = 209;

    private static ScrollView List => Stage.FindAll<VendingMachine>()[0].scroll_rect;

    [Fact]
    public void TheVendingListRollsAsItComesIntoViewAndADragScrollsItInsteadOfTheFarm() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        Assert.InRange(List.NormalizedPosition.Y, 0.8f, 0.9f);

        var things = Stage.FindAll<CharacterControl>().Count;
        var (low, high) = (List.Node.Position - new Vector2(0, 2), List.Node.Position + new Vector2(1, 4));
        for (var swipes = 0; swipes < 6; swipes++) player.Press(low).MoveTo(high).Lift();
        player.Wait(1);
        Assert.Equal((0, Square, things), (List.NormalizedPosition.Y, player.View.Node.X, Stage.FindAll<CharacterControl>().Count));
        player.Tap(List.Content.Node.Children[^1]);
        Assert.Single(player.Things(Wardrobe.ShopHats[^1].Name));

        player.LookAt(170);
        Assert.Equal(1, List.NormalizedPosition.Y);
    });

    [Fact]
    public void EachButtonKeepsItsLatestThreeAndTheConveyorCarriesThemOff() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        var buttons = Stage.FindAll<ItemSelectButton>().OrderBy(button => Math.Abs(button.Node.Y - List.Node.Y)).ToArray();
        var other = Buy(buttons[1]);
        CharacterControl[] copies = [Buy(buttons[0]), Buy(buttons[0]), Buy(buttons[0]), Buy(buttons[0])];
        player.Wait(6);
        Assert.Equal([false, true, true, true, true], copies.Append(other).Select(copy => copy.Exists()));
        Assert.All(copies[1..].Append(other), copy =>
            Assert.Same(player.Locations.MAIN_GROUND, copy.GetFirstStackObject().current_location));
        Assert.All(copies[1..], copy => Assert.True(copy.Node.X > List.Node.X + 7));

        CharacterControl Buy(ItemSelectButton button)
        {
            player.Tap(button.Node);
            player.Wait(1);
            return player.Things(button.item.Name)[^1];
        }
    });

    [Fact]
    public void AnEatenCopyFreesItsPlaceAmongTheButtonsThree() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        var button = Stage.FindAll<ItemSelectButton>().Where(button => button.item.Prototype.Need<CharacterControl>().type == Kind.FOOD)
            .MinBy(button => Math.Abs(button.Node.Y - List.Node.Y))!;
        CharacterControl[] copies = [Buy(), Buy(), Buy()];
        var cow = player.Bring(player.Thing("Cow"), Square + 5);
        player.Drag(copies[1], cow.mouth!);
        player.WaitUntil(() => !copies[1].Exists());

        var fourth = Buy();
        player.Wait(1);
        Assert.Equal([true, false, true, true], copies.Append(fourth).Select(copy => copy.Exists()));

        CharacterControl Buy()
        {
            player.Tap(button.Node);
            player.Wait(1);
            return player.Things(button.item.Name)[^1];
        }
    });

    [Fact]
    public void EachPictureInTheVendingMachinesSideColumnHopsAndSoundsWhenTapped() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        (string Part, string Voice)[] pictures = [("show_hat", "boing"), ("show_glasses", "squeak"), ("show_treat", "bite"), ("show_lollipop", "pop")];
        foreach (var (part, voice) in pictures)
        {
            var picture = Stage.Find("town/vending_machine")!.Search(part)!;
            player.Sounds.Clear();
            player.Tap(picture.Position);
            player.Wait(0.15);
            Assert.True(player.Sounds.Contains(voice), $"{part} is silent.");
            Assert.NotEqual(Vector2.One, picture.LocalScale);
        }
    });

    [Fact]
    public void TheGramophoneSwitchesTuneAndLightsTogetherAndLeavingTheFarmEndsTheParty() => Handset.Play(player =>
    {
        Stage.Find("Soundtrack")?.DestroyNow();
        var music = Stage.Kept.AddChild("Soundtrack").Add(new AudioSource { Clip = Sound.Named("game_soundtrack"), Volume = 0.3f });
        player.OpenFarm(230);
        var usual = (music.Clip, music.Volume);
        foreach (var party in (bool[])[true, false, true])
        {
            player.Tap(Stage.Find("town/gramophone")!);
            Assert.Equal(party ? (Sound.Named("party_soundtrack"), 0.8f) : usual, (music.Clip, music.Volume));
            Assert.Equal(party, Stage.Find("town/bandstand")!.Child("party").Active);
        }
        player.Open(Scenes.Title);
        Assert.Equal(usual, (music.Clip, music.Volume));
        Assert.True(music.IsPlaying);
    });

    [Theory]
    [InlineData(84, 102)]
    [InlineData(160, 238)]
    public void EverythingTappableAnswersWithItsSound(float from, float until) => Handset.Play(player =>
    {
        player.OpenFarm();
        var tappables = Stage.FindAll<ClickObject>()
            .FindAll(thing => thing is { audio_clip: not null, Node: { X: var x, Z: <= Depth.Scenery } } && x > from && x < until);
        Assert.NotEmpty(tappables);
        foreach (var tappable in tappables)
        {
            // The verge passes faster than the ground, so its plants are caught up with in a look or two more.
            for (var look = 0; look < 3; look++) player.LookAt(tappable.Node.X);
            player.Sounds.Clear();
            var box = tappable.Node.Need<Collider>().Bounds;
            player.Tap(box.Centre + box.Size / 4);
            Assert.True(player.Sounds.Contains(tappable.audio_clip!.Name), $"{tappable.Node} is silent.");
        }
    });

    [Fact]
    public void TheVendingTrayTheConveyorsButtonTheBandstandsBadgeAndEachHouseDoorAnswerATap() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        (Node, string, Node?)[] parts =
        [
            (Stage.Find("town/vending_machine")!.Search("tray")!, "clank", null), (Stage.Find("town/conveyor")!.Child("tail"), "click", null),
            (Stage.Find("town/bandstand")!.Child("badge"), "twinkle", null),
            .. ((string[])["town/bakery", "town/toy_shop", "town/pink_house"])
                .Select(house => (Stage.Find(house)!.Child("door"), "knock", (Node?)null)),
        ];
        player.EachAnswers(parts);
    });
}
