/*
 * Loads a banner through the agent's Source, keeps its node, and shows or hides it. The field
 * wanted holds the latest wish, which may change while a load is under way, and is applied when
 * the view arrives. Display is the one place that changes visibility, whether the call comes from
 * the agent, a finished load or the banner's own close action.
 */
using Engine.UI;
using Sdks.Adverts;

namespace Sdks.LevelPlay;

/// <summary>The banner and its events. It appears as soon as it is loaded, unless it has been told to hide.</summary>
public sealed class LevelPlayBanner
{
    private readonly LevelPlayAgent agent;
    private Node? view;
    private bool wanted;

    internal LevelPlayBanner(LevelPlayAgent agent) => this.agent = agent;

    public event Action? Loaded, Clicked, Presented, Dismissed;

    public event Action<LevelPlayError>? LoadFailed;

    /// <summary>Never raised, since a click on a placeholder leads nowhere.</summary>
    public event Action? LeftApplication { add { } remove { } }

    internal void Load(BannerFormat format, BannerEdge edge)
    {
        // A new load cancels an earlier hide. A hide that comes after this line but before the
        // answer is still obeyed.
        wanted = true;
        agent.Source.Load($"banner, {format}, {edge}", agent.IsStarted, happened =>
        {
            if (happened != AdvertEvent.Loaded)
            {
                LoadFailed?.Invoke(new(1, "No banner"));
                return;
            }
            // The old banner goes only once its successor has loaded; a failed load leaves it in
            // place.
            view?.DestroyNow();
            var anchor = edge == BannerEdge.Top ? Anchor.Top : Anchor.Bottom;
            view = BannerAdvert.Create(agent.Source, "items/ball", anchor, SizeOf(format), () => Clicked?.Invoke(), () => Display(false));
            Loaded?.Invoke();
            // This runs after the Loaded handlers, so one that hides the banner gets its way.
            Display(wanted);
        });
    }

    internal void Display(bool shown)
    {
        wanted = shown;
        // The wish is stored above even when there is no view yet. Asking for the state that
        // already holds raises no event.
        if (view is null || view.Active == shown) return;
        view.Active = shown;
        MainThread.Post(() => (shown ? Presented : Dismissed)?.Invoke());
    }

    /// <summary>
    /// A smart banner takes the screen's width at the moment it loads, and the size is not
    /// recalculated here afterwards.
    /// </summary>
    private static Vector2 SizeOf(BannerFormat format) => format switch
    {
        BannerFormat.Large => new(800, 200),
        BannerFormat.Smart => new(Screen.Width, 125),
        _ => new(800, 125),
    };
}
