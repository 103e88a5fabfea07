/*
 * Tries out the square's attractions by touch: the vending machine with its scrolling list and
 * conveyor, the gramophone, and scenery that answers a tap with a sound. Most list tests wait 1.5
 * seconds after opening the farm, because the list rolls by itself when it comes into view and
 * would otherwise still be moving. Purchases are followed through player.Things, whose last entry
 * is taken as the newest copy. Counting the characters before and after scrolling shows whether a
 * swipe or an arrow bought something by mistake.
 */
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
        // A position of 1 is the top of the list and 0 its end, so the opening roll has moved it a
        // little way down.
        Assert.InRange(List.NormalizedPosition.Y, 0.8f, 0.9f);

        var things = Stage.FindAll<CharacterControl>().Count;
        // Each swipe runs 6 units upwards, starting on the list itself, where a careless press
        // could also count as a purchase.
        var (low, high) = (List.Node.Position - new Vector2(0, 0.5f), List.Node.Position + new Vector2(1, 5.5f));
        for (var swipes = 0; swipes < 6; swipes++) player.Press(low).MoveTo(high).Lift();
        player.Wait(1);
        // The list is at its end, the view has not moved along with the finger, and no swipe has
        // bought anything.
        Assert.Equal((0, Square, things), (List.NormalizedPosition.Y, player.View.Node.X, Stage.FindAll<CharacterControl>().Count));
        player.Tap(List.Content.Node.Children[^1]);
        Assert.Single(player.Things(Wardrobe.ShopHats[^1].Name));

        player.LookAt(170);
        // Once out of view the list is back at its top, ready to roll again.
        Assert.Equal(1, List.NormalizedPosition.Y);
    });

    [Fact]
    public void TheListsArrowsRollItByAButtonWithASoundAndStopAtItsEnds() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        var buttons = List.Content.Node.Children;
        // One row is the distance between two neighbouring buttons, which is how far an arrow
        // should roll.
        var row = buttons[0].LocalPosition.Y - buttons[1].LocalPosition.Y;
        var (up, down) = (Arrow("scroll_up"), Arrow("scroll_down"));
        var (expected, things) = (List.Scrolled.Y, Stage.FindAll<CharacterControl>().Count);
        // Enough steps to run past the top. Starting 2.5 rows down gives 4, and the loop adds 2
        // for the steps down: 4.5 rows are then climbed in 6 presses, so the last ones meet the
        // end.
        var ups = (int)(expected / row) + 2;
        foreach (var (arrow, rows) in ((Button, int)[])[(down, 1), (down, 1), .. Enumerable.Repeat((up, -1), ups + 2)])
        {
            player.Sounds.Clear();
            player.Click(arrow);
            player.Wait(1);
            // At the top a press changes nothing, so the expected place stops at 0, yet the sound
            // must still be heard.
            expected = Math.Max(0, expected + rows * row);
            Assert.Equal(expected, List.Scrolled.Y, 0.5f);
            Assert.Contains("whoosh", player.Sounds);
        }
        Assert.Equal((0, things), (List.Scrolled.Y, Stage.FindAll<CharacterControl>().Count));

        Button Arrow(string name) => Stage.Find("town/vending_machine")!.Child(name).Need<Button>();
    });

    [Theory]
    [InlineData(213)]
    [InlineData(215)]
    [InlineData(217)]
    public void TheHomeButtonLeavesTheVendingMachinesFaceAndStarClearWhereverTheViewStands(float view) => Handset.Play(player =>
    {
        player.OpenFarm(view);
        var home = Stage.Scene.Child("home_button").Need<Button>();
        var corner = home.Bounds.Transformed(home.Node.ToWorld);
        var (bottomLeft, topRight) = (Camera.Main!.ToWorld(new(corner.Left, corner.Bottom)), Camera.Main.ToWorld(new(corner.Right, corner.Top)));
        // Sprites that draw nothing have the bounds Rect.Nowhere and are left out, as they would
        // spoil the comparison.
        var machine = Stage.Find("town/vending_machine")!.Collect<SpriteRenderer>([])
            .Select(sprite => sprite.DrawnBounds).Where(drawn => drawn != Rect.Nowhere).ToList();
        // Some part of the machine must reach left of the button's right edge; without that, the
        // check on heights would say nothing about this view.
        Assert.Contains(machine, drawn => drawn.Left < topRight.X);
        Assert.All(machine, drawn => Assert.True(drawn.Top < bottomLeft.Y, $"The home button covers the machine, whose top is at {drawn.Top}."));
    });

    [Fact]
    public void EachButtonKeepsItsLatestThreeAndTheConveyorCarriesThemOff() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        var other = Buy(Middle());
        // Rolls on by one row so that Middle finds another button; the copy bought before then
        // shows that the limit of three counts for each button apart.
        Stage.FindAll<VendingMachine>()[0].ScrollRows(1);
        player.Wait(1);
        var button = Middle();
        CharacterControl[] copies = [Buy(button), Buy(button), Buy(button), Buy(button)];
        player.Wait(6);
        // Of four copies only the first is gone, and the other button's copy is untouched.
        Assert.Equal([false, true, true, true, true], copies.Append(other).Select(copy => copy.Exists()));
        // A copy may have landed on another, so the lowest thing of its stack is the one that must
        // lie on the ground.
        Assert.All(copies[1..].Append(other), copy =>
            Assert.Same(player.Locations.MAIN_GROUND, copy.GetFirstStackObject().current_location));
        // More than 7 to the right of the list: the copies were carried off and do not lie where
        // they came out.
        Assert.All(copies[1..], copy => Assert.True(copy.Node.X > List.Node.X + 7));

        CharacterControl Buy(ItemSelectButton button)
        {
            player.Tap(button.Node);
            player.Wait(1);
            return player.Things(button.item.Name)[^1];
        }

        // The button nearest the list's middle is well inside the visible part, where a tap can
        // reach it.
        ItemSelectButton Middle() => Stage.FindAll<ItemSelectButton>().MinBy(button => Math.Abs(button.Node.Y - List.Node.Y))!;
    });

    [Fact]
    public void AnEatenCopyFreesItsPlaceAmongTheButtonsThree() => Handset.Play(player =>
    {
        player.OpenFarm(Square);
        player.Wait(1.5);
        // Only food will do, since the cow has to eat one of the copies.
        var button = Stage.FindAll<ItemSelectButton>().Where(button => button.item.Prototype.Need<CharacterControl>().type == Kind.FOOD)
            .MinBy(button => Math.Abs(button.Node.Y - List.Node.Y))!;
        CharacterControl[] copies = [Buy(), Buy(), Buy()];
        var cow = player.Bring(player.Thing("Cow"), Square + 5);
        player.Drag(copies[1], cow.mouth!);
        player.WaitUntil(() => !copies[1].Exists());

        var fourth = Buy();
        player.Wait(1);
        // The first copy survives the fourth purchase. If the eaten one still held its place, the
        // first would have been removed as the oldest.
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
        // Clears away a soundtrack that may already be there, so the lookup by name can only find
        // the one made next.
        Stage.Find("Soundtrack")?.DestroyNow();
        var music = Stage.Kept.AddChild("Soundtrack").Add(new AudioSource { Clip = Sound.Named("game_soundtrack"), Volume = 0.3f });
        player.OpenFarm(230);
        var usual = (music.Clip, music.Volume);
        // On, off and on again: the second tap must restore the usual tune and volume, and the
        // last leaves the party running for the scene change below.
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
    [InlineData(116, 146)]
    [InlineData(160, 238)]
    public void EverythingTappableAnswersWithItsSound(float from, float until) => Handset.Play(player =>
    {
        player.OpenFarm();
        // Picks what has a sound, lies no deeper than the scenery and stands in this row's stretch
        // of the farm.
        var tappables = Stage.FindAll<ClickObject>()
            .FindAll(thing => thing is { audio_clip: not null, Node: { X: var x, Z: <= Depth.Scenery } } && x > from && x < until);
        Assert.NotEmpty(tappables);
        foreach (var tappable in tappables)
        {
            // The verge passes faster than the ground, so its plants are caught up with in a look or two more.
            for (var look = 0; look < 3; look++) player.LookAt(tappable.Node.X);
            player.Sounds.Clear();
            // Read after the looks, because the plants of the verge shift as the view moves.
            var box = tappable.Node.Need<Collider>().Bounds;
            // Halfway from the centre to the upper right corner: in a box 4 wide and 2 high that
            // is 1 right and 0.5 up, so more than the very middle has to answer.
            player.Tap(box.Centre + box.Size / 4);
            Assert.True(player.Sounds.Contains(tappable.audio_clip!.Name), $"{tappable.Node} is silent.");
        }
    });

    [Fact]
    public void TheVendingTrayTheConveyorsButtonTheBandstandsBadgeAndEachHouseDoorAnswerATap() => Handset.Play(player =>
    {
        // Each entry pairs a part with the sound it should give; the three houses are turned into
        // their doors, which share one knock.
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
