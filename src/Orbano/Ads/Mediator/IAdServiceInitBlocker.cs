namespace Orbano;

/// <summary>Something that the ad networks must not start ahead of.</summary>
public interface IAdServiceInitBlocker
{
    bool ShouldBlock();
}
