/*
 * Shows a finished board's result and claims its gift from the backend. Open picks the season's or
 * the championship's record, and OnCreate turns the record's reward text into cards and into the
 * amounts held in the fields. OnClickClaim, reached from the button or from the panel's onHide,
 * makes one attempt. That ends in Claimed, which passes those fields to the reward popup, or in
 * Refused, which pays nothing; both close the panel.
 */
using System.Globalization;
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The end panel of a finished championship: the podium, the final rank and its gift, claimed from the backend
/// once. A cosmetic of the gift is unlocked as soon as the panel shows. A claim the backend refuses pays nothing
/// and leaves the gift for the next offer.
/// </summary>
public sealed class LeaderboardEndPanelController : Component
{
    public const string Source = "LeaderboardEnd";

    public LeaderboardEndPanelView view = null!;
    HomePanel panel = null!;
    LBThemeController themes = null!;
    EventFinishedData record = new();

    public int goldAmount,
        rubyAmount,
        unlimitedEnergyTime,
        avatarID,
        frameID;
    /// <summary>
    /// Paired with listAmount by index, so both must grow together.
    /// </summary>
    public readonly List<int> listId = [];
    public readonly List<int> listAmount = [];
    public bool hasReward;
    /// <summary>
    /// Set at the first claim and not cleared in this class, so one panel makes one attempt;
    /// another needs a new Open.
    /// </summary>
    public bool isClick;
    /// <summary>
    /// Stays 0 when there is no gift, which keeps Claimed from tracking a band.
    /// </summary>
    public int top;
    public Action? callBack;

    /// <summary>The end of a season's board rather than the championship's.</summary>
    public bool isSeason;

    /// <summary>
    /// Returns null without running callBack when there is no backend or no finished record, so the
    /// caller must then carry on by itself.
    /// </summary>
    public static LeaderboardEndPanelController? Open(Widget overlay, Action? callBack = null, bool season = false)
    {
        var api = APIController.Instance;
        if ((season ? api?.SSEventFinishData : api?.EventFinishData) is not { } finished)
            return null;
        var view = new LeaderboardEndPanelView();
        // The initializer fills record and isSeason before OnCreate reads them. The panel field is
        // set only after this call, so OnCreate must not rely on it.
        var rules = view.AddComponent(
            new LeaderboardEndPanelController
            {
                view = view,
                record = finished,
                callBack = callBack,
                isSeason = season,
            }
        );
        rules.panel = HomePanel.Open(view, overlay, UIType.EventRewardPanel);
        // Hiding the panel counts as a claim too; a hide that follows a claim stops at isClick.
        rules.panel.onHide = rules.OnClickClaim;
        return rules;
    }

    /// <summary>The band of a final rank: the rank itself to 3, 4 for 4 to 6, 5 for 7 to 20, else 0.</summary>
    public static int GetTop(int rank) =>
        rank switch
        {
            >= 1 and < 4 => rank,
            >= 4 and <= 6 => 4,
            >= 7 and <= 20 => 5,
            _ => 0,
        };

    protected override void OnCreate()
    {
        themes = view.AddComponent(new LBThemeController { goLBThemes = [.. view.Themes] });
        // The theme controller starts from the saved score type, which need not be that of the
        // finished board, so the right look is applied over it here.
        if (isSeason)
            SeasonBoardLook.Dress(themes, "season_lb_end_title", "Winter Cup over!");
        else
            themes.Show(record.milestones);
        view.Claim.Clicked += OnClickClaim;
        for (var i = 0; i < view.txtTop.Count; i++)
        {
            // With fewer than three cooks, a missing place gets an empty name and its avatar frame
            // is hidden.
            var player = i < record.topPlayerDatas.Length ? record.topPlayerDatas[i] : null;
            view.txtTop[i].Text = player?.userName ?? "";
            view.imgTop[i].Art = LeaderboardAvatar.Of(player?.avatar ?? "");
            view.imgTop[i].Parent!.SetActive(player is not null);
        }
        view.txtRank.Show("lb_end_rank_of", "Your rank is {0}", record.top);

        var reward = LeaderboardElementData.ParseReward(record.reward);
        // Unreadable reward text gives null, and that is treated like an empty map: no gift.
        if (reward is not { Count: > 0 })
        {
            hasReward = false;
            view.goReward.SetActive(false);
            view.goNoReward.SetActive(true);
            // Nothing to claim: the button only closes the panel, and says so.
            (view.Claim.Text.Key, view.Claim.Text.Fallback) = ("event_continue", "Continue");
            App.Settings.SetString(APIController.LastSeasonKey, APIController.NoSeason);
            return;
        }
        hasReward = true;
        top = record.top;
        var hub = DataController.Instance;
        foreach (var (key, amount) in reward)
        {
            // A key that is not a whole number is skipped, and the remaining rewards still count.
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
                continue;
            // Each continue moves on to the next reward, so a cosmetic does not reach the second
            // switch, where the default case would add it to listId as well.
            switch (BattlePassHelper.GetRewardTypeByID(id))
            {
                case BPRewardType.Avatar:
                    hub.OnUnlockAvatar(id);
                    avatarID = id;
                    Card(RewardArt.Avatar, "x1");
                    continue;
                case BPRewardType.Frame:
                    hub.OnUnlockFrame(id);
                    frameID = id;
                    Card(RewardArt.Frame, "x1");
                    continue;
            }
            switch (id)
            {
                case RewardIds.UnlimitedEnergy:
                    unlimitedEnergyTime = amount;
                    Card(RewardArt.UnlimitedEnergy, ToolHelper.GetTextMinutes(amount));
                    break;
                case RewardIds.Ruby:
                    rubyAmount = amount;
                    Card(RewardArt.Ruby, amount.ToString(CultureInfo.InvariantCulture));
                    break;
                case RewardIds.Gold:
                    goldAmount = amount;
                    Card(RewardArt.Gold, amount.ToString(CultureInfo.InvariantCulture));
                    break;
                // Any other id is still passed on for payment; one without booster art only falls
                // back to the general picture.
                default:
                    listId.Add(id);
                    listAmount.Add(amount);
                    Card(BoosterArt.Of(id) ?? RewardArt.Other, "x" + amount);
                    break;
            }
        }
    }

    /// <summary>
    /// The child count is read before the cell is added, so the names run Card0, Card1 and so on.
    /// </summary>
    void Card(Artwork art, string text) =>
        view.goReward.Add(new RewardCell(art, text, CellSize.Medium, $"Card{view.goReward.Children.Count}"));

    public void OnClickClaim()
    {
        if (isClick)
            return;
        isClick = true;
        view.Claim.Interactable = false;
        // Offline there is no one to ask: the gift waits for the next offer.
        if (OrbitClient.GetInstance() is null)
        {
            Refused();
            return;
        }
        // Sent for a record without a gift as well; Claimed then skips the popup.
        OrbitEventTimeline.ClaimReward(record.id, Claimed, (_, _) => Refused());
    }

    void Claimed()
    {
        // With a gift, callBack is handed to the popup as its close action; without one it runs
        // right here.
        if (hasReward)
            RewardPanelController.Instance?.Init(
                goldAmount,
                rubyAmount,
                unlimitedEnergyTime,
                [.. listId],
                [.. listAmount],
                Source,
                canDouble: false,
                adsName: "",
                closeCallBack: callBack,
                avatar: avatarID,
                frame: frameID
            );
        else
            callBack?.Invoke();
        panel.Close();
        // Rank 5 falls in band 4 and tracks top4_reward; rank 21 falls in band 0 and tracks
        // nothing.
        var band = GetTop(top);
        if (band > 0)
            FirebaseServiceController.Instance.TrackingLBEvent($"top{band}_reward");
        App.Log.Info("Claim reward succeeded");
        if (isSeason)
            App.Settings.SetString(APIController.LastSeasonKey, APIController.NoSeason);
        if (APIController.Instance is not { } backend)
            return;
        // The championship's flag ends GiftWaits in LeaderboardButton, whose callback only resets
        // its timer and so leaves the flag to be read at a later update.
        if (isSeason)
            backend.SSEventRewardClaimed = true;
        else
            backend.LeaderBoardRewardClaimed = true;
    }

    /// <summary>Nothing is paid and the gift waits for the next offer, but whatever waits on the panel goes on.</summary>
    void Refused()
    {
        // The claimed flags are left alone, so LeaderboardButton still finds the championship's
        // gift waiting.
        panel.Close();
        App.Log.Info("Claim reward failed");
        callBack?.Invoke();
    }
}
