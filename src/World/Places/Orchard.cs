namespace World;

/// <summary>The orchard.</summary>
internal static class Orchard
{
    public static void Build(Farm farm)
    {
        farm.Add(Animals.Cow, x: 29);
        farm.Add(Animals.Dog, x: 22);
        farm.Add(Food.Apple, x: 33);
        farm.Add(Wardrobe.StrawHat, x: 25.5f);
    }
}
