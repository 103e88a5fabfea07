namespace Orbano.Tools;

/// <summary>The tools library's class name and the records of its messages.</summary>
public static class Utils
{
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.orbano.tools.vireo.VireoBridge";

    /// <summary>Null for a malformed message.</summary>
    public static PimoToolsEventData? ParseEventJson(string? json) => Json.TryRead<PimoToolsEventData>(json, out var data) ? data : null;

    /// <summary>One event message.</summary>
    public sealed class PimoToolsEventData
    {
        public string? key;
        public string? value;
    }

    /// <summary>The reply to an asynchronous store operation. Key and value are cipher texts.</summary>
    public sealed class PimoToolsAsyncData
    {
        public const string EVENT_GET = "get";
        public const string EVENT_SET = "set";
        public const string EVENT_REMOVE = "remove";
        public const string EVENT_FILE_SET = "file_set";
        public const string EVENT_FILE_GET = "file_get";
        public const string EVENT_FILE_REMOVE = "file_remove";

        public string? operation;
        public string? key;
        public string? value;
    }
}
