/*
 * Keeps the championship icon in step with the backend and routes its taps. OnUpdate redraws at
 * most once a second, timed by tick, while OnClick picks the panel to open. The end panel and the
 * list are handed a callback that resets tick, so the icon is redrawn at the next update after
 * they run it.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The championship's entry on the home screen, from level 2-10: the week's emblem with the time left while the
/// week runs; a badge once a finished week's gift waits. A tap offers the waiting gift first, then the
/// week's invitation once, then the list.
/// </summary>
public sealed class LeaderboardButton : Component
{
    public const int Chapter = 2;
    public const int Level = 10;

    public BoardIcon icon = null!;
    public Widget overlay = null!;
    /// <summary>
    /// Negative infinity makes the first elapsed time infinite, so the first update draws at once.
    /// </summary>
    double tick = double.NegativeInfinity;

    static APIController? Backend => APIController.Instance;

    /// <summary>
    /// The pattern fails on null, so without a backend no gift waits.
    /// </summary>
    static bool GiftWaits => Backend is { EventFinishData: not null, LeaderBoardRewardClaimed: false };

    bool Shows =>
        DataController.Instance.GetLevelState(Chapter, Level) > 0 && (GiftWaits || Backend?.IsInLBEvent() == true);

    protected override void OnCreate()
    {
        icon.Clicked += OnClick;
        icon.Bar.SetActive(false);
        icon.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - tick < 1)
            return;
        tick = Clock.Time;
        icon.SetActive(Shows);
        if (!icon.ActiveSelf || Backend is not { } backend)
            return;
        icon.Glyph.Art = LBTheme.Emblems[LBTheme.IndexOf(DataController.Instance.EventSystemData.LBScoreType)];
        icon.Badge.SetActive(GiftWaits);
        var running = backend.IsInLBEvent();
        icon.CountDown.Parent!.SetActive(running);
        icon.Note.SetActive(running && backend.IsLoadedLBData);
        if (running && backend.IsLoadedLBData)
            icon.Note.Text = "#" + backend.LeaderboardRunningData.top;
        // With an end of 10000, a clock of 9400 and a DiffTime of 60, 540 is left.
        if (running)
            icon.CountDown.Text = ToolHelper.GetTextTime(
                DataController.ConvertToUnixTime(backend.LBEndTime)
                    - DataController.ConvertToUnixTime(App.Time.UtcNow)
                    - backend.DiffTime
            );
    }

    void OnClick()
    {
        Action refresh = () => tick = double.NegativeInfinity;
        // Tested before the invitation, so a waiting gift is offered even while another week runs.
        if (GiftWaits)
        {
            LeaderboardEndPanelController.Open(overlay, refresh);
            return;
        }
        if (!DataController.Instance.EventSystemData.ShowLBInfo)
        {
            LeaderboardIntroPanel.Open(overlay);
            return;
        }
        var backend = Backend;
        // Null data puts the list in its loading state until the rows arrive.
        LeaderboardPanelController.Open(
            overlay,
            backend is { IsLoadedLBData: true } ? backend.LeaderboardRunningData : null,
            refresh
        );
    }
}
