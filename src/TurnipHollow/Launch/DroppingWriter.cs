namespace TurnipHollow.Launch;

/// <summary>Text for a stream that may refuse it, such as the help sent to a full disk: what is refused is dropped.</summary>
internal sealed class DroppingWriter(TextWriter inner) : TextWriter
{
    public override System.Text.Encoding Encoding => inner.Encoding;

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void Flush() => Try(inner.Flush);

    /// <summary>False where the stream refused the write: a full disk, a closed pipe, or a stream that writes nothing.</summary>
    public static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException or NotSupportedException)
        {
            return false;
        }
    }
}
