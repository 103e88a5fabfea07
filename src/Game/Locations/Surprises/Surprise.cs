/// <summary>Something behind which an animal hides, to be found once and then stay for good.</summary>
public abstract class Surprise : FarmComponent
{
    protected static bool WasFound(Template animal) => SavedData.GetInt(RefreshSavedData.FoundKey(animal.Name)) == 1;

    /// <summary>The animal is saved together with the find, so that no crash can keep the one and lose the other.</summary>
    protected void Reveal(Template animal, Vector2 position)
    {
        animal.Create(position).Need<CharacterControl>().SetToSave();
        effects_list.smoke_explode.Create(position);
        sound_manager.PlaySound(sound_manager.magic_explotion);
        SavedData.SetInt(RefreshSavedData.FoundKey(animal.Name), 1);
        touch_controller.AddTouchObject();
        touch_controller.Save();
    }
}
