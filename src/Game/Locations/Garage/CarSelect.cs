/// <summary>Sees to it that exactly one truck stands in the world, and swaps it for another in a cloud of smoke.</summary>
public sealed class CarSelect : FarmComponent
{
    public required AudioSource audio_source { get; init; }

    /// <summary>The first is for the truck that stands there until the child has chosen one.</summary>
    public List<CarButton> buttons { get; } = [];

    public CarButton? active_button { get; private set; }

    public CharacterControl? current_car => active_button?.Car;

    public void ChangeCar(CarButton button)
    {
        if (active_button is not null)
        {
            active_button.SetInactiveSprite();
            effects_list.car_appear_smokes.Create(active_button.Car.Node.Position);
            audio_source.PlayOnce(sound_manager.magic_explotion);
        }
        active_button = button;
        touch_controller.AddTouchObject();
        touch_controller.AddClickObject();
    }

    protected override void OnStart()
    {
        var saved = SavedData.GetString(CarButton.CURRENT_CAR_KEY);
        Log.Info($"current_saved_car: {saved}");
        foreach (var button in buttons) button.SetInactiveSprite();
        (buttons.Find(button => button.Car.name == saved) ?? buttons[0]).ChangeCar(true);
    }
}
