using Harness;

namespace Tests.Game;

/// <summary>The shipped farm's opening view, cleared of loose things, so that a test meets only what it puts there.</summary>
internal static class Meadow
{
    public static void Play(Action<Player> script) => Handset.Play(player =>
    {
        Open(player);
        script(player);
    });

    public static void Open(Player player)
    {
        player.OpenFarm();
        foreach (var thing in Stage.FindAll<CharacterControl>().Where(thing => player.View.InCameraBounds(thing.Node.X) && thing.IsResting))
        {
            if (thing.IsAnimal) thing.SetSavedPos(-85, thing.Node.Y);
            else thing.Remove();
        }
        player.Wait(0.5);
    }

    public static CharacterControl Animal(this Player player, string name, float x) => player.Bring(player.Thing(name), x);

    public static void Stack(this Player player, CharacterControl rider, CharacterControl master)
    {
        player.DropOn(rider, master.snap_point_char!, height: 1);
        player.Wait(0.5);
    }
}
