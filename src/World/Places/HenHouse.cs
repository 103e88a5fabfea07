/*
 * Places the hen house and the stable, then the horses, corn and hat that stand near them. Coop
 * and Stable each place one building and record a location on the shared Farm. Most of the rest is
 * wiring for taps: a part is looked up by name in the drawing and given clips, a sound and
 * sometimes an effect through Answers. Renaming a part in a drawing therefore means changing it
 * here too.
 */
namespace World;

/// <summary>The hen house and the stable, from x = 42 to 60.</summary>
internal static class HenHouse
{
    /// <summary>
    /// A ScaleX of -1 mirrors the vane. When idle it faces one way, swings over to the other and
    /// comes back to 1, so the 9 s loop closes without a jump; a tap flips it six times in 1.2 s.
    /// </summary>
    private static readonly StateMachine vaneClips = Liveliness.Eager(
        Antics.Idle(9).ScaleX("", 1, 0.8f, 1, 1, -1, -0.8f, -1, 1),
        Antics.Show(1.2f).ScaleX("", 1, -1, 1, -1, 1, -1, 1).MoveY("", 0, 0.2f, 0));

    public static void Build(Farm farm)
    {
        Coop(farm);
        Stable(farm);
        farm.Add(Animals.Horse, x: 51.2f);
        farm.Add(Animals.Pony, x: 57.6f);
        farm.Add(Food.Corn, x: 46.3f);
        farm.Add(Wardrobe.CowboyHat, x: 54.4f);
    }

    private static void Coop(Farm farm)
    {
        var house = farm.Place("hens/hen_house", x: 46.3f, layer: Layers.Buildings);
        // The recorded location is the Lay part, not the whole house, whereas STABLES below is the
        // entire building.
        farm.Locations.CHICKENBARN = house.Child("Lay").AsLocation();
        // Answers returns the node, so the nest can be moved in the same step from the house's
        // Buildings layer to Fronts.
        house.Child("Nest").Answers(Antics.Jiggle, "rustle", YardEffects.Straw).Sprite.Layer = Layers.Fronts;
        house.Child("Vane").Answers(vaneClips, "chicken_2");
        house.Child("Sign").Answers(Antics.Bob, "chick_1");
        house.Child("Ramp").Answers(Antics.Jiggle, "knock");
        farm.Prop("hens/grain_sack", x: 43.4f, bottom: -4.4f).Answers(Antics.Hop, "rustle", YardEffects.Straw);
    }

    private static void Stable(Farm farm)
    {
        var stable = farm.Locations.STABLES = farm.Place("hens/stable", x: 54.9f, bottom: -4, Layers.Buildings);
        stable.Child("Left_Gate").Answers(Antics.Swings, "creak");
        stable.Child("Right_Gate").Answers(Antics.Swings, "creak");
        stable.Child("Horseshoe").Answers(Antics.Twirl, "clank", Effects.Sparkles);
        stable.Child("Left_Bunting").Answers(Antics.Flutter, "whoosh");
        stable.Child("Right_Bunting").Answers(Antics.Flutter, "whoosh");

        var lantern = stable.Child("Lantern");
        lantern.Tappable("click").object_to_disable = lantern.Child("Light");
        // The tap is given only Light. This component holds Wick together with Light, so the
        // wick's response depends on it and not on the tap.
        lantern.Add(new RespondToDisable { this_object = lantern.Child("Wick"), other_object = lantern.Child("Light") });
        // Starts and ends at -4, so the loop has no jump.
        lantern.Animate(Clip.Loop("dangle", 3).Turn("", -4, 4, -4));
    }
}
