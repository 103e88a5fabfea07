public sealed partial class TouchController
{
    private const string OBJECT_NAMES_KEY = "object_names";

    /// <summary>No saved object comes back from higher up than this.</summary>
    private const float HIGHEST_SAVED_Y = 10;

    private bool is_outdated;

    /// <summary>Writes where the animals stand and which objects the child has made.</summary>
    public void Save()
    {
        if (is_outdated) return;
        if (update_touch_characters) UpdateTouchCharacters();
        var list = new ObjectNames();
        foreach (var control in characters_controls.Where(c => c.Exists() && c.state != CharacterControl.STATE_ANIM_OUT))
        {
            if (control.IsAnimal) SavedData.SetJSON(control.name, new ObjectData().AddPos(control).SaveToString());
            if (control.GetIfSave()) list.AddName(control);
        }
        SavedData.SetJSON(OBJECT_NAMES_KEY, list.names.Count > 0 ? list.SaveToString() : "");
        SavedData.Save();
    }

    protected override void OnEnable()
    {
        SavedData.OnCollecting += Save;
        SavedData.OnReplaced += Reopen;
    }

    protected override void OnDisable()
    {
        SavedData.OnCollecting -= Save;
        SavedData.OnReplaced -= Reopen;
    }

    /// <summary>The farm on screen is no longer the saved one, so it makes way for that.</summary>
    private void Reopen()
    {
        is_outdated = true;
        Stage.Load(Stage.Scene.Name);
    }

    private static void LoadAndAddObjects()
    {
        RefreshSavedData();
        global::RefreshSavedData.DeclareFinds();
        var list = ObjectNames.Read(SavedData.GetJSON(OBJECT_NAMES_KEY));
        foreach (var (name, folder, data) in list.names.Zip(list.types, list.pos))
        {
            foreach (var position in data.positions) AddObject($"{folder}/{name}", InsideWorld(position));
        }
    }

    private static void LoadData(CharacterControl control)
    {
        if (!control.IsAnimal || !Json.TryRead<ObjectData>(SavedData.GetJSON(control.name), out var data)
            || data.positions is not [var first, ..])
        {
            return;
        }
        var position = InsideWorld(first);
        control.SetSavedPos(position.X, position.Y);
    }

    /// <summary>
    /// Starting afresh sends home the animals that live on the farm: those that its scene stands there, before any saved or
    /// found object is added.
    /// </summary>
    private static void RefreshSavedData()
    {
        if (SavedData.GetInt(global::RefreshSavedData.REQUEST_KEY) != 1) return;
        var farm_animals = Stage.FindAll<CharacterControl>().Where(control => control.IsAnimal).Select(control => control.name);
        foreach (var key in farm_animals.Append(OBJECT_NAMES_KEY)) SavedData.SetString(key, "");
        SavedData.SetInt(global::RefreshSavedData.REQUEST_KEY, 0);
        SavedData.Save();
    }

    private static void AddObject(string path, Vector2 pos)
    {
        if (Template.Load(path)?.Create(pos).Get<CharacterControl>() is not { } control) return;
        control.SetToSave();
        control.Reset(interactive: true);
    }

    private static Vector2 InsideWorld(ObjectData.Point point) =>
        Vector2.Clamp(new(point.x, point.y), new(Config.BOUNDS_LEFT, Config.GROUND_LEVEL), new(Config.BOUNDS_RIGHT, HIGHEST_SAVED_Y));
}
