using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of one quest row: it shows active quest <see cref="questIndex"/>, pays its gold when claimed, and
/// swaps a quest not yet completed for another of its tier, by a video of its own kind or for five rubies. A swap
/// with no other quest to draw is not offered, so nothing is ever paid for it.
/// </summary>
public sealed class QuestElementController : Component
{
    public const int RefreshRubies = 5;
    public const string CoinSource = "daily.quest";
    public const string VideoSource = "Quest";
    public const string RubySpend = "quest_refresh";

    /// <summary>The video starts the swap this long after it has paid, as the game comes back to the screen.</summary>
    const float AfterVideo = 0.1f;

    public int questIndex;

    /// <summary>The row's video kind; each row has its own quota.</summary>
    public string adsName = "default";

    public QuestRowView view = null!;
    public QuestPanelController panel = null!;

    static QuestController Quests => QuestController.Instance;

    protected override void OnCreate()
    {
        view.ClaimBtn.Clicked += OnClickClaim;
        view.AdsRefreshBtn.Clicked += OnClickAdsRefresh;
        view.RubyRefreshBtn.Clicked += OnClickRubyRefresh;
        view.RubyRefreshBtn.Refused += OpenRubyShop;
        UpdateElementDetail();
    }

    Quest? Quest => questIndex < Quests.activeQuests.Count ? Quests.activeQuests[questIndex] : null;

    public void UpdateElementDetail()
    {
        // Until the set-up has ended there is nothing to show.
        if (!Quests.IsReady || Quest is not { } quest)
        {
            view.SetActive(false);
            return;
        }
        view.SetActive(true);
        view.Icon.Art = QuestArt.Of(quest);
        quest.ShowOn(view.Tittle, view.Description, view.ProgressBar.Caption);
        view.RewardText.Text = quest.coinReward.ToString(CultureInfo.InvariantCulture);
        view.ProgressBar.SetFraction((float)quest.count / quest.rewardThreshold);
        var claimed = quest.isClaimed;
        var claimable = !claimed && quest.IsCompleted;
        var swappable = !claimed && !claimable && Quests.CanRenewQuest(questIndex);
        var video = swappable && AdsController.Instance?.CanShowAds(adsName) == true;
        view.TickIcon.SetActive(claimed);
        view.ClaimBtn.SetActive(claimable);
        view.AdsRefreshBtn.SetActive(video);
        view.RubyRefreshBtn.SetActive(swappable && !video);
        view.RubyRefreshBtn.CanAfford = DataController.Instance.Ruby >= RefreshRubies;
        view.Reward.SetActive(!claimed);
    }

    void OnClickClaim()
    {
        if (Quest is not { } quest || !Quests.ClaimQuest(questIndex))
            return;
        var hub = DataController.Instance;
        hub.Gold += quest.coinReward;
        FirebaseServiceController.TrackingResourceEarn("Coin", CoinSource, quest.coinReward);
        hub.SaveData(true);
        AudioController.Instance?.PlaySfx(Sounds.Reward);
        MainMenuController.Instance?.IncreaseCoin(view.ClaimBtn.Position, quest.coinReward);
        UpdateElementDetail();
        panel.UpdatePanelDisplay();
    }

    void OnClickAdsRefresh()
    {
        if (!Quests.CanRenewQuest(questIndex))
            return;
        AdsController.Instance?.ShowVideoReward(
            () =>
                After(
                    AfterVideo,
                    () =>
                    {
                        if (!Quests.RenewQuest(questIndex))
                            return;
                        AdsController.Instance?.OnWatchAdsCompleted(adsName);
                        Refresh();
                    },
                    realTime: true
                ),
            null,
            VideoSource
        );
    }

    void OnClickRubyRefresh()
    {
        var hub = DataController.Instance;
        if (hub.Ruby < RefreshRubies)
        {
            OpenRubyShop();
            return;
        }
        if (!Quests.RenewQuest(questIndex))
            return;
        hub.Ruby -= RefreshRubies;
        hub.SaveData(false);
        FirebaseServiceController.TrackingSpendRuby(RubySpend, RefreshRubies);
        Refresh();
    }

    /// <summary>The shop's ruby tab; where no shop is there to open, the player is told what is short.</summary>
    void OpenRubyShop()
    {
        if (ShopController.Find() is { } shop)
            shop.OpenShopPanel(ShopController.RubyTab);
        else
            Toast.Show(App, "quest_need_rubies", "Not enough rubies");
    }

    void Refresh()
    {
        UpdateElementDetail();
        panel.UpdatePanelDisplay();
    }
}
