/*
 * Turns each message into one line of text and passes it to the engine's log. Log, LogWarning and
 * LogError differ only in level and share the layout that Line builds; LogFormat fills in its
 * template, then picks one of them.
 */
using System.Globalization;

namespace Orbano.Logging;

/// <summary>The framework's logger. Any thread may use it.</summary>
public static class PimoLogger
{
    public static LogConfig logConfig => field ??= Json.TryRead<LogConfig>(Embedded.Text("LogConfig"), out var config) ? config : new();

    public static void Log(object? message, string? tag = null, object? context = null) => Engine.Log.Info(Line(message, tag, context));

    public static void LogWarning(object? message, string? tag = null, object? context = null) =>
        Engine.Log.Warning(Line(message, tag, context));

    public static void LogError(object? message, string? tag = null, object? context = null) =>
        Engine.Log.Error(Line(message, tag, context));

    public static void LogException(Exception exception, object? context = null)
    {
        // The engine's call below is given only the exception, so the context goes ahead in an
        // error line of its own.
        if (context is not null) LogError(exception.Message, context: context);
        Engine.Log.Exception(exception);
    }

    public static void LogFormat(LogType logType, string format, params object?[] args)
    {
        var text = string.Format(CultureInfo.InvariantCulture, format, args);
        // Flags can be combined and the gravest wins: Warning | Error is logged as an error.
        if ((logType & (LogType.Error | LogType.Exception)) != 0) LogError(text);
        else if (logType.HasFlag(LogType.Warning)) LogWarning(text);
        else Log(text);
    }

    private static string Line(object? message, string? tag, object? context) =>
        (string.IsNullOrEmpty(tag) ? "" : $"[{tag}] ") + message + (context is null ? "" : $" ({context})");
}
