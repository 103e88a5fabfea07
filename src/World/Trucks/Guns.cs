namespace World;

/// <summary>What the fuel gun and the paint gun have in common: a grip, a holster on their machine, and a pipe.</summary>
internal static class Guns
{
    private const float HolsterThickness = 0.2f;

    public static CharacterControl AsGun(this Node gun, ParticleEmitter? spray = null)
    {
        var grip = gun.Child("Grip");
        gun.Z = Depth.Items;
        return gun.AsThing(new CharacterControl { type = Kind.FUEL, particle = spray }, grip.Need<Area>().Rect.Transformed(grip.ToWorld));
    }

    /// <summary>Lays a gun on the "Holster" of its machine, and joins it to the "Outlet" by a pipe of that name.</summary>
    public static WaterHose HangUp(this Farm farm, CharacterControl gun, Node machine, string pipeName, Color color)
    {
        farm.Scene.AddChild(gun.Node).Position = machine.Child("Holster").AsLocation(HolsterThickness).Position;
        return machine.Child("Outlet").AddChild(pipeName).LineTo(gun, color);
    }
}
