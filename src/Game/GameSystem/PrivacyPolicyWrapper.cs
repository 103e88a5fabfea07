/// <summary>What the privacy button calls.</summary>
public sealed class PrivacyPolicyWrapper : Component
{
    public void Show() => PrivacyPolicyController.Show();
}
