namespace Orbano;

// Each of these acts on every slot of the adapter that has the type and, unless that is null, the key.
public abstract partial class AdService
{
    public void SetAdLoaded(string? key, string type) => Slots(key, type).ForEach(ad => ad.SetLoaded());

    public void SetAdCached(string? key, string type) => Slots(key, type).ForEach(ad => ad.SetCached());

    public void SetAdEmpty(string? key, string type) => Slots(key, type).ForEach(ad => ad.SetEmpty());

    public void SetAdFailedToLoad(string? key, string type) => Slots(key, type).ForEach(ad => ad.SetFailedToLoad());

    public void SetAdShown(string? key, string type) { }

    /// <summary>The state of the first such slot, or -1.</summary>
    public int GetAdState(string? key, string type) => Slots(key, type) is [var first, ..] ? first.state : -1;

    /// <summary>A slot is listed once however often the configuration is read, or one failure would count as several.</summary>
    internal void Attach(AdData ad)
    {
        ad.SetAdService(this);
        if (!ads.Contains(ad)) ads.Add(ad);
    }

    private List<AdData> Slots(string? key, string type) => ads.FindAll(ad => ad.type == type && (key is null || ad.key == key));
}
