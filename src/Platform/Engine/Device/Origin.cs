namespace Engine;

/// <summary>Who named a request's address, which decides whether it may lead to this machine and its network.</summary>
public enum Origin
{
    /// <summary>The settings: one of their hosts, or an address built on one.</summary>
    Settings,

    /// <summary>Anything from outside: a server's answer, a page, a configuration that a server handed out.</summary>
    Answer,
}
