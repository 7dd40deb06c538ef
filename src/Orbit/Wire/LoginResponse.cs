namespace PepperLagoon.Orbit;

/// <summary>
/// The sign-in reply, a MessagePack array of 9 elements. Elements missing from a short array keep these defaults;
/// the tuning numbers default to the values in force, so that a short reply changes nothing.
/// </summary>
public sealed class LoginResponse
{
    public const int ElementCount = 9;

    public LoginResponse()
        : this(Constants.Current) { }

    public LoginResponse(Constants current)
    {
        logBatchSize = current.LogBatchSize;
        delayTimeSendScore = current.DelayTimeSendScore;
        delaySendTimePlay = current.DelaySendTimePlay;
    }

    public string accessToken = "";

    /// <summary>The server's UTC time in 100-ns ticks since 0001-01-01.</summary>
    public long utcTime;

    public string userId = "";
    public int logBatchSize;
    public int delayTimeSendScore;
    public int delaySendTimePlay;
    public bool isTest;
    public bool isNew;
    public bool allowTracking;
}
