/// <summary>Freezes what is inside.</summary>
public sealed class Freeza : Machine
{
    public bool CheckFreeze(CharacterControl control) => false;
}
