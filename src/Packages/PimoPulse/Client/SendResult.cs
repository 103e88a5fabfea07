namespace Orbano.PimoPulsePackage;

/// <summary>What the gate made of an event. Games are told the number, and success says nothing about delivery.</summary>
public enum SendResult
{
    Success = 0,
    SuccessTrimmed = 1,
    FailedSessionTooLong = 2,
    FailedEventTypeDisabled = 3,
    FailedEventConfigDoesNotExist = 4,
    FailedEventDisabled = 5,
    FailedEventPercentage = 6,
    FailedEventTrackLimitsReached = 7,
    FailedThrottleLimitsReached = 8,
    FailedParameterCountExceeded = 9,
}
