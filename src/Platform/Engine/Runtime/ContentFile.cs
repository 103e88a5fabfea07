namespace Engine;

/// <summary>
/// Reads what ships beside the program, such as sounds and sheets of pictures, on whichever thread needs it. A read that fails
/// is tried once more, since a passing I/O error is the common case; one that fails again leaves that content out, with one
/// line, and play goes on.
/// </summary>
internal static class ContentFile
{
    private const int Attempts = 2;

    /// <summary>The file's bytes, or null when it cannot be read, with a line that says so and what <paramref name="leftOut"/>.</summary>
    public static byte[]? Read(string path, string leftOut)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                DurableFile.Fault?.Invoke(FileStep.Read, path);
                return File.ReadAllBytes(path);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                if (attempt < Attempts) continue;
                LeftOut(path, leftOut, exception.Message);
                return null;
            }
        }
    }

    /// <summary>The one line for content that was read, or not, and cannot be used.</summary>
    public static void LeftOut(string path, string leftOut, string reason) =>
        Log.Warning($"Could not read {path}, so {leftOut}: {reason}");
}
