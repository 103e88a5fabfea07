/*
 * Holds the login session and the request handling that the online operations share. Authenticate
 * stores the token that the server hands out; SessionQuery puts it into the addresses for upload,
 * listing and deletion, which are built anew at each use and so follow a changed token.
 * RequireSession guards the way to a request, Finish bounds its time, and WasRefused clears the
 * token once the server turns it down, so the next action asks for a login.
 */
using Orbano.Logging;
using Orbano.SavedDataManager.Data;

namespace Orbano.SavedDataManager;

public static partial class GameSnapshotController
{
    /// <summary>The seconds that the server has for one exchange.</summary>
    public const double REQUEST_TIMEOUT = 30;

    private const int HTTP_UNAUTHORIZED = 401;

    /// <summary>Far more than a listing of snapshots takes.</summary>
    private static readonly Reading server_reply = Reading.Document(1 << 20);

    private static readonly Message not_authenticated_message = new("Not authenticated", Message.Type.Error);

    /// <summary>A secret, as is every address that carries it: never to be logged.</summary>
    private static string session_token = "";

    private static string GET_SESSION_TOKEN_URL => Endpoint("login");

    private static string CREATE_SNAPSHOT_URL => Endpoint("upload") + SessionQuery;

    private static string GET_SNAPSHOTS_URL => Endpoint("get") + SessionQuery;

    private static string DELETE_SNAPSHOTS_URL => Endpoint("delete") + SessionQuery;

    /// <summary>
    /// The token goes in unescaped as the first part of the query, so further parts must begin with
    /// '&amp;'.
    /// </summary>
    private static string SessionQuery => $"?{session_token}&bundle_id={Device.BundleId}";

    public static bool HasSessionToken() => session_token != "";

    /// <summary>Null when no reply could be read.</summary>
    public static async Task<LoginResponse?> Authenticate(string _login_username, string _login_password)
    {
        var request = await Finish(WebRequest.Get(GET_SESSION_TOKEN_URL, Origin.Settings, server_reply,
            ("login-username", Uri.EscapeDataString(_login_username)), ("login-password", Uri.EscapeDataString(_login_password))));
        if (!request.Succeeded) FailCommunicating(request.Error);
        var reply = Read<LoginResponse>(request);
        // A reply without success, even from a failed request, goes back for the caller to read;
        // the token held so far stays.
        if (reply is not { status: ResponseCodes.STATUS_SUCCESS }) return reply;
        if (!request.Succeeded || reply.SID == "") return null;
        session_token = reply.SID;
        return reply;
    }

    private static string Endpoint(string step) => $"{Settings.ApiHost}/saved_data_manager/{step}";

    private static bool RequireSession()
    {
        if (!HasSessionToken()) NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
        return HasSessionToken();
    }

    /// <summary>True when the server has turned the session down, which ends it.</summary>
    private static bool WasRefused(WebRequest request)
    {
        // Either sign is enough: the HTTP code, or the status in the body when the code does not
        // show it.
        var refused = request.StatusCode == HTTP_UNAUTHORIZED || StatusOf(request) == ResponseCodes.STATUS_UNAUTHENTICATED;
        if (!refused) return false;
        session_token = "";
        NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
        return true;
    }

    private static async Task<WebRequest> Finish(WebRequest request)
    {
        // The timer starts before the wait, and nothing here takes it back once the request has
        // ended.
        Clock.AfterRealTime(REQUEST_TIMEOUT, request.Abort);
        return await request;
    }

    private static void FailCommunicating(string error)
    {
        PimoLogger.LogError(error);
        FailedCommunicatingWithServerEvent?.Invoke();
    }

    /// <summary>
    /// An archive carries no status, so it is not read as text. Null also stands for a reply that
    /// cannot be parsed.
    /// </summary>
    private static string? StatusOf(WebRequest request) =>
        request.MediaType == CONTENT_TYPE_ZIP ? null : Read<BaseResponse>(request)?.status;

    private static T? Read<T>(WebRequest request) where T : BaseResponse => Json.TryRead<T>(request.Text, out var reply) ? reply : null;
}
