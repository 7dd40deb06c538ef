namespace PepperLagoon.Game;

/// <summary>
/// The tip of a goal of the level detail: a tap on the goal's picture opens a bubble saying what the goal asks,
/// with the picture and, for the objective, the amount; the next press anywhere closes it. Other screens use
/// the plain tip and the tip with a given message.
/// </summary>
public sealed class TooltipController : Component
{
    public const string EarnCoin = "tooltip_earn_coin";
    public const string EarnLike = "tooltip_earn_like";
    public const string EarnDish = "tooltip_earn_dish";
    public const string TimeLimit = "tooltip_time_limit";
    public const string CustomerLimit = "tooltip_cus_limit";
    public const string BurnLimit = "tooltip_burn_limit";
    public const string ThrowLimit = "tooltip_throw_limit";
    public const string LeaveLimit = "tooltip_leave_limit";

    static readonly string[] ObjectiveKeys = [EarnCoin, EarnLike, EarnDish];
    static readonly string[] LimitKeys = [TimeLimit, CustomerLimit];
    static readonly string[] ConditionKeys = [BurnLimit, ThrowLimit, LeaveLimit];

    public TooltipView tipPanel = null!;

    /// <summary>The goal's own picture, which the bubble repeats.</summary>
    public Image? image;

    public bool isTipOpen;

    Image? icon => tipPanel.Icon;
    Label? amountText => tipPanel.Amount;
    Label descriptionText => tipPanel.Description;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    protected override void OnCreate() => tipPanel.SetActive(false);

    public void OnClickNormalTip()
    {
        tipPanel.SetActive(true);
        icon?.SetActive(false);
        amountText?.SetActive(false);
        isTipOpen = true;
    }

    public void InitWithMessage(string text)
    {
        descriptionText.Text = text;
        tipPanel.SetActive(true);
        icon?.SetActive(false);
        amountText?.SetActive(false);
        isTipOpen = true;
    }

    public void OnClickObjectiveTips()
    {
        tipPanel.SetActive(true);
        ShowIcon();
        var amount = Level.Objective();
        if (amountText is { } label)
        {
            label.Text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            label.SetActive(true);
        }
        isTipOpen = true;
        var type = Level.ObjectiveType();
        if (type is >= 1 and <= 3)
            descriptionText.Show(ObjectiveKeys[type - 1], null, amount);
    }

    public void OnClickLimitTips()
    {
        ShowIcon();
        amountText?.SetActive(false);
        isTipOpen = true;
        var type = Level.LimitType();
        if (type is >= 1 and <= 2)
            descriptionText.Show(LimitKeys[type - 1]);
        tipPanel.SetActive(true);
    }

    public void OnClickConditionTips()
    {
        ShowIcon();
        amountText?.SetActive(false);
        isTipOpen = true;
        var type = Level.ConditionType();
        if (type is >= 1 and <= 3)
            descriptionText.Show(ConditionKeys[type - 1]);
        tipPanel.SetActive(true);
    }

    void ShowIcon()
    {
        if (icon is null)
            return;
        icon.Art = image?.Art;
        icon.SetActive(true);
    }

    /// <summary>Any press after the one that opened the tip closes it; the opening tap's press came a frame
    /// before its release.</summary>
    protected override void OnUpdate()
    {
        if (isTipOpen && App.Input.PressesThisFrame.Count > 0)
        {
            tipPanel.SetActive(false);
            isTipOpen = false;
        }
    }
}
