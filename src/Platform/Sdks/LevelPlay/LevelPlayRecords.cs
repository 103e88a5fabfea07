namespace Sdks.LevelPlay;

/// <summary>Why a load or a show failed.</summary>
public sealed record LevelPlayError(int Code, string Description);

/// <summary>What the mediation may know about a user when it picks a network.</summary>
public sealed record UserSegment(long CreationDate, IReadOnlyDictionary<string, string> Custom);

/// <summary>Who won the auction for a shown advert, and what it paid.</summary>
public sealed record LevelPlayImpression(
    string AuctionId, string Placement, string AdNetwork, string InstanceId, string InstanceName, string AdUnit, double? Revenue);

public enum BannerFormat { Standard, Large, Smart }

public enum BannerEdge { Top, Bottom }
