using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One day of the calendar: what it gives, and whether it is taken, to come or to claim now. The claim moves the
/// week on a day (the seventh claim turns the page), stamps today and hands the gift to the reward dialog, with
/// the video to double it where the ad gate allows; the chain's callback goes with it, so the chain goes on only
/// once the grant is saved. The calendar itself closes at once.
/// </summary>
public sealed class DailyBtnController : Component
{
    public DailyDayView view = null!;
    public int itemId;
    public int itemQuantity;
    public int goldQuantity;
    public int rubyQuantity;
    public int time;
    public bool canClamed;
    public bool canDoubleReward;
    public Action? onCloseCallback;

    public void Init(int itemId, int quantity, int date, int receivedProgress, bool canDouble, Action? onClose)
    {
        this.itemId = itemId;
        (itemQuantity, goldQuantity, rubyQuantity, time) = (0, 0, 0, 0);
        var last = App.Settings.GetInt(DailyRewardController.LastDateKey, 0);
        var today = DailyRewardController.Today;
        var next = last != today ? receivedProgress + 1 : receivedProgress;

        view.DayLabelText.Show("daily_reward_day_of", "Day {0}", date);
        view.ItemSprite.Art = GiftIds.ArtOf(itemId);
        switch (itemId)
        {
            case GiftIds.Gold:
                goldQuantity = quantity;
                break;
            case GiftIds.Ruby:
                rubyQuantity = quantity;
                break;
            case GiftIds.Minutes:
                time = quantity;
                break;
            default:
                if (GiftIds.IsBooster(itemId))
                    itemQuantity = quantity;
                break;
        }
        view.ClaimedMode.SetActive(date < next || (last == today && date == next));
        canClamed = last != today && date == next;
        view.HighlightSprite.SetActive(canClamed);
        view.Background.Colour = canClamed ? Palette.Gold.Light : Palette.Sand;
        view.Title.Colour = canClamed ? Palette.Pepper : Palette.Wood;
        if (canClamed)
            view.Pulse.Play(Moves.Pulse);
        if (itemId == GiftIds.Minutes)
            view.QuantityLabelText.Show("reward_mins_of", "{0} mins", quantity);
        else
            view.QuantityLabelText.Text =
                (GiftIds.IsBooster(itemId) ? "x" : "") + quantity.ToString("N0", CultureInfo.InvariantCulture);
        onCloseCallback = onClose;
        canDoubleReward = canDouble;
    }

    public void OnClick() => OnClick(null);

    public void OnClick(Action? callBack)
    {
        if (!canClamed)
            return;
        canClamed = false;
        var settings = App.Settings;
        var received = settings.GetInt(DailyRewardController.ReceivedKey, 0) + 1;
        if (received % DailyRewardObjects.DaysPerPage == 0)
        {
            received = 0;
            settings.SetInt(DailyRewardController.WeeklyKey, settings.GetInt(DailyRewardController.WeeklyKey, 0) + 1);
        }
        settings.SetInt(DailyRewardController.ReceivedKey, received);
        settings.SetInt(DailyRewardController.LastDateKey, DailyRewardController.Today);
        RewardPanelController.Instance?.Init(
            goldQuantity,
            rubyQuantity,
            time,
            itemQuantity != 0 ? [itemId] : null,
            itemQuantity != 0 ? [itemQuantity] : null,
            DailyRewardController.RewardSource,
            canDoubleReward,
            DailyRewardController.DoubleKind,
            callBack
        );
        if (App.Find<SandwichPanelController>() is { } menu)
        {
            menu.DisplayDailyNoti();
            menu.DisplaySanwichNotify();
        }
        onCloseCallback?.Invoke();
    }
}
