namespace World;

/// <summary>The hen house and the stable.</summary>
internal static class HenHouse
{
    public static void Build(Farm farm)
    {
        farm.Add(Animals.Chicken, x: 44);
        farm.Add(Animals.Horse, x: 54);
        farm.Add(Animals.Pony, x: 58);
    }
}
