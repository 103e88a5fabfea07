using Orbano;
using World;

namespace Toddler;

/// <summary>Notes what the farm holds when the child leaves it, and sees that it is all back when the farm opens again.</summary>
internal sealed class Keepsakes
{
    private const float Tolerance = 3;

    private static readonly string[] residents =
        [.. Animals.All.Select(animal => animal.Name).Except(RefreshSavedData.Surprises)];

    private readonly Diary diary;
    private bool arriving;

    public Keepsakes(Diary diary)
    {
        this.diary = diary;
        Stage.SceneLoaded += scene => arriving = scene == Scenes.Farm;
        Log.Received += message =>
        {
            if (message.Text.StartsWith("SceneTransition::GoToScene()", StringComparison.Ordinal)) Note();
        };
    }

    public void Watch()
    {
        if (SavedData.GetInt(RefreshSavedData.REQUEST_KEY) == 1) diary.Kept.Clear();
        if (arriving) Check();
        arriving = false;
    }

    /// <summary>For the moments at which the farm saves.</summary>
    public void Note()
    {
        if (Stage.Scene.Name != Scenes.Farm) return;
        diary.Kept.Clear();
        diary.Kept.AddRange(Census());
    }

    /// <summary>A crash may cost what was made since the last save, but never an animal.</summary>
    public void NoteTheEnd(bool crashes)
    {
        if (crashes) diary.Kept.Clear();
        else Note();
    }

    private static List<(string Name, float X)> Census() =>
    [
        .. Stage.FindAll<CharacterControl>()
            .Where(thing => (thing.IsAnimal || thing.GetIfSave()) && thing.state != CharacterControl.STATE_ANIM_OUT)
            .Where(thing => thing.name != ChildAnimalControl.NAME)
            .Select(thing => (thing.name, thing.GetSavedPosition().X)).Order(),
    ];

    private void Check()
    {
        var present = Census();
        foreach (var name in Animals.All.Select(animal => animal.Name))
        {
            var due = residents.Contains(name) ? 1 : SavedData.GetInt(RefreshSavedData.FoundKey(name));
            var count = present.Count(thing => thing.Name == name);
            if (count != due) diary.Fault($"the farm opens with {count} of {name}, not {due}");
        }
        foreach (var (name, x) in diary.Kept)
        {
            var match = present.FindIndex(thing => thing.Name == name && Math.Abs(thing.X - x) < Tolerance);
            if (match < 0) diary.Fault($"{name} is not back at {x:0.0}");
            else present.RemoveAt(match);
        }
    }
}
