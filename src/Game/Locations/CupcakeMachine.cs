/// <summary>Bakes a cupcake from food.</summary>
public sealed class CupcakeMachine : Machine
{
    public bool StartFactory(CharacterControl food) => TryStart("Idle", "start");
}
