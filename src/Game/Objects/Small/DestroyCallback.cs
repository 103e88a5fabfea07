/// <summary>Lets a clip's event destroy its object.</summary>
public sealed class DestroyCallback : Component
{
    public void Remove() => Node.Destroy();
}
