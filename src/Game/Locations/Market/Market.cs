/// <summary>Asks for a delivery.</summary>
public sealed class Market : Machine
{
    public void AddObjectOnScale(CharacterControl control) { }
}
