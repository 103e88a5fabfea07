/*
 * Lays out the full-screen placeholder and keeps its countdown, bar and close button in step with
 * the progress made. Build must run once before ShowProgress, which touches CloseButton, and
 * before any update, which reads the warning's state. From then on each step of progress calls
 * ShowProgress, which compares reached with goal and rewrites the text only when the whole number
 * left has changed.
 */
using Engine.UI;

namespace Sdks.Adverts;

public sealed partial class FullScreenAdvert
{
    private const float Margin = 40;
    private const float BarWidth = 620, BarHeight = 34;

    private static readonly Color barColor = Color.Hex(0x7cc653);

    private BobbingToy toy = null!;
    private Label note = null!;
    private Label? progress;
    private Box? bar;
    private Box warning = null!;

    private void Build(AdvertSource source)
    {
        var screen = Canvas.OnScreen(Node).Box(source.Color).Fill();
        screen.Box(Theme.Ink, radius: 32).At(Anchor.TopLeft, Margin, -Margin).AsRow(padding: (28, 10))
            .Label("Placeholder advert", 34, Theme.Paper).Bold();

        // The button is transparent and only catches the tap; the toy inside it is what the player
        // sees hop.
        ToyButton = screen.Add(new Button { Color = Color.Clear }, "Toy").At(Anchor.Left, 110, -20).Sized(820, 820);
        ToyButton.Clicked += TapToy;
        toy = ToyButton.Add(new BobbingToy()).Fill().Showing(advert.Drawing);

        var card = screen.Box(Theme.Paper, radius: 56, border: 8).At(Anchor.Right, -150, -20).Wide(780).AsColumn(26, (70, 64));
        card.BorderColor = Color.Lerp(source.Color, Theme.Ink, 0.35f);
        card.Label(source.Network, 80).Bold().Centred();
        card.Label(advert.Kind, 52, Theme.Muted).Bold().Centred();
        // With a goal of 0 there is nothing to count, so bar and progress stay null and
        // ShowProgress has to allow for that.
        if (goal > 0) BuildProgress(card);
        card.Button("Learn more", Click).Tall(104).Label.FontSize = 44;
        note = card.Label("Nothing is being advertised.", 28, Theme.Muted).Centred();

        CloseButton = screen.PictureButton("ui/no_button", AskToClose).At(Anchor.TopRight, -Margin, -Margin).Sized(130, 130);
        BuildWarning(screen);
    }

    private void BuildProgress(Widget card)
    {
        var track = card.Group("Progress").Tall(BarHeight).Box(Theme.Ink.Faded(0.12f), BarHeight).At(Anchor.Centre)
            .Sized(BarWidth, BarHeight);
        bar = track.Box(barColor, BarHeight, Theme.BorderWidth).At(Anchor.Left).Tall(BarHeight);
        progress = card.Label(size: 40).Bold().Centred();
    }

    private void BuildWarning(Widget screen)
    {
        // The veil starts hidden. While it is active OnUpdate stops advancing, so a video's
        // countdown waits for the answer and goes on from the same place.
        warning = screen.Box(Theme.Ink.Faded(0.7f)).Fill().Hidden();
        var dialog = warning.Box(Theme.Paper, radius: 48, border: 6).At(Anchor.Centre).Wide(860).AsColumn(40, (60, 60));
        dialog.Label("Close now and lose the reward?", 44).Bold().Centred();
        var answers = dialog.Row(30);
        answers.Button("Keep watching", () => warning.Node.Active = false, barColor).Tall(96).Growing();
        answers.Button("Close anyway", Close).Tall(96).Growing();
    }

    private void ShowProgress()
    {
        // The width runs from BarHeight, not 0, so that the bar is never narrower than it is tall.
        // Half of a goal of 30 gives 34 + 586 * 0.5 = 327. Without a bar the division by goal is
        // not even evaluated.
        bar?.Width = float.Lerp(BarHeight, BarWidth, reached / goal);
        // Rounding up keeps 0 for the very end: 29.9 left still shows 30, and 0.1 left shows 1.
        var left = (int)Math.Ceiling(goal - reached);
        // Most frames stop here. shownLeft starts at -1, which no count equals, so the first call
        // gets through even when the goal is 0.
        if (left == shownLeft) return;
        shownLeft = left;
        CloseButton.Node.Active = IsDone || advert.EarlyClose != EarlyClose.Barred;
        // The first match wins, so an advert with both taps and a reward asks for taps until it is
        // done.
        progress?.Text = (IsDone, advert) switch
        {
            (true, { Rewards: true }) => "Reward earned",
            (true, _) => "Finished",
            (_, { Taps: > 0 }) => $"Tap the toy: {left} to go",
            (_, { Rewards: true }) => $"Reward in {left}",
            _ => $"Ends in {left}",
        };
    }
}
