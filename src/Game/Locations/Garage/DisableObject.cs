/// <summary>Lets a button or a clip's event show and hide an object.</summary>
public sealed class DisableObject : Component
{
    public Node? game_object { get; init; }

    public void ShowObj() => game_object?.Active = true;

    public void HideObj() => game_object?.Active = false;
}
