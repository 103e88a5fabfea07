namespace Engine;

/// <summary>Where the baked drawings and sounds lie.</summary>
public static class Content
{
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
}
