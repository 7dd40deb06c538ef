namespace PepperLagoon.Orbit;

// The ranking replies as the service sends them, read by the plain-record reader.

public sealed class EventRawData
{
    public string id = "";
    public string scoreType = "";
    public int eventType;
    public long endTime;
    public long endClaimTime;
    public string milestones = "";
    public RewardTopRawData[] rewards = [];
}

public sealed class RewardTopRawData
{
    /// <summary>The first and the last rank of the band, joined by "|".</summary>
    public string topRange = "";
    public string reward = "";
}

public sealed class EventFinishedRawData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public string[] topPlayerRawDatas = [];
}

/// <summary>The score update's JSON body.</summary>
public sealed class EventScoreUpdateData : ISerializableObject
{
    public string eventId = "";
    public int score;
}
