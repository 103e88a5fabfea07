namespace Orbano.Logging;

/// <summary>The kinds of line that the framework's logger knows.</summary>
[Flags]
public enum LogType { Info = 1, Warning = 2, Error = 4, Format = 8, Exception = 16 }

/// <summary>Which kinds of line an application has selected.</summary>
public sealed class LogConfig
{
    public int selectedlogType = ~0;

    public bool IsLogTypeEnabled(LogType logType) => (selectedlogType & (int)logType) == (int)logType;
}
