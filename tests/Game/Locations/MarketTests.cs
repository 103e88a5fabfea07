/*
 * Plays the market's quests: the scale asks for two things of one kind, each one laid on it lowers
 * the number shown, and at zero a gift appears that gives a toy when tapped. Market and Wanted are
 * looked up at each read, so they follow the quest as it changes. Weigh puts a thing on the scale
 * and waits until it has been counted, which the checks on the number depend on.
 */
using Harness;
using World;

namespace Tests.Game;

public sealed class MarketTests
{
    private const float MarketPlace = 191;

    private static Market Market => Stage.FindAll<Market>()[0];

    /// <summary>
    /// Finds the wanted kind by matching the icon's image with those of the possible resources;
    /// Single throws if none or several match.
    /// </summary>
    private static Template Wanted => Market.resources.Single(kind => kind.Prototype.Sprite.Image == Market.rez_icon.Image);

    [Fact]
    public void TwoApplesFromTheStandSinkTheScaleAndEarnAGiftWhoseToyIsKept()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            player.OpenFarm(MarketPlace);
            var empty_height = Market.Node.Y;
            // A carrot is not what this quest wants, so the number must stay at 2.
            Weigh(player, player.Thing("Carrot"), x: -1.7f);
            Assert.Equal("2", Market.text.Text);

            // Keeps only the apples beyond 180, those near the market.
            var apples = player.Things("Apple").FindAll(apple => apple.Node.X > 180);
            Weigh(player, apples[0], x: 1);
            player.Wait(2);
            Assert.Equal("1", Market.text.Text);
            Assert.Equal(empty_height - 0.5f, Market.Node.Y, 0.25);

            // The second apple goes on top of the first, so a thing that rests on another must
            // count too.
            player.DropOn(apples[1], apples[0].GetUpSnapPoint());
            player.WaitUntil(() => !apples[0].Exists() && !apples[1].Exists(), 3);
            player.Wait(1);
            var gift = Stage.Find("Gift")!;
            Assert.Equal(gift.X, player.View.Node.X, 0.1);

            // A press of 0.6 seconds is too long for a tap and must leave the gift unopened.
            player.Press(gift).Hold(0.6).Lift();
            Assert.True(gift.Exists());
            player.Tap(gift);
            player.Wait(1);
            Assert.False(gift.Exists());
            Assert.Single(Toys(player));
        });
        handset.Run(player =>
        {
            player.OpenFarm(MarketPlace);
            Assert.Single(Toys(player));
        });
    }

    [Fact]
    public void WhatIsLeftOnTheScaleCountsOnlyIfTheNextQuestWantsIt() => Handset.Play(player =>
    {
        player.OpenFarm(MarketPlace);
        Template asked;
        do
        {
            asked = Wanted;
            // Three pieces for a quest of two, so one is left over when the next quest begins.
            foreach (var x in (float[])[-1.7f, 0, 1.7f])
            {
                CharacterControl.Spawn(asked, Market.Node.Position + new Vector2(x, 1), interactive: false);
            }
            player.WaitUntil(() => Stage.Find("Gift") is not null, 3);
            player.Wait(1);
            // If the next quest wants the same kind, the piece left counts at once and 1 remains;
            // otherwise it is still 2.
            Assert.Equal(Wanted == asked ? "1" : "2", Market.text.Text);

            var left_over = Assert.Single(player.Things(asked.Name), thing => thing.current_location == Market.Node);
            left_over.Remove();

            // The next round must not take this gift for its own, nor find the toy from it lying where its own gift comes.
            var opened = Stage.Find("Gift")!;
            player.Tap(opened);
            player.WaitUntil(() => !opened.Exists(), 3);
            foreach (var toy in Toys(player)) toy.Remove();
        }
        while (Wanted == asked);
    });

    [Fact]
    public void NoGiftComesForWhatIsSnatchedBackOrWhileOneIsWaiting() => Handset.Play(player =>
    {
        player.OpenFarm(MarketPlace);
        var apples = player.Things("Apple").FindAll(apple => apple.Node.X > 180);
        Weigh(player, apples[0], x: -1);
        Weigh(player, apples[1], x: 1);
        Assert.Equal("0", Market.text.Text);
        // The number has just reached zero, but taking an apple back at once must keep the gift
        // from coming, even after two seconds.
        var snatching = player.Grab(apples[1]).Hold(2);
        Assert.Null(Stage.Find("Gift"));

        snatching.Lift();
        player.Wait(3);
        // With the first gift still unopened, a second quest is fulfilled; its gift has to wait.
        // Wanted is read again for each piece.
        foreach (var x in (float[])[-1, 1]) Weigh(player, player.Put(Wanted, 189), x);
        player.Wait(2);
        Assert.Single(player.Sounds, "gift_appears");

        player.Tap(Stage.Find("Gift")!);
        player.Wait(1.5);
        // Opening the first gift lets the waiting one appear, which makes two in all.
        Assert.Equal(2, player.Sounds.Count(sound => sound == "gift_appears"));
    });

    private static IEnumerable<CharacterControl> Toys(Player player) => Items.Toys.SelectMany(toy => player.Things(toy.Name));

    private static void Weigh(Player player, CharacterControl thing, float x)
    {
        player.Drag(thing, Market.Node.Position + new Vector2(x, 1));
        player.WaitUntil(() => thing.IsResting, 1);
        // A few frames more, so the scale can take in what has just come to rest.
        player.Frames(3);
    }

    [Fact]
    public void TheStandsBadgesTheSignAndTheScalesDialAnswerATap() => Handset.Play(player =>
    {
        player.OpenFarm(MarketPlace);
        var (stand, sign) = (Stage.Find("market/stand")!, Stage.Find("market/sign")!);
        player.EachAnswers(
            (stand.Search("badge_top")!, "twinkle", null), (stand.Child("badge_1"), "pop", null), (stand.Child("badge_2"), "boing", null),
            (stand.Child("badge_3"), "squeak", null), (sign.Child("board"), "twinkle", sign.Search("icon")),
            (Stage.Find("market/scale")!.Child("case"), "spring", null));
    });
}
