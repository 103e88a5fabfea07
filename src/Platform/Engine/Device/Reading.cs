namespace Engine;

/// <summary>
/// How much of an answer's body a caller reads. Nothing beyond it is kept, so that a server cannot fill the memory.
/// </summary>
public readonly record struct Reading
{
    private Reading(int bytes, bool whole, bool isText) => (Bytes, Whole, IsText) = (bytes, whole, isText);

    /// <summary>The status alone, for a message that expects no answer.</summary>
    public static Reading Status { get; } = new(0, whole: false, isText: false);

    /// <summary>The most bytes that are read.</summary>
    public int Bytes { get; }

    /// <summary>A longer answer is refused as <see cref="WebFailure.TooLarge"/>; otherwise the rest is left unread.</summary>
    public bool Whole { get; }

    /// <summary>Decoded before the answer is handed over, and refused as <see cref="WebFailure.NotText"/> unless it is UTF-8.</summary>
    public bool IsText { get; }

    /// <summary>The first <paramref name="bytes"/> of the body, for a log line or a page that is cut short anyway.</summary>
    public static Reading Beginning(int bytes) => new(bytes, whole: false, isText: false);

    /// <summary>A text document that is used whole, such as JSON, of at most <paramref name="largest"/> bytes.</summary>
    public static Reading Document(int largest) => new(largest, whole: true, isText: true);

    /// <summary>A file that is used whole, such as an archive, of at most <paramref name="largest"/> bytes.</summary>
    public static Reading File(int largest) => new(largest, whole: true, isText: false);
}
