namespace TurnipHollow.Launch;

/// <summary>Why the program cannot start, as one line for the person who started it.</summary>
public sealed class LaunchException(string reason) : Exception(reason.ReplaceLineEndings(" "));
