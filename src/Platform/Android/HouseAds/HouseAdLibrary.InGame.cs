using Engine.Interop;
using Sdks.Adverts;

namespace Android.HouseAds;

// The advert that is drawn into a view of the game's world rather than over it. It is used up when it is drawn.
public sealed partial class HouseAdLibrary
{
    private static readonly Message[] inGameMessages = [Message.Loaded, Message.Opened, Message.Clicked, Message.NoFill, Message.Error];

    private static readonly Channel inGame = new("in-game", new(nameof(setAutoCacheStaticState), nameof(setCacheStaticLimit)));

    /// <summary>The poster in each view, by the view's name.</summary>
    private static readonly Dictionary<string, HousePoster> posters = [];

    public static void setInGameEvents(string receiver, string loaded, string shown, string clicked, string noFill, string error) =>
        inGame.Register(receiver, inGameMessages, loaded, shown, clicked, noFill, error);

    public static void loadInGameAd(ApplicationContext context) => Load(inGame);

    /// <summary>Draws the loaded advert into the marked box of the game's object of that name.</summary>
    public static void showInGameAd(ApplicationContext context, string view)
    {
        Source.Called("show in-game ad in " + view);
        hideInGameAd(context, view);
        var campaign = inGame.Stock.IsLoaded && Source.Mode != AdvertMode.FailsToShow ? NextCampaign(inGame) : null;
        var poster = campaign is null || Stage.Find(view) is not { } spot ? null : HousePoster.Draw(spot, campaign, Source.Color);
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
    public static void clickInGameAd(ApplicationContext context, string view)
    {
        if (!posters.TryGetValue(view, out var poster) || !poster.Exists()) return;
        Source.Called("click in-game ad in " + view);
        poster.Hop();
        inGame.Send(Message.Clicked);
    }

    public static void hideInGameAd(ApplicationContext context, string view)
    {
        if (posters.Remove(view, out var poster) && poster.Exists()) poster.Node.DestroyNow();
    }
}
