namespace Engine;

/// <summary>Why a request did not succeed.</summary>
public enum WebFailure
{
    None,

    /// <summary>The address names no host, or is not a web address at all.</summary>
    NoHost,

    /// <summary>Plain HTTP to another machine.</summary>
    Insecure,
    Offline,
    NameNotResolved,

    /// <summary>No connection was made.</summary>
    Unreachable,

    /// <summary>The connection broke, or what came over it was no HTTP or too much.</summary>
    Broken,
    TimedOut,
    Aborted,

    /// <summary>The server answered in full, with an error status.</summary>
    HttpStatus,

    /// <summary>The answer was longer than the caller would take; it was not read.</summary>
    TooLarge,

    /// <summary>The server sent the request on to an address that may not be asked, or sent it on too often.</summary>
    RedirectRefused,

    /// <summary>A text document that is not UTF-8.</summary>
    NotText,

    /// <summary>The address came from outside, and leads to this machine or its network.</summary>
    ReachesThisMachine,
}
