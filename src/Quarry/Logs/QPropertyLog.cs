/*
 * Holds the name, value, priority and optional level of a changed player property as public fields
 * on the base log.
 */
namespace PepperLagoon.Quarry;

/// <summary>A property of the player changed.</summary>
public sealed class QPropertyLog : BaseQuarryLog
{
    [QKey(Name = "pName$")]
    public string? pName;

    [QKey(Name = "pValue$")]
    public string? pValue;

    public int priority;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QPropertyLog() { }

    public QPropertyLog(string? name, string? value, int priority, int? currentLevel)
    {
        pName = name;
        pValue = value;
        // Goes through the inherited check, while the strings and the level are stored as given,
        // null included.
        this.priority = CheckNumberNonNegative(priority, nameof(priority));
        this.currentLevel = currentLevel;
    }

    public override string Event => "q_sdk_property_data";
}
