/*
 * Sends snapshots to the server as zip archives, and lists, downloads and deletes them there. Each
 * exchange begins with RequireSession, runs through Finish, and has its answer checked by
 * WasRefused, which ends the session when the server turns it down. An upload is built from a
 * temporary local snapshot. A download is checked against the limits and then unpacked through
 * Restore, the same way into the live state that a local snapshot takes.
 */
using Orbano.Logging;
using Orbano.SavedDataManager.Data;
using Orbano.Utils;

namespace Orbano.SavedDataManager;

public static partial class GameSnapshotController
{
    private const string CONTENT_TYPE_ZIP = "application/zip";
    private const string CONTENT_TYPE_JSON = "application/json";

    /// <summary>Far more than saved data ever takes. A server's archive beyond it is refused before anything is written.</summary>
    public static readonly ZipLimits snapshot_limits = new(largest_total_bytes: 64 << 20, most_entries: 4096);

    /// <summary>A server's archive longer than this is refused unread.</summary>
    private const int LARGEST_ARCHIVE_BYTES = 64 << 20;

    private static async Task CreateSnapshotOnline(string name)
    {
        if (!RequireSession()) return;
        Tell($"Creating '{name}' snapshot...", Message.Type.Info);
        // A fresh GUID keeps the temporary snapshot from replacing a local one that already bears
        // the requested name.
        var temporaryName = Guid.NewGuid().ToString();
        if (!CreateSnapshotLocal(temporaryName) || GetLocalSnapshot(temporaryName) is not { } temporary)
        {
            TellError("Couldn't create local temp snapshot");
            return;
        }
        // Pack has already told the user when it gives null; the temporary snapshot is then
        // removed without an upload.
        if (Pack(temporary, name) is { } archive) await Upload(name, archive);
        RemoveLocal(temporary);
    }

    private static byte[]? Pack(GameSnapshot snapshot, string name)
    {
        byte[]? archive = null;
        var packed = Attempt($"Failed creating online snapshot '{name}'. Message: ", () =>
        {
            using var workshop = new Workshop();
            var file = Path.Combine(workshop.Draft, name + ".zip");
            if (ZipUtils.Zip(snapshot.path, file)) archive = DurableFile.Read(file, LARGEST_ARCHIVE_BYTES);
        });
        // When Zip answers false, packed is still true but there is no archive; a file failure
        // makes Attempt log the reason and return false. The two get different messages.
        if (archive is null) TellError(packed ? "Failed zipping snapshot" : FAILED_CREATING);
        return archive;
    }

    private static async Task Upload(string name, byte[] archive)
    {
        var request = await Finish(WebRequest.PostFile(CREATE_SNAPSHOT_URL, Origin.Settings, name, name + ".zip", archive, CONTENT_TYPE_ZIP, server_reply));
        if (!request.Succeeded) FailCommunicating("Failed communicating with server, error: " + request.Error);
        else if (Read<UploadResponse>(request)?.status != ResponseCodes.STATUS_SUCCESS) TellError("Failed uploading to server");
        else Tell("Successfully uploaded game snapshot to server.", Message.Type.Success);
        // Called for its effect alone: a refused session is dropped here, after the outcome has
        // been told.
        WasRefused(request);
    }

    private static async Task<List<GameSnapshot>> GetOnlineSnapshots()
    {
        if (!RequireSession()) return [];
        var request = await Finish(WebRequest.Get(GET_SNAPSHOTS_URL, Origin.Settings, server_reply));
        if (!request.Succeeded)
        {
            PimoLogger.Log(request.Error);
            FailedCommunicatingWithServerEvent?.Invoke();
        }
        if (WasRefused(request)) return [];

        var reply = Read<GetSnapshotsResponse>(request);
        if (reply?.status == ResponseCodes.STATUS_SUCCESS && reply.GetGameSnapshots() is { } snapshots)
        {
            // One message names the first misnamed entry; all such entries are left out of the
            // result.
            if (snapshots.Find(snapshot => !snapshot.HasValidName) is { } misnamed) RefuseName(misnamed.name);
            return snapshots.FindAll(snapshot => snapshot.HasValidName);
        }
        // Reached on a status other than success, or on a date that cannot be read, which fails
        // the entire listing. A failed request without a readable "failed" status adds no message,
        // as its event was raised above.
        if (request.Succeeded || reply?.status == ResponseCodes.STATUS_FAILED) TellError("Failed retrieving snapshots from server");
        return [];
    }

    private static async Task LoadOnline(GameSnapshot snapshot)
    {
        if (!RequireSession()) return;
        Tell($"Loading '{snapshot.name}' snapshot...", Message.Type.Info);
        // The address comes from the server's listing, not from the settings, hence the different
        // origin.
        var request = await Finish(WebRequest.Get(snapshot.path, Origin.Answer, Reading.File(LARGEST_ARCHIVE_BYTES)));
        if (WasRefused(request)) return;

        // The media type decides: a zip is unpacked, while JSON here can only report a failure, so
        // even a success status in it ends as unhandled.
        if (!request.Succeeded) FailedCommunicatingWithServerEvent?.Invoke();
        else if (request.MediaType == CONTENT_TYPE_ZIP) Unpack(snapshot.name, request.Body);
        else if (request.MediaType != CONTENT_TYPE_JSON) TellError("Unknown content-type for received file.");
        else if (StatusOf(request) == ResponseCodes.STATUS_FAILED) TellError("Server failed to return a snapshot.");
        else TellError("Unhandled response from server.");
    }

    private static void Unpack(string name, byte[] archive)
    {
        if (archive.Length == 0)
        {
            Tell("Server returned an empty file", Message.Type.Warning);
            return;
        }
        // Checked before Restore is entered, so a refusal comes before the live state is touched.
        if (ZipUtils.CheckLimits(new MemoryStream(archive), Device.PersistentFolder, snapshot_limits) is { } refusal)
        {
            PimoLogger.LogError($"Refused the snapshot '{name}': {refusal}");
            TellError($"Failed to load '{name}': {refusal}");
            return;
        }
        Restore(name, $"Loaded '{name}' snapshot", draft =>
        {
            // A false result has to become an exception: otherwise Restore would go on to replace
            // the live state with an incomplete draft. The new stream starts again at the
            // archive's first byte.
            if (!ZipUtils.Extract(new MemoryStream(archive), draft)) throw new IOException("The archive cannot be unpacked.");
        });
    }

    private static async Task RemoveOnline(GameSnapshot snapshot)
    {
        if (!RequireSession()) return;
        Tell($"Removing {snapshot.name} snapshot...", Message.Type.Info);
        // The address already holds a query, so the name joins with '&'. It is sent as listed,
        // slashes included: "/a b/" becomes "%2Fa%20b%2F".
        var request = await Finish(WebRequest.Get($"{DELETE_SNAPSHOTS_URL}&file={Uri.EscapeDataString(snapshot.name)}", Origin.Settings, server_reply));
        if (WasRefused(request)) return;

        var status = StatusOf(request);
        if (!request.Succeeded) FailCommunicating(request.Error);
        else if (status == ResponseCodes.STATUS_SUCCESS) OnSnapshotDeletedEvent?.Invoke(snapshot);
        else TellError(status == ResponseCodes.STATUS_FAILED ? "Failed deleting snapshot" : "Unhandled response from server");
    }
}
