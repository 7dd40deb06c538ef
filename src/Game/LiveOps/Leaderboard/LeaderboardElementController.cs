using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Fills one row of the leaderboard. A cell of the list is the player's when its rank is the player's; the
/// pinned and flying copies are always the player's. While the player's row is flying to its new place, its cell
/// in the list keeps only its glow, and once the row has landed the glow fades away.
/// </summary>
public sealed class LeaderboardElementController : Component
{
    public LeaderboardRowView view = null!;

    /// <summary>A cell of the list, as against a pinned or flying copy.</summary>
    public bool isListCell;

    public LeaderboardPanelController? panel;
    public LeaderboardElementData? leaderboardElementData;
    public bool isMe;

    protected override void OnCreate() => view.goBtnGift.Clicked += OnClickGiftBtn;

    static LeaderboardData Running => APIController.Instance?.LeaderboardRunningData ?? new LeaderboardData();

    public void Init(LeaderboardElementData data)
    {
        leaderboardElementData = data;
        var running = Running;
        isMe = data.rank == running.top || !isListCell;
        view.txtRank.Text = data.rank.ToString(CultureInfo.InvariantCulture);
        view.txtName.Text = data.username;
        view.txtScore.Text = data.score.ToString(CultureInfo.InvariantCulture);
        view.txtMyName.Text = DataController.Instance.PlayerName ?? "";
        view.txtMyScore.Text = (isListCell ? running.score : data.score).ToString(CultureInfo.InvariantCulture);
        view.txtName.SetActive(!isMe);
        view.txtScore.SetActive(!isMe);
        view.txtMyName.SetActive(isMe);
        view.txtMyScore.SetActive(isMe);
        if (isMe && view.txtMyName.Text.Length == 0)
            view.txtMyName.Text = data.username;

        view.goTop1.SetActive(data.rank == 1);
        view.goTop2.SetActive(data.rank == 2);
        view.goTop3.SetActive(data.rank == 3);
        view.goTopN.SetActive(data.rank > 3 || data.rank < 1);
        view.goBtnGift.SetActive(data.reward is { Count: > 0 });
        view.goMe.SetActive(isMe);
        view.Card.Colour = isMe ? Palette.Gold.Light : Palette.Cream;
        view.imgAvatar.Art = isMe
            ? PlayerProfileController.Instance.GetPlayerAvatar()
            : LeaderboardAvatar.Of(data.avatar);

        var gift = data.rank switch
        {
            1 => 0,
            2 => 1,
            3 => 2,
            < 7 => 3,
            _ => 4,
        };
        for (var i = 0; i < view.goGifts.Count; i++)
            view.goGifts[i].SetActive(i == gift);

        if (!isListCell)
            return;
        var phase = panel?.ChangeTopIndex ?? 0;
        view.imgLight.KillTweens();
        view.imgLight.LocalScale = Vector3.One;
        view.imgLight.Tint = Palette.Gold.Faded(0.55f);
        if (isMe)
        {
            view.imgLight.SetActive(phase > 0);
            view.goObject.SetActive(phase != 1);
            if (phase == 2)
            {
                view.imgLight.TintTo(Palette.Gold.Faded(0.1f), 0.5f).Delay(0.45f).Real();
                view.imgLight.ScaleTo(new Vector3(0.82f, 0.97f, 1), 0.5f)
                    .Delay(0.45f)
                    .Real()
                    .OnComplete(() => view.imgLight.SetActive(false));
            }
        }
        else
        {
            view.imgLight.SetActive(false);
            view.goObject.SetActive(true);
        }
    }

    /// <summary>Shows what the row's rank wins, at its gift button.</summary>
    public void OnClickGiftBtn()
    {
        if (leaderboardElementData?.reward is not { Count: > 0 } reward)
            return;
        if (App.Templates.Create(FrameworkTemplates.RewardTooltip) is not { } tooltip)
            return;
        var canvas = (Widget?)panel?.Node ?? (Widget)Node;
        canvas.Add(tooltip);
        App.Stage.ScreenPointOf(view.goBtnGift);
        tooltip.Get<RewardTooltipControlelr>()!.Init(reward, view.goBtnGift.Position + new Vector3(-300, 0, 0), false);
    }
}
