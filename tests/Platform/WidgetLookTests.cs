/*
 * Builds small canvases and checks the rectangles, line counts and pixels that come of them, and
 * that drawing them allocates nothing. Layout happens in a frame, so a test lets one pass before
 * it measures. Rectangles are left, bottom, right and top on a screen of 1920 by 1080, with y
 * upwards.
 */
using Engine.UI;
using Harness;
using SkiaSharp;

namespace Tests.Platform;

/// <summary>Where widgets go and what they draw.</summary>
public class WidgetLookTests
{
    [Fact]
    public void Stacks_fit_their_content_share_spare_room_and_close_up_over_hidden_children() => Handset.Play(player =>
    {
        // The right edge is 1920 - 100 = 1820 and the top 1080 - 80 = 1000. The height is the
        // content's: 20 + 50 + 10 + 100 + 20 = 200.
        var panel = player.OpenCanvas().Column(spacing: 10, padding: 20).Wide(440).At(Anchor.TopRight, -100, -80);
        var first = panel.Group().Tall(50);
        var row = panel.Row(spacing: 20);
        // Of the inner 400, two gaps of 20 and the fixed 60 leave 300, shared 1 to 2 as 100 and
        // 200. The last part is only 40 tall and is centred in the row's 100.
        var (fixedPart, third, rest) = (row.Group().Sized(60, 100), row.Group().Growing(), row.Group().Growing(2).Tall(40));
        // A docked child takes no place in the column: it lies 5 inside the panel's edges, over
        // the padding.
        var badge = panel.Group().Dock(Anchor.Bottom, 5).Tall(8);
        player.Frame();
        Assert.Equal(new Rect(1380, 800, 1820, 1000), panel.ScreenBounds);
        Assert.Equal(new Rect(1400, 820, 1460, 920), fixedPart.ScreenBounds);
        Assert.Equal(new Rect(1480, 820, 1580, 920), third.ScreenBounds);
        Assert.Equal(new Rect(1600, 850, 1800, 890), rest.ScreenBounds);
        Assert.Equal(new Rect(1385, 805, 1815, 813), badge.ScreenBounds);

        // The hidden child gives up its 50 and the gap of 10, so the panel is 140 tall. Its top
        // stays at 1000, since it is anchored there.
        first.Node.Active = false;
        panel.Node.X -= 300;
        player.Frame();
        Assert.Equal(new Rect(1080, 860, 1520, 1000), panel.ScreenBounds);
    });

    /// <summary>
    /// Empty text still has the height of a line, and a last line break opens another. A tag with a
    /// bad colour is shown as text and wraps, while proper tags take no room. Half a surrogate pair
    /// must not upset the measuring.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("one\n\nthree\n", 4)]
    [InlineData("turnip turnip turnip", 3)]
    [InlineData("mmmmmmmmmmmm", 3)]
    [InlineData("<color=#ff000080><b>hen</b></color>", 1)]
    [InlineData("<color=#nonsense>", 3)]
    [InlineData("\ud83d<", 1)]
    public void Text_wraps_at_blanks_or_inside_long_words_and_only_true_tags_vanish(string text, int lines) => Handset.Play(player =>
    {
        var column = player.OpenCanvas().Column().Wide(120);
        var (single, label) = (column.Label("x"), column.Label(text));
        player.Look().Dispose();
        player.Frame();
        // Divided by the height of a label of one line, the height gives the number of lines
        // whatever the font.
        Assert.Equal(lines, label.Size.Y / single.Size.Y, 0.01);
    });

    [Fact]
    public void Clips_masks_and_fades_show_only_what_they_should() => Handset.Play(player =>
    {
        var ui = player.OpenCanvas();
        ui.Box(Color.White).Fill();
        Widget Cell(int index) => ui.Group().Sized(200, 200).At(Anchor.Left, 400 * index + 100);
        Widget[] cells = [Cell(0), Cell(1), Cell(2), Cell(3)];
        // Each black box reaches 80 beyond its cell, so a point 140 from the centre is outside the
        // cell, whose half is 100, but still on the box.
        foreach (var cell in cells) cell.Box(Color.Black).Fill(-80);
        cells[0].Clips = true;
        cells[1].Mask = cells[1].Box(Color.White, radius: 100).Fill();
        (cells[2].Mask, cells[2].MaskInverted) = (cells[2].Box(Color.White, radius: 100).Fill(), true);
        // A second black box lies over the first at the centre only. The cell's opacity must give
        // the same grey there as at 140, where there is one.
        cells[3].Box(Color.Black).Fill();
        cells[3].Node.Opacity = 0.5f;
        player.Frame();

        using var picture = player.Look(Screen.Width);
        // Rounds red to three levels, 0 for black, 1 for half and 2 for white, so that small
        // differences in blending do not count.
        int[] Greys(int x) => [.. cells.Select(cell => (int)Math.Round(picture.GetPixel((int)cell.Node.X + x, 540).Red / 127.5))];
        Assert.Equal([0, 0, 2, 1], Greys(0));
        Assert.Equal([2, 2, 0, 1], Greys(140));
    });

    [Fact]
    public void A_frame_with_changing_text_and_a_held_list_allocates_nothing() => Handset.Play(player =>
    {
        // Starting the services and loading their adverts does allocate.
        player.Wait(3);
        var ui = player.OpenCanvas();
        var list = ui.ScrollView().Fill();
        var counter = list.Content.Label();
        list.Content.Dropdown(["Name"]);
        list.Content.Toggle("Tick", isOn: true);
        list.Content.Figure("animals/cow").Tall(100);
        player.Type(list.Content.InputField(password: true), "secret");
        for (var i = 0; i < 50; i++) list.Content.Button("Row");
        player.Frame();
        // Never lifted, so the list is held through all the measured frames.
        player.PressScreen(new(900, 100)).MoveOnScreen(new(900, 130));
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var digits = "FPS: 0".ToCharArray();

        long Play()
        {
            // Counts this thread's allocations only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Ten frames, each with another last digit written into the same array, so the text
            // changes without a new string.
            for (digits[^1] = '0'; digits[^1] <= '9'; digits[^1]++)
            {
                counter.SetText(digits);
                Overlay.Label(Screen.Bounds, digits, counter.Style);
                App.Draw(surface, 320, 180);
                App.Step(Player.FrameTime);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round is not counted, as code run for the first time and caches being filled
        // do allocate.
        Play();
        // The runtime allocates now and then for itself; what a frame allocates shows in every round.
        Assert.Equal(0, Math.Min(Play(), Play()));
        // A label of the overlay lasts for its frame only; otherwise ten more would pile up in
        // each round.
        Assert.Empty(Overlay.Texts);
    });
}
