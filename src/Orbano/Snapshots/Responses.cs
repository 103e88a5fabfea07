using System.Globalization;

namespace Orbano.SavedDataManager.Data;

/// <summary>The statuses that the snapshot server answers with.</summary>
public static class ResponseCodes
{
    public const string STATUS_SUCCESS = "success";
    public const string STATUS_FAILED = "failed";
    public const string STATUS_UNAUTHENTICATED = "unauthenticated";
}

/// <summary>What every reply of the snapshot server has.</summary>
public class BaseResponse
{
    public string status = "";
}

/// <summary>The reply to a login.</summary>
public sealed class LoginResponse : BaseResponse
{
    /// <summary>The session token.</summary>
    public string SID = "";
}

/// <summary>The reply to an upload.</summary>
public sealed class UploadResponse : BaseResponse;

/// <summary>The server's listing.</summary>
public sealed class GetSnapshotsResponse : BaseResponse
{
    public List<File> files = [];

    /// <summary>In the server's order; null when a date cannot be read.</summary>
    public List<GameSnapshot>? GetGameSnapshots()
    {
        var snapshots = new List<GameSnapshot>();
        foreach (var file in files)
        {
            if (!DateTime.TryParse(file.creation_date, CultureInfo.CurrentCulture, out var date)) return null;
            snapshots.Add(new(SnapshotStorageType.Online, date, file.name, file.url));
        }
        return snapshots;
    }

    /// <summary>One stored archive.</summary>
    public sealed class File
    {
        public string creation_date = "";
        public string name = "";
        public string url = "";
    }
}
