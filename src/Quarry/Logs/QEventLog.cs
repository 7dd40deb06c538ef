/*
 * Turns the parameters into text at construction, so later changes to the dictionary do not reach
 * the log; null or empty parameters give a null `paramsStr`, whose key is still sent.
 */
namespace PepperLagoon.Quarry;

/// <summary>A named event with free parameters, sent as their JSON text.</summary>
public sealed class QEventLog : BaseQuarryLog
{
    [QKey(Name = "eventName$")]
    public string? eventName;

    public string? paramsStr;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QEventLog() { }

    public QEventLog(string eventName, IReadOnlyDictionary<string, object?>? parameters, int? currentLevel)
    {
        this.eventName = eventName;
        paramsStr = parameters is { Count: > 0 } ? JsonUtil.ToJson(parameters) : null;
        this.currentLevel = currentLevel;
    }

    public override string Event => "q_sdk_event_data";
}
