/*
 * Builds stacks of animals at one spot and pictures them, in pairs on a sheet for each carrier and
 * in fives in the whole view. Sheet asks Pair for a picture of each rider, without and with the
 * hat, and cuts the same piece of the view out of each. Pair and Five put down new animals and
 * destroy them afterwards, so the spot is free for the next stack. ClearView has to run before
 * both, or resting things would stand in the pictures.
 */
using SkiaSharp;
using World;

namespace Gallery;

/// <summary>
/// Every farm animal carrying every other, one sheet for each carrier: its riders bare-headed on the left, in the straw hat
/// on the right; and stacks of five in the whole view.
/// </summary>
internal sealed class StacksAlbum : Album
{
    private const int Width = 960;
    private const float Spot = 30;
    /// <summary>
    /// A cell is a piece of the world round the spot, from 25.75 to 34.25 across and from -5 to 5.5
    /// in height.
    /// </summary>
    private const float CellWide = 8.5f;
    private const float CellLow = -5;
    private const float CellHigh = 5.5f;
    private const int Columns = 3;

    /// <summary>
    /// Each of the nine carries all nine, its own kind too, with and without the hat: 9 × 9 × 2 =
    /// 162 pairs. The order here is the order of the cells.
    /// </summary>
    private static readonly Template[] farm_animals =
        [Animals.Cat, Animals.Chicken, Animals.Cow, Animals.Dog, Animals.Duck, Animals.Horse, Animals.Pig, Animals.Pony, Animals.Sheep];

    protected override void Take()
    {
        Player.OpenFarm(Spot);
        ClearView();
        foreach (var carrier in farm_animals) Sheet(carrier);
        foreach (var stack in fives) Five(stack);
    }

    private static readonly Template[][] fives =
    [
        [Animals.Cow, Animals.Dog, Animals.Cat, Animals.Chicken, Animals.Duck],
        [Animals.Pig, Animals.Pony, Animals.Sheep, Animals.Cow, Animals.Horse],
        [Animals.Horse, Animals.Cow, Animals.Sheep, Animals.Pony, Animals.Pig],
    ];

    private void Five(Template[] animals)
    {
        List<CharacterControl> stack = [];
        foreach (var template in animals)
        {
            // The first animal stands on the spot; the others appear 7 to the left and are dropped
            // on the last one in the stack.
            var animal = Player.Put(template, stack.Count == 0 ? Spot : Spot - 7);
            if (stack.Count > 0) Player.DropOn(animal, stack[^1].snap_point_char!, height: 1);
            Player.Wait(0.5);
            stack.Add(animal);
        }
        Player.Wait(3);
        Snap($"five-{animals[0].Name.ToLowerInvariant()}");
        foreach (var animal in stack) animal.Node.Destroy();
        // Two frames pass so that the destroyed animals are gone before the next stack begins.
        Player.Frames(2);
    }

    private void ClearView()
    {
        foreach (var thing in Stage.FindAll<CharacterControl>())
        {
            // Things out of view or not at rest stay as they are.
            if (!Player.View.InCameraBounds(thing.Node.X) || !thing.IsResting) continue;
            // Animals are sent far to the west and kept; other things are removed.
            if (thing.IsAnimal) thing.SetSavedPos(-85, thing.Node.Y);
            else thing.Remove();
        }
        Player.Wait(0.5);
    }

    private void Sheet(Template carrier)
    {
        // Pixels for each world unit. With a camera size of 5 and a screen of 1920 by 1080 the
        // view is about 17.8 units wide, so 960 / 17.8 = 54, and a cell is 459 by 567 pixels.
        var ppu = Width / (2 * Camera.Main!.Size * Screen.Width / Screen.Height);
        var (cellW, cellH) = ((int)(CellWide * ppu), (int)((CellHigh - CellLow) * ppu));
        // Rounds up: nine animals give 11 / 3 = 3 rows, and a tenth would give 12 / 3 = 4.
        var rows = (farm_animals.Length + Columns - 1) / Columns;
        // Two blocks of three columns, with a gap of a quarter cell between them.
        using var sheet = new SKBitmap(cellW * Columns * 2 + cellW / 4, cellH * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (side, hat) in new Template?[] { null, Wardrobe.StrawHat }.Index())
        {
            foreach (var (i, rider) in farm_animals.Index())
            {
                using var look = SKImage.FromBitmap(Pair(carrier, rider, hat));
                // The cell's left edge, measured from the middle of the picture: with the camera
                // at 30 and 54 pixels to the unit, 480 - 4.25 × 54 = 250.5.
                var left = Width / 2f + (Spot - CellWide / 2 - Camera.Main!.Node.X) * ppu;
                // Pixels count downwards while the world's heights go up, so the height is
                // subtracted.
                var top = look.Height / 2f - (CellHigh - Camera.Main.Node.Y) * ppu;
                // Rider 4 falls in column 4 % 3 = 1 and row 4 / 3 = 1; the hatted block starts
                // after the gap.
                var at = SKRect.Create(side * (cellW * Columns + cellW / 4) + i % Columns * cellW, i / Columns * cellH, cellW, cellH);
                canvas.DrawImage(look, SKRect.Create(left, top, cellW, cellH), at, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
        using var file = File.Create(Path.Combine(OutputFolder, $"{Name}-{carrier.Name.ToLowerInvariant()}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Puts one animal on another, and lets both settle before the picture is taken.</summary>
    private SKBitmap Pair(Template carrierTemplate, Template riderTemplate, Template? hatTemplate)
    {
        var carrier = Player.Put(carrierTemplate, Spot);
        var worn = hatTemplate is null ? null : Player.Put(hatTemplate, Spot - 6);
        // The hat goes on before the rider is dropped, and both start well to the left of the
        // carrier.
        if (worn is not null) Player.Drag(worn, carrier.snap_point_hat!);
        var rider = Player.Put(riderTemplate, Spot - 7);
        Player.DropOn(rider, carrier.snap_point_char!, height: 1);
        Player.Wait(3);
        // The picture must be taken before the three are destroyed.
        var look = Player.Look(Width);
        foreach (var thing in (ReadOnlySpan<CharacterControl?>)[carrier, worn, rider]) thing?.Node.Destroy();
        Player.Frames(2);
        return look;
    }
}
