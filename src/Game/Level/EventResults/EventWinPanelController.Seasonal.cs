using System.Globalization;

namespace PepperLagoon.Game;

// A won level of the seasonal restaurant: its season points are credited on the panel (not its experience), the
// season leaderboard's point shows when the level counts for it, and two seconds after the panel opens the season
// box is offered.
public sealed partial class EventWinPanelController
{
    /// <summary>Real seconds from the panel's opening to the season box.</summary>
    public const float SeasonBoxDelay = 2;

    public Sound? showBoxClip = Sounds.BoxOpen;
    public RewardCell? goBPPoint;
    public RewardCell? goLBSSEvent;
    public IconButton? goSSEventBox;

    void ShowSeasonal(EventWinView panel, int levelId)
    {
        Levels.IsWinSSEventLevel = true;
        goBPPoint = panel.Points.Add(SeasonArt.Candy, EventPointRow.SeasonPassName);
        goLBSSEvent = panel.Points.Add(SeasonArt.TokenRanking, EventPointRow.SeasonRankingName);
        goSSEventBox = panel.Points.Row.Add(new IconButton("SSEventBox", Art.Gift, SeasonalLooks.Berry, 130));
        goSSEventBox.Clicked += OnClickSSEventBox;
        goSSEventBox.SetActive(false);
        var season = SSEventDataController.Instance;
        var gains = season.CanClaimExp;
        goBPPoint.SetActive(gains);
        if (gains)
        {
            var points = SSEventDataController.PassPointsOf(levelId);
            goBPPoint.Amount.Text = "x" + points.ToString(CultureInfo.InvariantCulture);
            // Points only: experience comes from the pass's own decoration on this restaurant.
            season.CurrentBpPoint += points;
            DataController.Instance.SaveData(false);
        }
        var ranked = gameController?.EventPointGameplay is { IsInLBSSEvent: true };
        goLBSSEvent.SetActive(ranked);
        if (ranked)
            goLBSSEvent.Amount.Text = "";
        panel.Points.Row.SetActive(true);
        StartRoutine(OfferSeasonBox());
    }

    IEnumerable<Wait> OfferSeasonBox()
    {
        yield return Wait.Real(SeasonBoxDelay);
        AudioController.Instance?.PlaySfx(showBoxClip);
        goSSEventBox?.SetActive(true);
        goSSEventBox?.Get<Animator>()?.Play(LevelMoves.ObjectScale);
    }

    /// <summary>The season box: its button goes while its panel is open.</summary>
    public void OnClickSSEventBox()
    {
        goSSEventBox?.SetActive(false);
        SSEventGiftBoxWinPanelController.Open(Root, OnCloseSSEventBox);
    }

    /// <summary>The season box's panel has closed: the button comes back.</summary>
    public void OnCloseSSEventBox()
    {
        AudioController.Instance?.PlaySfx(showBoxClip);
        goSSEventBox?.SetActive(true);
    }
}
