namespace Android.HouseAds;

/// <summary>The adverts of one family that the library holds: the one that was asked for, and spares in its cache.</summary>
/// <param name="AutoCacheSetting">The switch that lets it keep spares.</param>
/// <param name="LimitSetting">The number that it may keep.</param>
internal sealed record Stock(string AutoCacheSetting, string LimitSetting)
{
    public bool IsLoaded { get; set; }

    public int Spares { get; set; }

    /// <summary>Every campaign that was shown, oldest first.</summary>
    public List<Campaign> Shown { get; } = [];
}

/// <summary>One advert type: the stock that it draws on, and where each of its messages goes.</summary>
internal sealed class Channel(string name, Stock stock)
{
    private string receiver = "";
    private Dictionary<Message, string> methods = [];

    public string Name => name;

    public Stock Stock => stock;

    public void Register(string receiverName, Message[] messages, params string[] methodNames) =>
        (receiver, methods) = (receiverName, messages.Zip(methodNames).ToDictionary());

    /// <summary>A message for which no method is registered is dropped.</summary>
    public void Send(Message message, string text = "")
    {
        if (methods.TryGetValue(message, out var method)) Engine.Interop.Java.SendMessage(receiver, method, text);
    }
}

internal enum Message { Loaded, Opened, Clicked, Completed, Closed, NoFill, Error, Cached }
