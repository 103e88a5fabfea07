/*
 * Wraps a line in a colour tag and hands it to the SDK log; the named methods differ only in their
 * colour.
 */
using Orbano.Utils.Debug;

namespace Orbano.PimoPulsePackage;

/// <summary>The package's coloured lines in the console's SDK log.</summary>
public static class Logger
{
    public static void LogInfo(string text) => Log(text, new(0.5f, 0.5f, 0.5f));

    public static void LogRequest(string text) => Log(text, new(0, 1, 0));

    public static void LogError(string text) => Log(text, new(1, 0, 0));

    public static void Log(string text, Color color) =>
        SDKDebug.Log(SDKDebug.ServiceName.PimoPulse, $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}{Hex(color.A)}>{text}</color>");

    /// <summary>
    /// Clamping first keeps the byte cast in range. A channel of 0.5 gives 127.5, rounds to 128 and
    /// prints as 80.
    /// </summary>
    private static string Hex(float channel) => $"{(byte)MathF.Round(Math.Clamp(channel, 0, 1) * byte.MaxValue):X2}";
}
