namespace World;

/// <summary>The cafe, from x = 160 to 182.</summary>
internal static class Cafe
{
    private static readonly StateMachine binClips = StateMachine.Shows(
        Clip.Loop("Idle", 2.4f).Squash("Pose", 1, 1.02f, 1).Turn("lid", 0, -5, 0),
        "play",
        Clip.Once("Gulp", 0.9f).Squash("Pose", 1, 1.15f, 0.82f, 1.08f, 0.95f, 1).Turn("lid", (0, 0), (0.15f, -40), (0.4f, 8), (0.6f, -8), (0.9f, 0)));

    public static void Build(Farm farm)
    {
        TrashBin(farm);
    }

    private static void TrashBin(Farm farm)
    {
        var bin = farm.Place("cafe/bin", x: 176).Animate(binClips);
        bin.Add(new Bin { point = bin.Child("pipe") });
        farm.Locations.BIN = bin.Child("input").AsLocation();
    }
}
