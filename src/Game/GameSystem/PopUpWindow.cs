/// <summary>A window that buttons open and close.</summary>
public sealed class PopUpWindow : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
