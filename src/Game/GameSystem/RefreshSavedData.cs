/// <summary>Starting afresh: finds and chicks are forgotten at once, objects and positions when the farm next opens.</summary>
public static class RefreshSavedData
{
    public const string REQUEST_KEY = "refresh_all_positions";

    /// <summary>The animals that hide until they are found; every other animal lives on the farm from the start.</summary>
    public static readonly IReadOnlyList<string> Surprises = ["Crow", "Bunny", "Mole", "Unicorn", "Squirrel", "Skunk", "Raccoon"];

    public static void Refresh()
    {
        SavedData.SetInt(REQUEST_KEY, 1);
        foreach (var name in Surprises) SavedData.SetInt(FoundKey(name), 0);
        foreach (var name in ChildAnimalControl.Birds) SavedData.SetInt(ChildrenKey(name), 0);
    }

    /// <summary>
    /// Enters every find in the saved file before it is made. The preferences answer for a key that the file lacks, and after a
    /// crash they can be a save ahead of it: an animal would then count as found, and be missing from the file's objects for good.
    /// </summary>
    public static void DeclareFinds()
    {
        foreach (var key in Surprises.Select(FoundKey).Except(SavedData.pairs.Keys)) SavedData.SetInt(key, SavedData.GetInt(key));
    }

    public static string FoundKey(string animal) => animal + "_founded";

    public static string ChildrenKey(string bird) => bird + "children_num";
}
