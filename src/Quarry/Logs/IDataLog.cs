namespace PepperLagoon.Quarry;

/// <summary>What the log sender queues: when it was made, its event, and its flat map of keys to values.</summary>
public interface IDataLog
{
    long CreatedTime { get; }
    string Event { get; }
    Dictionary<string, object?> ToDictionary();
}
