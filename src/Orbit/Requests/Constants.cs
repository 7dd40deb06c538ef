namespace PepperLagoon.Orbit;

/// <summary>
/// The client's tunables. A sign-in reply replaces each with its own value when that is above 0, for the rest of the
/// run. Read from the send threads, so every value is read and written whole.
/// </summary>
public sealed class Constants
{
    public const int DefaultLogBatchSize = 10;
    public const int DefaultDelayTimeSendScore = 20;
    public const int DefaultDelaySendTimePlay = 0;

    volatile int logBatchSize = DefaultLogBatchSize;
    volatile int delayTimeSendScore = DefaultDelayTimeSendScore;
    volatile int delaySendTimePlay = DefaultDelaySendTimePlay;

    /// <summary>Events per batch.</summary>
    public int LogBatchSize
    {
        get => logBatchSize;
        set => logBatchSize = value;
    }

    /// <summary>Seconds that must pass between two score posts.</summary>
    public int DelayTimeSendScore
    {
        get => delayTimeSendScore;
        set => delayTimeSendScore = value;
    }

    /// <summary>Seconds between play-time reports; 0 switches them off.</summary>
    public int DelaySendTimePlay
    {
        get => delaySendTimePlay;
        set => delaySendTimePlay = value;
    }

    /// <summary>The values of the current game's client, or the defaults when it has none.</summary>
    public static Constants Current => OrbitClient.GetInstance()?.Constants ?? new Constants();
}
