using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The rules of the race panel: it draws the lanes and moves the place gifts to the leading lanes, again at every
/// score; it offers Play while the race runs, Claim once the player has finished, and End once three rivals have.
/// The close button reads the race as it is when pressed, so a race that ended meanwhile is claimed or ended.
/// </summary>
public sealed class TruckRacePanel : Component
{
    public const string Source = "TruckRace";

    public TruckRacePanelView view = null!;
    public Widget overlay = null!;
    public BoardConfig boardConfig = new();
    HomePanel panel = null!;
    bool arriving;
    bool claimed;

    static TruckRacePlayerDataController Data => TruckRacePlayerDataController.Instance;

    public static TruckRacePanel Open(Widget overlay, bool arriving)
    {
        var view = new TruckRacePanelView();
        var rules = view.AddComponent(
            new TruckRacePanel
            {
                view = view,
                overlay = overlay,
                arriving = arriving,
            }
        );
        rules.panel = HomePanel.Open(view, overlay, UIType.EventDetailPanel);
        rules.panel.onHide = rules.OnClickCloseButton;
        if (view.Closer is { } closer)
        {
            closer.Clicked -= rules.panel.Close;
            closer.Clicked += rules.OnClickCloseButton;
        }
        return rules;
    }

    protected override void OnCreate()
    {
        view.playBtn.Clicked += OnClickPlayButton;
        view.cheat.SetActive(DataController.Instance.IsTester);
        view.CheatPlayer.Clicked += OnClickCheatAddPoint;
        view.CheatBots.Clicked += OnClickCheatAddPointForBot;
        view.claimBtn.Clicked += OnClickClaimButton;
        view.endBtn.Clicked += OnClickEndButton;
        view.info.Clicked += () => OnClickInfo(!view.infoPanel.ActiveSelf);
        for (var i = 0; i < view.goBtnGifts.Count; i++)
        {
            var place = i + 1;
            view.goBtnGifts[i].Clicked += () => OnClickGiftBtn(place);
        }
        SignalBus.Instance.Register(Signal.UpdateTruckRace, InitRoad);
        LogShown();

        boardConfig = TruckRaceConfigController.Instance.GetBoardConfigByIndex(Data.CurrentBoard);
        view.pointRequiteText.Text = boardConfig.PointRequire.ToString(CultureInfo.InvariantCulture);
        TruckRaceIntroPanel.ShowDescription(view.descriptionText, boardConfig.PointRequire);
        var rivalsDone = Data.BotFinishedAmount >= TruckRaceBotController.FinishersToEnd;
        view.endBtn.SetActive(rivalsDone);
        view.claimBtn.SetActive(Data.Finished);
        view.playBtn.SetActive(!rivalsDone && !Data.Finished);
        InitRoad(null);
        if (arriving)
            StartNewRace();
    }

    protected override void OnDestroy()
    {
        SignalBus.Instance.Unregister(Signal.UpdateTruckRace, InitRoad);
        TimeCounterOnPanelForTracking.StopTimeTruckRace();
    }

    static void Log(string name, bool once, long amount = 1) =>
        OrbitController.Instance?.CounterLogTruckRace(name, once, amount);

    /// <summary>The counters of a showing: the start, and once the race has ended, its outcome.</summary>
    static void LogShown()
    {
        TimeCounterOnPanelForTracking.StartTimeTruckRace();
        var board = Data.CurrentBoard + 1;
        Log("a_Start", true);
        Log($"f_R{board}_Start", true);
        if (!TruckRaceEventController.RaceEnded)
            return;
        Log("c_Completed", true);
        var place = Data.CurrentRacingRank;
        if (Data.Finished && place <= 3)
        {
            Log("d_Complete_win", true);
            Log("e_Complete_win_total", false);
            Log($"R{board}_win_{place}", true);
        }
        else if (Data.Finished || (Data.BotFinishedAmount >= TruckRaceBotController.FinishersToEnd && place >= 4))
            Log($"R{board}_lose", true);
    }

    /// <summary>The time to the race's window's end.</summary>
    protected override void OnStart() =>
        StartRoutine(
            EndCountdown.On(view.timeCountdownText.Counter, () => EndCountdown.To(LiveOpsCaculator.Instance.TREndTime))
        );

    /// <summary>Draws every lane against the target and moves gift i to the lane of the i-th racer.</summary>
    public void InitRoad(object? _)
    {
        if (Node.IsDestroyed)
            return;
        var target = boardConfig.PointRequire;
        var profile = PlayerProfileController.Instance;
        view.player.Init(DataController.Instance.PlayerName, profile.GetPlayerAvatar(), Data.CurrentPoint, target);
        var bots = Data.BotDatas;
        for (var i = 0; i < view.bots.Count && i < bots.Length; i++)
            view.bots[i]
                .Init(
                    bots[i].Name,
                    profile.GetAvatar(bots[i].Avatar.ToString(CultureInfo.InvariantCulture)),
                    bots[i].CurrentPoint,
                    target
                );
        var top = Data.Top3Ranking;
        for (var i = 0; i < view.goBtnGifts.Count && i < top.Count; i++)
        {
            var lane = Math.Clamp(top[i], 0, TruckRacePlayerData.Rivals);
            var gift = view.goBtnGifts[i];
            gift.Animate(
                    0.2f,
                    static g => g.AnchoredPosition.Y,
                    static (g, y) => g.AnchoredPosition = new Vector2(g.AnchoredPosition.X, y),
                    -TruckRacePanelView.LaneCentre(lane),
                    float.Lerp
                )
                .Real();
        }
    }

    /// <summary>The new rivals arrive one by one, each after 1 to 5 seconds of looking.</summary>
    public void StartNewRace()
    {
        foreach (var bot in view.bots)
            bot.DoFakeLoading(App.Looks.Range(1f, 5f));
    }

    public void OnClickInfo(bool active) => view.infoPanel.SetActive(active);

    public void OnClickCheatAddPoint() => TruckRaceEventController.IncreasePoint(App);

    /// <summary>Every unfinished rival's interval runs out, so that each takes its chance on the next tick.</summary>
    public void OnClickCheatAddPointForBot()
    {
        var bots = Data.BotDatas;
        foreach (var bot in bots.Where(bot => !bot.Finished))
            bot.UpdatePointDurationLeft = 0;
        Data.BotDatas = bots;
        TruckRaceEventController.Instance?.botController.GetAvailableBotData();
    }

    public void OnClickPlayButton() => panel.Act(() => MainMenuController.Instance?.OpenLastestRestaurant());

    /// <summary>The place's reward through the reward dialog; closing the dialog closes the race.</summary>
    public void OnClickClaimButton()
    {
        if (claimed)
            return;
        claimed = true;
        var reward = RewardOf(boardConfig, Data.CurrentRacingRank);
        Log($"l_R{Data.CurrentBoard + 1}_Reward", true);
        panel.Close();
        BoardGift.Give(reward.ItemIDs, reward.Amounts, Source, () => TruckRaceEventController.Instance?.OnEndRacing());
    }

    /// <summary>Place 1 and 2 take their own rewards; every other place the third's.</summary>
    public static TruckRaceConfig.Reward RewardOf(BoardConfig board, int place) =>
        place switch
        {
            1 => board.RewardTop1,
            2 => board.RewardTop2,
            _ => board.RewardTop3,
        };

    public void OnClickEndButton()
    {
        if (claimed)
            return;
        claimed = true;
        panel.Act(() => TruckRaceEventController.Instance?.OnEndRacing());
    }

    public void OnClickCloseButton()
    {
        if (Data.Finished)
            OnClickClaimButton();
        else if (Data.BotFinishedAmount >= TruckRaceBotController.FinishersToEnd)
            OnClickEndButton();
        else
            panel.Close();
    }

    public void OnClickGiftBtn(int place)
    {
        var reward = RewardOf(boardConfig, place);
        var bundle = new Dictionary<string, int>();
        for (var i = 0; i < reward.ItemIDs.Length; i++)
            bundle[reward.ItemIDs[i].ToString(CultureInfo.InvariantCulture)] =
                i < reward.Amounts.Length ? reward.Amounts[i] : 0;
        if (App.Templates.Create(FrameworkTemplates.RewardTooltip) is not { } tooltip)
            return;
        view.Add(tooltip);
        var gift = view.goBtnGifts[place - 1];
        App.Stage.ScreenPointOf(gift);
        tooltip.Get<RewardTooltipControlelr>()!.Init(bundle, gift.Position + new Vector3(-260, 0, 0), false);
    }
}
