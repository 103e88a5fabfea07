/*
 * Puts one truck into play and keeps the button's picture in step with it. A tap leads to
 * ChangeCar, where CarSelect first retires the former button and this one then takes over. At the
 * start CarSelect makes every button inactive and calls ChangeCar on the one whose truck was
 * saved.
 */
using Engine.UI;

/// <summary>The button that calls one truck into the bay. The choice is remembered between runs.</summary>
public sealed class CarButton : Component
{
    public const int STATE_AVAILABLE = 1;
    public const int STATE_ACTIVE = 2;

    public const string CURRENT_CAR_KEY = "Current_Car";

    public int state { get; private set; } = STATE_AVAILABLE;

    public required CharacterControl Car { get; init; }

    public required CarSelect car_select { get; init; }

    /// <summary>Where the truck appears, to drop into the bay.</summary>
    public required Vector2 default_pos { get; init; }

    public required Image image { get; init; }

    public required Sprite inactive_button_sprite { get; init; }

    public required Sprite active_button_sprite { get; init; }

    public void OnTap() => ChangeCar(state != STATE_ACTIVE);

    public void ChangeCar(bool val)
    {
        if (!val) return;
        // Has to come before SetActiveSprite: the other way round, a call on the button that is
        // already active would end with its truck hidden.
        car_select.ChangeCar(this);
        SetActiveSprite();
    }

    public void SetActiveSprite()
    {
        (image.Sprite, state) = (active_button_sprite, STATE_ACTIVE);
        Car.ResetFalling();
        Car.Reset(interactive: false);
        Car.StopLoopSound();
        (Car.Node.Position, Car.current_location, Car.Node.Active) = (default_pos, null, true);
        // CarSelect looks for this name at the next start, and falls back to the first button if
        // no truck bears it.
        SavedData.SetString(CURRENT_CAR_KEY, Car.name);
    }

    public void SetInactiveSprite()
    {
        (image.Sprite, state) = (inactive_button_sprite, STATE_AVAILABLE);
        Car.StopLoopSound();
        Car.Node.Active = false;
    }

    protected override void OnUpdate()
    {
        // Runs after the swap, so CarSelect can still read where the old truck stood and put the
        // smoke there.
        if (!Car.Node.Active) Car.Node.Position = default_pos;
    }
}
