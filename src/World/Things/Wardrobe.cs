/*
 * Makes the templates of things to wear, all through Wearable, which differs between hats and
 * glasses only in the drawing folder and the Kind. The single fields initialise first and the
 * arrays then gather them, so an array has to stay below whatever it lists. Garments exist only as
 * array entries, without fields of their own.
 */
namespace World;

/// <summary>Hats and glasses. The origin of each drawing is the point that sits on the head or between the eyes.</summary>
public static class Wardrobe
{
    public static readonly Template StrawHat = Hat("StrawHat");
    public static readonly Template CowboyHat = Hat("CowboyHat");
    public static readonly Template Crown = Hat("Crown");
    public static readonly Template PartyHat = Hat("PartyHat");
    public static readonly Template TopHat = Hat("TopHat");
    public static readonly Template ChefHat = Hat("ChefHat");
    public static readonly Template PirateHat = Hat("PirateHat");
    public static readonly Template WizardHat = Hat("WizardHat");
    public static readonly Template FlowerWreath = Hat("FlowerWreath");
    public static readonly Template VikingHelmet = Hat("VikingHelmet");

    public static readonly Template RoundGlasses = Spectacles("RoundGlasses");
    public static readonly Template Sunglasses = Spectacles("Sunglasses");
    public static readonly Template HeartGlasses = Spectacles("HeartGlasses");
    public static readonly Template StarGlasses = Spectacles("StarGlasses");
    public static readonly Template Goggles = Spectacles("Goggles");
    public static readonly Template HeroMask = Spectacles("HeroMask");

    /// <summary>What the sewing machine makes of wool.</summary>
    public static readonly Template[] Garments = [Hat("BobbleHat"), Hat("Earmuffs"), Hat("Nightcap"), Hat("Beret"), Hat("Headscarf")];

    public static readonly Template[] ShopHats =
        [StrawHat, CowboyHat, Crown, PartyHat, TopHat, ChefHat, PirateHat, WizardHat, FlowerWreath, VikingHelmet];
    /// <summary>
    /// Spreads both arrays, ten shop hats and five garments, and would throw if either were still
    /// null.
    /// </summary>
    public static readonly Template[] Hats = [.. ShopHats, .. Garments];
    public static readonly Template[] Glasses = [RoundGlasses, Sunglasses, HeartGlasses, StarGlasses, Goggles, HeroMask];

    private static Template Hat(string name) => Wearable(name, "hats", Kind.HAT);

    private static Template Spectacles(string name) => Wearable(name, "glasses", Kind.FACE);

    private static Template Wearable(string name, string folder, Kind kind) => new(name, node =>
    {
        // For "StrawHat" in "hats" the drawing is "hats/straw_hat", so a new name needs a drawing
        // to match.
        var picture = node.Rig(Items.DrawingOf(folder, name), Layers.Items).Sprite.Image!.Extent;
        node.Z = Depth.Wearables;
        // At four fifths of the height above the origin: a top at 1 puts the point at 0.8.
        node.AddChild("up_point", y: picture.Top * 0.8f);
        // Centred on the picture, as the origin may lie off its middle. Each side is at least 1.2,
        // so a picture of 2 by 0.5 gets 2 by 1.2.
        node.AsThing(new CharacterControl { type = kind }, Rect.Around(picture.Centre, Vector2.Max(picture.Size, new(1.2f))));
    });
}
