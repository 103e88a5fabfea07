/// <summary>A load bed.</summary>
public sealed class CarBody : Machine
{
    public void AddObjectOnBody(CharacterControl control) { }
}
