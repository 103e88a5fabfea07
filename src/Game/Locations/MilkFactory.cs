/// <summary>Milks a fed animal.</summary>
public sealed class MilkFactory : Machine
{
    public void StartFactory(Template template) => animator!.SetTrigger("StartFactory");
}
