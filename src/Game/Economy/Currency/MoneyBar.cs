using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A currency counter of a top bar. When the saved amount changes it waits 0.9 s of real time, so that the
/// props flying in land first, then counts to the new amount in at most ten steps. Features never write it:
/// it follows the save.
/// </summary>
public sealed class MoneyBar : Component
{
    public const float CountDelay = 0.9f;
    public const float StepGap = 0.05f;
    public const int MaxSteps = 10;

    public MoneyType type;
    public Label moneyText = null!;

    /// <summary>The pill whose count the bar writes, when it stands on one.</summary>
    public CounterPill? pill;

    /// <summary>The amount the bar last started to count towards, or reached.</summary>
    public int lastMoneyAmount;

    static DataController Hub => DataController.Instance;

    bool subscribed;

    public int currentMoney =>
        type switch
        {
            MoneyType.Gold => Hub.Gold,
            MoneyType.Ruby => Hub.Ruby,
            MoneyType.InviteCoin => Hub.InviteCoin,
            // The season pass has no points until the season itself comes.
            _ => 0,
        };

    protected override void OnCreate() => StartRoutine(WaitForSave());

    IEnumerable<Wait> WaitForSave()
    {
        yield return Wait.Until(() => Hub.InitOnTheFirstTimeDone);
        Write(currentMoney);
        lastMoneyAmount = currentMoney;
        Hub.onDataChange += UpdateMoneyBar;
        subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (subscribed)
            Hub.onDataChange -= UpdateMoneyBar;
    }

    public void UpdateMoneyBar()
    {
        if (Node.IsAlive)
            StartRoutine(Count());
    }

    IEnumerable<Wait> Count()
    {
        var shown = Shown;
        var target = currentMoney;
        // Nothing to show, or a count towards that amount is already under way.
        if (target == shown || lastMoneyAmount == target)
            yield break;
        lastMoneyAmount = target;
        var steps = Steps(target - shown);
        yield return Wait.Real(CountDelay);
        foreach (var step in steps)
        {
            shown += step;
            Write(shown);
            yield return Wait.Real(StepGap);
        }
        var reached = currentMoney;
        Write(reached);
        // The count is over: a later change towards any amount, even the one just left, counts again.
        lastMoneyAmount = reached;
    }

    /// <summary>At most ten steps: equal whole steps, the last one taking what is left.</summary>
    public static int[] Steps(int diff)
    {
        var packs = Math.Min(Math.Abs(diff), MaxSteps);
        if (packs == 0)
            return [];
        var each = diff / packs;
        var steps = Enumerable.Repeat(each, packs).ToArray();
        steps[^1] = diff - (packs - 1) * each;
        return steps;
    }

    int Shown => int.TryParse(moneyText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    void Write(int value)
    {
        if (pill is not null)
            pill.Count = value;
        else
            moneyText.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
