/*
 * Registers who is to hear of each kind of advert, starts the library, and sends its log lines and
 * model updates. The event setters give each Channel a receiver and a method name for each
 * message, through which the loading and showing code later answers. init reports the settings,
 * turns started on and then tells the model's listener. The state is static, so getInstance hands
 * out one object that holds nothing itself.
 */
using Engine.Interop;
using Sdks.Adverts;

namespace Android.HouseAds;

/// <summary>
/// Stands in for the maker's house-ad library. Its public methods bear their Java names, and it answers by named messages.
/// </summary>
[JavaName("com.orbano.vireo.VireoBridge")]
public sealed partial class HouseAdLibrary
{
    private const string ConversionModelJson = """{"name":"Placeholder","keyword":"placeholder","ad_type":"video","levels":[{"keyword":"first_show","link":""}]}""";

    /// <summary>
    /// Must stand in the order in which setStaticEvents passes on its names. Clicked comes before
    /// Closed here, but after Closed and Completed in the video list, so the lists cannot be
    /// exchanged.
    /// </summary>
    private static readonly Message[] staticMessages =
        [Message.Loaded, Message.Opened, Message.Clicked, Message.Closed, Message.NoFill, Message.Error, Message.Cached];

    private static readonly Message[] videoMessages =
        [Message.Loaded, Message.Opened, Message.Closed, Message.Completed, Message.Clicked, Message.NoFill, Message.Error, Message.Cached];

    /// <summary>
    /// Has no Closed, as hiding a panel sends no message.
    /// </summary>
    private static readonly Message[] panelMessages = [Message.Loaded, Message.Opened, Message.Clicked, Message.NoFill, Message.Error];

    private static readonly HouseAdLibrary instance = new();
    private static Action? sendModelUpdate;
    private static Action<string>? sendLogLine;
    private static bool started;

    private HouseAdLibrary()
    {
    }

    public static AdvertSource Source { get; } = new("PimoAds", Color.Hex(0xffc58a));

    public static HouseAdLibrary getInstance(PlayerActivity activity) => instance;

    public static void init(ApplicationContext context)
    {
        Source.Called("start with "
            + string.Join(", ", settings.Where(pair => pair.Value is true or (int and not 0)).Select(pair => $"{pair.Key}={pair.Value}")));
        // Set before the update goes out, since a listener that answers by calling
        // getConversionModelJson gets null until then.
        started = true;
        sendModelUpdate?.Invoke();
    }

    public static string? getConversionModelJson() => started ? ConversionModelJson : null;

    public static void print(string tag, string message) => Log.Info($"[{tag}] {message}");

    public static void setStaticEvents(
        string receiver, string loaded, string opened, string clicked, string closed, string noFill, string error, string cached) =>
        interstitial.Register(receiver, staticMessages, loaded, opened, clicked, closed, noFill, error, cached);

    public static void setVideoInterstitialEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        interstitialVideo.Register(receiver, videoMessages, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public static void setVideoEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        rewardedVideo.Register(receiver, videoMessages, loaded, opened, closed, completed, clicked, noFill, error, cached);

    /// <summary>
    /// Playables send the video messages, though their cache follows the static settings.
    /// </summary>
    public static void setPlayableEvents(
        string receiver, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error, string cached) =>
        playable.Register(receiver, videoMessages, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public static void setPanelEvents(string receiver, string loaded, string shown, string clicked, string noFill, string error) =>
        panel.Register(receiver, panelMessages, loaded, shown, clicked, noFill, error);

    /// <summary>The library has no server to name the application to, and so never asks.</summary>
    public static void setProductionAppIdRequest(string receiver, string method) { }

    /// <summary>
    /// The message carries no text; the model itself is to be had from getConversionModelJson. It
    /// goes out from init, so a listener set after that waits for the next init.
    /// </summary>
    public static void setConversionModelUpdate(string receiver, string method) => sendModelUpdate = () =>
        Java.SendMessage(receiver, method, "");

    public static void setLoggedMessageEvent(string receiver, string method) => sendLogLine = line =>
        Java.SendMessage(receiver, method, line);

    private static void Debug(string line)
    {
        // A line is dropped unless debug mode is on and a listener has been set.
        if (IsOn(nameof(setDebugMode))) sendLogLine?.Invoke(line);
    }
}

/// <summary>How far the panel keeps from the bottom right corner, in pixels.</summary>
[JavaName("com.orbano.ads.models.AdOffset")]
public sealed class PanelOffset
{
    /// <summary>
    /// Added to the panel's own margin of 24, whereas y is used as it stands.
    /// </summary>
    public int x;
    public int y;
}
