namespace Orbano;

/// <summary>The ad-quality package. Without it the configuration never becomes loaded, and no advert starts.</summary>
public sealed class AdQualityPackage : IOrbanoPackage
{
    public void OnLoad() => ISAdsQualitySdkWrapper.Init();
}
