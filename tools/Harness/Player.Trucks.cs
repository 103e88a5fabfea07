namespace Harness;

public sealed partial class Player
{
    private const float BayX = 123;

    /// <summary>The one truck that stands in the world.</summary>
    public CharacterControl Truck => Stage.FindAll<CharacterControl>().Single(thing => thing.type == CharacterControl.object_type.CAR);

    /// <summary>Taps a truck's button, which must be in view.</summary>
    public void TapTruckButton(string name) => Tap(Stage.FindAll<CarButton>().Single(button => button.Car.name == name).Node);

    /// <summary>Looks at the bay, calls a truck and waits until it has landed.</summary>
    public CharacterControl ChooseTruck(string name)
    {
        LookAt(BayX);
        TapTruckButton(name);
        Wait(1.5);
        return Truck;
    }

    /// <summary>Moves the truck to an x without driving there, and looks at it.</summary>
    public CharacterControl Park(float x)
    {
        LookAt(x);
        Truck.Node.X = x;
        Wait(0.3);
        return Truck;
    }
}
