using Engine.Interop;
using Sdks.Adverts;

namespace Android.HouseAds;

// The advert that is drawn into a view of the game's world rather than over it. It is used up when it is drawn.
public sealed partial class HouseAdLibrary
{
    private static readonly Message[] inGameMessages = [Message.Loaded, Message.Opened, Message.Clicked, Message.NoFill, Message.Error];

    private static readonly Channel inGame = new("in-game", new(nameof(setAutoCacheStaticState), nameof(setCacheStaticLimit)));

    /// <summary>The poster in each view. Views are the game's objects themselves, since two of them may share a name.</summary>
    private static readonly Dictionary<Node, HousePoster> posters = [];

    /// <summary>False for a release of the library from before the in-game advert, which lacks all five of its methods.</summary>
    public static bool HasInGame { get; set; } = true;

    /// <summary>
    /// For a test: what the library looks at in a view while it is being asked to draw into it, as a real one may ask the view of
    /// its size or state before it answers.
    /// </summary>
    public static Action<Node>? WhileDrawing { get; set; }

    public static void setInGameEvents(string receiver, string loaded, string shown, string clicked, string noFill, string error)
    {
        RequireInGame(nameof(setInGameEvents));
        inGame.Register(receiver, inGameMessages, loaded, shown, clicked, noFill, error);
    }

    public static void loadInGameAd(ApplicationContext context)
    {
        RequireInGame(nameof(loadInGameAd));
        Load(inGame);
    }

    /// <summary>Draws the loaded advert into the view's marked box.</summary>
    public static void showInGameAd(ApplicationContext context, Node view)
    {
        RequireInGame(nameof(showInGameAd));
        Source.Called("show in-game ad in " + view.Name);
        WhileDrawing?.Invoke(view);
        hideInGameAd(context, view);
        var campaign = inGame.Stock.IsLoaded && Source.Mode != AdvertMode.FailsToShow ? NextCampaign(inGame) : null;
        var poster = campaign is null || !view.Exists() ? null : HousePoster.Draw(view, campaign, Source.Color);
        if (poster is null)
        {
            Tell(inGame, AdvertEvent.ShowFailed);
            return;
        }
        Record(inGame, campaign!);
        (inGame.Stock.IsLoaded, posters[view]) = (false, poster);
        inGame.Send(Message.Opened);
    }

    /// <summary>The game has seen a tap on the view; the library counts it if its poster is there.</summary>
    public static void clickInGameAd(ApplicationContext context, Node view)
    {
        RequireInGame(nameof(clickInGameAd));
        if (!posters.TryGetValue(view, out var poster) || !poster.Exists()) return;
        Source.Called("click in-game ad in " + view.Name);
        poster.Hop();
        inGame.Send(Message.Clicked);
    }

    public static void hideInGameAd(ApplicationContext context, Node view)
    {
        RequireInGame(nameof(hideInGameAd));
        if (posters.Remove(view, out var poster) && poster.Exists()) poster.Node.DestroyNow();
    }

    private static void RequireInGame(string method)
    {
        if (!HasInGame) throw new JavaException($"No such method: com.orbano.vireo.VireoBridge.{method}");
    }
}
