/*
 * Bakes small SVG drawings from a temporary folder and checks which folders are baked again and
 * how a broken drawing is reported. Draw writes a drawing under "art" and Bake turns that tree
 * into "out", so a second Bake sees what the first one left there.
 */
using Bake.Art;

namespace Tests.Tools;

public sealed class ArtBakerTests : IDisposable
{
    private const string Dot = """<circle r="20" fill="red"/>""";

    /// <summary>
    /// xUnit makes an instance for each case, so no case finds another's drawings or output.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("bake-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_the_folder_with_a_changed_drawing_is_baked_again()
    {
        Draw("toys/ball", Dot);
        Draw("food/pea", Dot);
        Bake();
        string[] indexes = [Path.Combine(folder, "out", "toys.index"), Path.Combine(folder, "out", "food.index")];
        // The marker shows which index is written again: a folder that is skipped keeps it, one
        // that is baked loses it.
        foreach (var index in indexes) File.WriteAllText(index, "as it was");

        Draw("food/pea", Dot + Dot);
        Bake();
        Assert.Equal([true, false], indexes.Select(index => File.ReadAllText(index) == "as it was"));
    }

    [Theory]
    [InlineData("<circle r=", "Line 1")]
    [InlineData("<text>Moo</text>", "<text>")]
    [InlineData("""<g id="Leg"/>""", "no data-pivot")]
    [InlineData("""<g id="Leg" data-pivot="1"/>""", "must be 2 numbers")]
    [InlineData("""<circle id="Leg" r="5"/><circle id="Leg" r="5"/>""", "used twice")]
    [InlineData("""<circle id="Leg" r="200" data-density="900"/>""", "lower its data-density")]
    public void A_broken_drawing_fails_with_its_file_and_the_reason(string content, string reason)
    {
        var file = Draw("toys/ball", content);
        // The baker's failures arrive wrapped, perhaps more than once, so they are flattened
        // before the first is taken.
        var broken = Assert.IsType<BrokenDrawingException>(Assert.Throws<AggregateException>(Bake).Flatten().InnerException);
        Assert.Equal(file, broken.File);
        Assert.Contains(reason, broken.Message);
    }

    private void Bake() => ArtBaker.Bake(Path.Combine(folder, "art"), Path.Combine(folder, "out"));

    private string Draw(string key, string content)
    {
        var file = Path.Combine(folder, "art", key + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{content}</svg>""");
        return file;
    }
}
