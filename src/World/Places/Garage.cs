/*
 * Builds the trucks and the garage round them. Build makes the trucks first, because the shared
 * locations and the bay's buttons need them, then sets up the workshop, bay, lift and tyre rack,
 * adds the loose items and returns the trucks. In the bay a tap goes from Button.Clicked to
 * CarButton.OnTap, and the CarButtons are joined through one CarSelect. The trucks, their models
 * and the numbered button markers all follow the order of Trucks.All.
 */
using Engine.UI;

namespace World;

/// <summary>The garage, from x = 116 to 146: the bay where a truck is chosen, the workshop with its lift, and the tyre rack.</summary>
internal static partial class Garage
{
    /// <summary>
    /// Centre of the bay, used again as the x of the trucks' default position.
    /// </summary>
    private const float BayX = 123;

    private static readonly Template cone = new("Cone", node => node.AsItem("garage/cone", new CharacterControl { type = Kind.OTHER }));

    private static readonly Template brush =
        new("CarBrush", node => node.AsItem("garage/car_brush", new CharacterControl { type = Kind.CLEANING }));

    /// <summary>
    /// The initializers run from top to bottom, so the node is already an item when its audio
    /// source is added.
    /// </summary>
    private static readonly Template toolbox = new("Toolbox", node => node.Add(new PlaySoundOnTouch
    {
        target = node.AsItem("garage/toolbox", new CharacterControl { type = Kind.OTHER }),
        sound = Sound.Named("tools_rattle"),
        source = node.Add<AudioSource>(),
    }));

    /// <summary>Returns the trucks.</summary>
    public static CharacterControl[] Build(Farm farm, FuelFactory fuel)
    {
        // The trucks share one fuel factory. Trucks.All must hold at least one model, because the
        // next step takes the first truck as the current CAR.
        CharacterControl[] trucks = [.. Trucks.All.Select(model => Trucks.Build(farm, model, fuel))];
        (farm.Locations.CAR, farm.Locations.CAR_BODY) = (trucks[0].Node, trucks[0].Node.Child("Car_Body"));
        // Holds the wheels of every truck, not just those of CAR, in the order of the trucks.
        farm.Locations.CAR_TYRES = [.. trucks.SelectMany(truck => truck.wheels)];

        Workshop(farm);
        Bay(farm, trucks);
        Lift(farm);
        TyreRack(farm);
        farm.Add(cone, x: 117.4f);
        farm.Add(toolbox, x: 128.4f);
        farm.Add(brush, x: 139.4f);
        farm.Add(cone, x: 141.2f);
        return trucks;
    }

    private static void Bay(Farm farm, CharacterControl[] trucks)
    {
        var bay = farm.Place("garage/bay", BayX, bottom: -4.3f, Layers.Buildings);
        bay.Child("Badge").Animate(
            Clip.Loop("Idle", 3).Spin("Gear", -36),
            Clip.Once("Whirl", 1).Turn("Gear", 0, -360).Turn("Face", 0, 360).Scale("", 1, 1.15f, 1)).Tappable("spring");

        var lamp = farm.Place("garage/lamp", x: 119.6f, bottom: -0.45f).Animate(Clip.Loop("Sway", 3.4f).Turn("Swing", -3, 3, -3));
        // The touch area hangs on the swinging part, so it sways with the lamp; a tap acts on
        // Light alone.
        lamp.Child("Swing").Tappable("click").object_to_disable = lamp.Child("Light");

        var select = bay.Add(new CarSelect { audio_source = bay.Add<AudioSource>() });
        for (var i = 0; i < trucks.Length; i++)
        {
            // Markers count from 1 and arrays from 0, so trucks[0] goes with Button_1. The bay's
            // drawing needs one marker for each truck.
            select.buttons.Add(TruckButton(bay.Child($"Button_{i + 1}"), select, trucks[i], Trucks.All[i]));
        }
    }

    private static CarButton TruckButton(Node marker, CarSelect select, CharacterControl truck, Trucks.Model model)
    {
        var (off, on) = (Art.Sprite("garage/button_off"), Art.Sprite("garage/button_on"));
        // The button itself is clear and only catches taps. What is seen is the image added next,
        // which is set as its Face. The canvas takes its size from the "off" sprite.
        var button = Canvas.InWorld(marker, off.Size, Layers.Machines).Add(new Button { Color = Color.Clear }).Fill();
        var image = button.Image(off).Fill();
        // Made a child of the button's image, so the truck's picture belongs to the face and stays
        // when the sprite behind it is swapped.
        image.Image(Art.Sprite($"garage/picture_{model.Drawing}")).At(Anchor.Centre);
        button.Face = image;

        // Gets both sprites and the image, which is what it needs to show whether its truck is the
        // active one. The default position is the same for every truck: the bay's centre at height
        // 2.
        var rule = marker.Add(new CarButton
        {
            Car = truck,
            car_select = select,
            default_pos = new(BayX, 2),
            image = image,
            inactive_button_sprite = off,
            active_button_sprite = on,
        });
        // Joined only now because the rule needs the image, and so the button, to exist first.
        button.Clicked += rule.OnTap;
        return rule;
    }
}
