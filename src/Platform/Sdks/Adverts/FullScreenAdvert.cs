using Engine.UI;

namespace Sdks.Adverts;

/// <summary>A placeholder advert over the whole screen. The application is paused for as long as it exists.</summary>
public sealed partial class FullScreenAdvert : Component
{
    private readonly Advert advert;
    private readonly Action<AdvertEvent> tell;

    /// <summary>Seconds of a video or taps of a playable.</summary>
    private readonly int goal;
    private float reached;
    private int shownLeft = -1;

    private FullScreenAdvert(Advert advert, Action<AdvertEvent> tell) =>
        (this.advert, this.tell, goal) = (advert, tell, advert.Seconds + advert.Taps);

    /// <summary>The one on top, if any is up.</summary>
    public static FullScreenAdvert? Current => Stage.System.Collect<FullScreenAdvert>([]).LastOrDefault();

    public Button CloseButton { get; private set; } = null!;

    public Button ToyButton { get; private set; } = null!;

    private bool IsDone => reached >= goal;

    internal static void Open(AdvertSource source, Advert advert, Action<AdvertEvent> tell)
    {
        var screen = new Node("Advert").Add(new FullScreenAdvert(advert, tell));
        screen.Build(source);
        screen.ShowProgress();
        Stage.System.AddChild(screen.Node);
        tell(AdvertEvent.Opened);
    }

    protected override void OnCreate() => App.SetPaused(this, true);

    protected override void OnUpdate()
    {
        // A stalled or minimised window has shown nobody anything.
        if (advert.Seconds > 0 && !warning.Node.Active) Advance(Math.Min(Clock.RealDelta, Clock.MaximumDelta));
    }

    protected override void OnDestroy() => App.SetPaused(this, false);

    private void Advance(float step)
    {
        if (IsDone) return;
        reached = Math.Min(reached + step, goal);
        ShowProgress();
        if (IsDone) tell(AdvertEvent.Completed);
    }

    private void TapToy()
    {
        toy.Hop();
        if (advert.Taps > 0) Advance(1);
        else Click();
    }

    private void Click()
    {
        note.Text = "Click counted. A placeholder opens nothing.";
        tell(AdvertEvent.Clicked);
    }

    private void AskToClose()
    {
        if (!IsDone && advert.EarlyClose == EarlyClose.Warned) warning.Node.Active = true;
        else Close();
    }

    private void Close()
    {
        Node.DestroyNow();
        tell(AdvertEvent.Closed);
    }
}
