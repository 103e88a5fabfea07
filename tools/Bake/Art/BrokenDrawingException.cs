namespace Bake.Art;

/// <summary>A drawing that cannot be baked, and why.</summary>
public sealed class BrokenDrawingException(string file, string reason) : Exception(reason)
{
    public string File => file;
}
