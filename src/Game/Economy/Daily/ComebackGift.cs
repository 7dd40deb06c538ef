using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The welcome-back gift of the start-up chain, chosen by the whole hours since the last home visit that paid
/// nothing: the gate compares with the first tier, the gift takes the last tier reached, and the reference time
/// moves to now on every visit that does not pay out and on every gift. A clock set back before the reference
/// keeps the gift shut, without moving it, until the clock passes it again.
/// </summary>
public sealed class ComebackGift : Component
{
    public CombackGiftConfig combackGiftConfig = new();
    public int coin;
    public int gem;
    public int energy;
    public int invitationAmount;

    static DataController Hub => DataController.Instance;

    static double NowLocal => Utils.ConvertToUnixTime(Application.Current!.Time.Now);

    protected override void OnCreate() => After(0.01f, Init);

    public void Init()
    {
        if (combackGiftConfig.chapterUnlock != 0)
            return;
        combackGiftConfig = ConfigText.Parse<CombackGiftConfig>(
            BuiltIn.Text(CombackGiftConfig.Name),
            CombackGiftConfig.Name
        );
    }

    double HoursAway => Math.Truncate((NowLocal - Hub.gameData.lastTimeLogin) / 3600);

    public bool CanShowCombackGift()
    {
        Init();
        var config = combackGiftConfig;
        if (Hub.GetLevelState(config.chapterUnlock, config.levelUnlock) <= 0)
            return false;
        if (Hub.gameData.lastTimeLogin > 0)
        {
            if (NowLocal <= Hub.gameData.lastTimeLogin)
                return false;
            if (config.combackGiftLists.Count > 0 && HoursAway >= config.combackGiftLists[0].offHour)
                return true;
        }
        // Saved at once, so that the reference outlives a quit before the next save.
        Hub.gameData.lastTimeLogin = NowLocal;
        Hub.SaveData(false);
        return false;
    }

    public void ShowComebackHomeGift(Action? callBack)
    {
        var hours = HoursAway;
        var tier = combackGiftConfig.combackGiftLists.LastOrDefault(tier => tier.offHour <= hours);
        Hub.gameData.lastTimeLogin = NowLocal;
        if (tier is not { offHour: > 0 })
        {
            // Nothing to give; the chain goes on all the same.
            callBack?.Invoke();
            return;
        }
        (coin, gem, energy, invitationAmount) = (0, 0, 0, 0);
        var ids = tier.rewardIDs.Split('_');
        var amounts = tier.rewardAmounts.Split('_');
        var boosters = new List<int>();
        var boosterAmounts = new List<int>();
        for (var i = 0; i < Math.Min(ids.Length, amounts.Length); i++)
        {
            if (!int.TryParse(amounts[i], CultureInfo.InvariantCulture, out var amount))
                continue;
            switch (ids[i].Trim())
            {
                case "100500":
                    gem = amount;
                    break;
                case "100400":
                    coin = amount;
                    break;
                case "100600":
                    energy = amount;
                    break;
                case "100800":
                    invitationAmount = amount;
                    break;
                default:
                    if (int.TryParse(ids[i], CultureInfo.InvariantCulture, out var id))
                    {
                        boosters.Add(id);
                        boosterAmounts.Add(amount);
                    }
                    break;
            }
        }
        Hub.SaveData(false);
        RewardPanelController.Instance?.InitComeBackGift(
            coin,
            gem,
            energy,
            [.. boosters],
            [.. boosterAmounts],
            invitationAmount,
            callBack
        );
    }
}
