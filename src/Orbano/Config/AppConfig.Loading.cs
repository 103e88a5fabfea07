/*
 * Finds a configuration to install, trying two download addresses, then the cached copy, then the
 * embedded one. StartLoading builds the addresses and starts the first request, Update polls it
 * frame by frame, and FailedToLoad moves on to the next source. Text from each source has to pass
 * InitData before it is installed. If all of them fail, the state becomes failed and Update starts
 * over from the first address after a delay.
 */
using System.Security;
using System.Text.Json;
using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

public static partial class AppConfig
{
    public const double CONFIG_LOAD_TIMEOUT = 30;
    public const string CONFIG_FILE_NAME = "app_config";
    public const string CONFIG_FILE_NAME_ANDROID = CONFIG_FILE_NAME + "." + PLATFORM_NAME_ANDROID;
    public const string CONFIG_FILE_NAME_JSON = CONFIG_FILE_NAME + ".json";
    public const string CONFIG_FILE_NAME_XML = CONFIG_FILE_NAME + ".xml";

    /// <summary>Far more than any configuration needs. A longer answer or cache file is refused unread.</summary>
    public const int LARGEST_CONFIG_BYTES = 4 << 20;

    private const double RETRY_DELAY = 30;
    private const string UNKNOWN_COUNTRY = "XX";
    private const string NOT_A_DOCUMENT = "not a document";

    private static string[] config_urls = [];
    private static int url_index;
    private static WebRequest? config_loader;
    /// <summary>
    /// Summed from frame times in Update and reset by LoadConfig, so each address gets its own full
    /// time-out.
    /// </summary>
    private static double load_time;
    private static double retry_timeout;

    public static string CONFIG_URL_1 => Settings.ConfigUrl1;

    public static string CONFIG_URL_2 => Settings.ConfigUrl2;

    /// <summary>The real time at which the first download began.</summary>
    public static double load_config_start_time { get; private set; }

    /// <summary>
    /// Written after a good download and read back only when both addresses have failed.
    /// </summary>
    private static string CachePath => Path.Combine(Device.PersistentFolder, CONFIG_FILE_NAME_JSON);

    public static void Update()
    {
        // Once there is a configuration, whatever its source, neither polling nor retrying goes
        // on.
        if (info is not null) return;
        if (state == STATE_FAILED)
        {
            // Only the wait after a complete failure is counted here; between two sources there is
            // none.
            retry_timeout -= TimeUtils.capped_unscaled_delta_time;
            if (retry_timeout <= 0) LoadConfig();
        }
        else if (state == STATE_LOADING && config_loader is not null)
        {
            load_time += TimeUtils.capped_unscaled_delta_time;
            // Checked before the time-out and the connection, so an answer that arrives in the
            // last frame is still used.
            if (config_loader.IsDone) TakeDownload(config_loader);
            else if (load_time >= CONFIG_LOAD_TIMEOUT) FailedToLoad("time-out");
            else if (!Device.IsOnline) FailedToLoad("offline");
        }
    }

    private static void StartLoading(string bundleId)
    {
        // For the bundle "a.b", the platform "android" and the language "en" this gives
        // "a.b.android.json?lang=en".
        var file = $"{bundleId}.{platform_name}.json?lang={SystemUtils.GetSystemLanguageISOCode()}";
        // "0" counts as no id and is left out. The query is already open, so the parameter is
        // joined with "&".
        if (production_app_id != "0") file += "&production_app_id=" + production_app_id;
        config_urls = [On(CONFIG_URL_1), On(CONFIG_URL_2)];
        url_index = 0;
        LoadConfig();
        // Set here and not in LoadConfig, so that second addresses and retries leave it alone and
        // the reported time covers the whole wait.
        load_config_start_time = Clock.RealTime;

        // An empty host leaves the bare file name. Slashes at the end of a host are dropped, so
        // the address gets exactly one between the two.
        string On(string host) => host == "" ? file : $"{host.TrimEnd('/')}/{file}";
    }

    /// <summary>
    /// Requests the address at url_index, which must lie within config_urls; FailedToLoad sets it
    /// back to 0 before a retry can come here.
    /// </summary>
    private static void LoadConfig()
    {
        state = STATE_LOADING;
        load_time = 0;
        PimoLogger.Log("Loading config: " + config_urls[url_index]);
        config_loader = WebRequest.Get(config_urls[url_index], Origin.Settings, Reading.Document(LARGEST_CONFIG_BYTES));
    }

    private static void TakeDownload(WebRequest download)
    {
        if (!download.Succeeded) FailedToLoad(Reason(download));
        else if (!InitData(download.Text)) FailedToLoad(NOT_A_DOCUMENT);
        else
        {
            // Reached only with text that InitData accepted, so a broken answer never replaces a
            // good cache.
            WriteConfigToFile(download.Text);
            // The address asked, whatever host it was sent on to, so that the source stays one value per host.
            LogConfigInitData(download.Url);
        }
    }

    /// <summary>Why a download gave nothing to install, in a word or two.</summary>
    private static string Reason(WebRequest download) => download.Failure switch
    {
        WebFailure.TimedOut or WebFailure.Aborted => "time-out",
        WebFailure.Broken => "reset",
        WebFailure.HttpStatus => $"status {download.StatusCode}",
        WebFailure.RedirectRefused => "refused redirect",
        WebFailure.TooLarge => $"too large, over {LARGEST_CONFIG_BYTES} bytes",
        WebFailure.NotText => NOT_A_DOCUMENT,
        WebFailure.Unreachable => "refused",
        WebFailure.NameNotResolved => "unknown host",
        WebFailure.Offline => "offline",
        WebFailure.Insecure => "plain HTTP to another machine",
        WebFailure.ReachesThisMachine => "sent on to this machine",
        _ => "no address",
    };

    /// <summary>Names the address that the answer came from, after redirections.</summary>
    private static void FailedToLoad(string reason)
    {
        // After a time-out or a lost connection the request may still be running, so it is stopped
        // before another source is tried.
        config_loader?.Abort();
        PimoLogger.Log($"Config failed to load: {reason} ({config_loader?.FinalUrl ?? config_urls[url_index]})");
        // Raised before the test: a failure at index 0 goes on to 1, and a failure at 1 gives 2,
        // the number of addresses, which leaves the local copies.
        if (++url_index < config_urls.Length)
        {
            LoadConfig();
        }
        else if (InitData(ReadCache()))
        {
            LogConfigInitData("cached");
        }
        else if (InitData(Embedded.Text(CONFIG_FILE_NAME_ANDROID)))
        {
            // Possible only after InitData has succeeded, as info is null until a configuration is
            // installed.
            info!.country = UNKNOWN_COUNTRY;
            using_embeded_config = true;
            LogConfigInitData("embedded");
        }
        else
        {
            (url_index, retry_timeout) = (0, RETRY_DELAY);
            // Update now counts retry_timeout down and then calls LoadConfig, with url_index
            // already back at the first address.
            state = STATE_FAILED;
        }
    }

    private static bool InitData(string? text)
    {
        // The brace must be the very first character. Null, empty text, an HTML page or leading
        // white space is refused without parsing.
        if (text is not ['{', ..]) return false;
        try
        {
            var data = Json.Read<AppConfigData>(text);
            // Well-formed JSON without this part is refused as well, because Update takes a null
            // info to mean that nothing is loaded yet.
            if (data.info is null)
            {
                PimoLogger.Log("AppConfig: Failed to initialize AppConfig with error: the config has no info");
                return false;
            }
            Install(data.info, data);
            return true;
        }
        catch (JsonException exception)
        {
            PimoLogger.Log("AppConfig: Failed to initialize AppConfig with error: " + exception.Message);
            return false;
        }
    }

    /// <summary>The cache as the opened file says, not its name: a link's own length is not the length of what it names.</summary>
    private static string? ReadCache()
    {
        try
        {
            return DurableFile.ReadText(CachePath, LARGEST_CONFIG_BYTES);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            // Having no cache is normal before the first good download, so it is not logged.
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is InvalidDataException)
        {
            // An unreadable or overlong file counts as no cache, and FailedToLoad goes on to the
            // embedded copy.
            PimoLogger.Log("AppConfig: The cached config is not used: " + exception.Message);
            return null;
        }
    }

    private static void WriteConfigToFile(string text)
    {
        // Both writes are only started here; the method does not wait for the files to be
        // complete.
        FileWrapper.WriteFileAsync(CachePath, text);
        FileWrapper.WriteFileAsync(Path.Combine(Device.PersistentFolder, CONFIG_FILE_NAME_XML), GenerateAppConfigXML());
    }

    /// <summary>
    /// Escaping keeps characters such as "&amp;" in the id from breaking the XML.
    /// </summary>
    private static string GenerateAppConfigXML() => "<?xml version=\"1.0\" encoding=\"utf-8\"?><data><settings>"
        + $"<production_app_id>{SecurityElement.Escape(production_app_id)}</production_app_id></settings></data>";

    private static void LogConfigInitData(string source)
    {
        PimoLogger.Log("Config loaded from: " + source);
        // In milliseconds since the first request, including failed addresses and retry delays:
        // 2.5 seconds are reported as 2500.
        PimoPulseListener.TrackConfigLoaded(source, (int)((Clock.RealTime - load_config_start_time) * TimeSpan.MillisecondsPerSecond));
    }
}
