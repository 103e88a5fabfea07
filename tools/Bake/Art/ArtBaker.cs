/*
 * Turns each subfolder of SVG drawings, in parallel, into PNG atlas pages and one index.
 * BakeFolder reads the drawings into rigs, packs their pictures and saves both. Packing writes the
 * page and corner into the Picture that a part holds, so it has to come before the index.
 */
using System.Xml;

namespace Bake.Art;

/// <summary>Bakes each folder of drawings to atlas pages and an index.</summary>
public static class ArtBaker
{
    /// <exception cref="AggregateException">With a <see cref="BrokenDrawingException"/> for a drawing that cannot be baked.</exception>
    public static void Bake(string artFolder, string outputFolder) => Parallel.ForEach(Directory.GetDirectories(artFolder), folder =>
    {
        var name = Path.GetFileName(folder);
        // Ordinal order, kept by AsOrdered below, makes the index independent of culture and file
        // system.
        var files = Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal).ToArray();
        Stamp.IfChanged(outputFolder, name + ".", files, _ => BakeFolder(files, Path.Combine(outputFolder, name)));
    });

    private static void BakeFolder(string[] files, string output)
    {
        var rigs = files.AsParallel().AsOrdered().Select(Read).ToArray();
        var pictures = rigs.SelectMany(rig => rig.Parts).Select(part => part.Picture).OfType<Picture>().ToArray();
        var pages = AtlasPage.Pack(pictures);
        Parallel.ForEach(pages, page => page.Save($"{output}.{page.Number}"));
        IndexWriter.Write(output + ".index", rigs, pages);
        // Last, because both the pages and the index still use the bitmaps.
        foreach (var picture in pictures) picture.Pixels.Dispose();
    }

    private static Rig Read(string file)
    {
        try
        {
            return Rig.Read(file);
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            // Program prints this as a build error; an exception of another kind passes unwrapped
            // and is not caught there.
            throw new BrokenDrawingException(file, exception.Message);
        }
    }
}
