namespace Gallery;

/// <summary>Every screenful of the farm at rest, from west to east.</summary>
internal sealed class FarmAlbum : Album
{
    private const float OpeningView = 30;
    private const float Step = 22;

    protected override void Take()
    {
        Player.OpenFarm();
        Player.Wait(1);
        var number = 0;
        for (var x = OpeningView - 5 * Step; x < Config.BOUNDS_RIGHT; x += Step)
        {
            Player.LookAt(x);
            Player.Wait(0.5);
            Snap($"{++number:00}-x{x}");
        }
    }
}
