using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Triangles in a node's own coordinates. The vertices may be changed in place.</summary>
public sealed record Mesh(string Name, Vector2[] Vertices, Vector2[] Uvs, ushort[] Triangles);

/// <summary>Draws a mesh, shaded from one colour at v = 0 to another at v = 1.</summary>
public sealed partial class MeshRenderer : Renderer
{
    private SKColor[] colors = [];

    public Mesh? Mesh { get; set; }

    public Color Bottom { get; set; } = Color.White;

    public Color Top { get; set; } = Color.White;

    public override Rect DrawnBounds => Mesh is null ? Rect.Nowhere : Rect.Around(Mesh.Vertices).Transformed(Node.ToWorld);

    protected internal override unsafe void Draw(Painter painter)
    {
        var (_, vertices, uvs, triangles) = Mesh!;
        if (colors.Length != vertices.Length) colors = new SKColor[vertices.Length];
        for (var i = 0; i < colors.Length; i++) colors[i] = Color.Lerp(Bottom, Top, uvs[i].Y).ToSkia();
        painter.Use(Node.ToWorld);
        var paint = painter.Fill(Color.White.Faded(Node.OpacityInScene));
        fixed (void* v = vertices, c = colors, t = triangles)
        {
            var copy = CopyVertices(SKVertexMode.Triangles, vertices.Length, v, null, c, triangles.Length, t);
            DrawVertices(painter.Canvas.Handle, copy, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(copy);
        }
    }

    // The managed wrapper of these three calls would be garbage on every frame.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint CopyVertices(SKVertexMode mode, int count, void* points, void* uvs, void* colors, int indexCount,
        void* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
