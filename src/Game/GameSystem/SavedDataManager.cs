/// <summary>Asks for the frame rate that gravity and friction are made for.</summary>
public sealed class SavedDataManager : Component
{
    protected override void OnStart() => Clock.TargetFrameRate = 60;
}
