/// <summary>What the Ad Quality SDK is started with.</summary>
public sealed class ISAdQualityConfig
{
    /// <summary>Null while not set.</summary>
    public string? userId;
    public bool testMode;
    public AdQualityLogLevel logLevel;
    public IAdQualityStartListener? adQualityInitCallback;
    public string? initializationSource;

    /// <summary>The user is a child.</summary>
    public bool coppa;
    public AdQualityDeviceId deviceIdType;
}

/// <summary>How much the SDK logs.</summary>
public enum AdQualityLogLevel { NONE, INFO }

/// <summary>Which device identifier the SDK may read.</summary>
public enum AdQualityDeviceId { NONE }

/// <summary>Told at most once, on any thread, how the SDK's start went.</summary>
public interface IAdQualityStartListener
{
    void adQualitySdkInitSuccess();

    void adQualitySdkInitFailed(ISAdQualityInitError adQualityInitError, string errorMessage);
}

/// <summary>Why the SDK did not start.</summary>
public enum ISAdQualityInitError
{
    AD_QUALITY_SDK_WAS_SHUTDOWN,
    ILLEGAL_USER_ID,
    ILLEGAL_APP_KEY,
    EXCEPTION_ON_INIT,
    NO_NETWORK_CONNECTION,
    CONFIG_LOAD_TIMEOUT,
    CONNECTOR_LOAD_TIMEOUT,
    AD_NETWORK_VERSION_NOT_SUPPORTED_YET,
    AD_NETWORK_SDK_REQUIRES_NEWER_AD_QUALITY_SDK,
    AD_QUALITY_ALREADY_INITIALIZED,
}
