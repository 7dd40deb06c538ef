/*
 * Describes one movement of goods as public fields, which the full constructor fills and the
 * parameterless one leaves at their defaults.
 */
namespace PepperLagoon.Quarry;

/// <summary>Goods that came in or went out.</summary>
public sealed class QResourceLog : BaseQuarryLog
{
    [QKey(Name = "flowType$")]
    public FlowType flowType;

    [QKey(Name = "itemType$")]
    public string? itemType;

    [QKey(Name = "currency$")]
    public string? currency;

    public string? itemId;
    public long amount;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QResourceLog() { }

    public QResourceLog(
        FlowType flowType,
        string? itemType,
        string? currency,
        string? itemId,
        long amount,
        int? currentLevel
    )
    {
        this.flowType = flowType;
        this.itemType = itemType;
        this.currency = currency;
        this.itemId = itemId;
        // The inherited check is meant for negative amounts: the direction of the movement belongs
        // in flowType, not in a sign.
        this.amount = CheckNumberNonNegative(amount, nameof(amount));
        this.currentLevel = currentLevel;
    }

    public override string Event => "q_sdk_resource_data";
}
