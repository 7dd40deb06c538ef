namespace PepperLagoon.Game;

/// <summary>Invites the player to the race of the current board; closes itself when the race's window ends.</summary>
public sealed class TruckRaceIntroPanel : Component
{
    public const string DescriptionKey = "TruckRace_Panel_Description";

    public TruckRaceIntroView view = null!;
    HomePanel panel = null!;

    public static TruckRaceIntroPanel Open(Widget overlay)
    {
        var view = new TruckRaceIntroView();
        var rules = view.AddComponent(new TruckRaceIntroPanel { view = view });
        rules.panel = HomePanel.Open(view, overlay, UIType.EventDetailPanel);
        view.Start.Clicked += rules.OnClickStart;
        return rules;
    }

    protected override void OnCreate()
    {
        var target = TruckRaceConfigController
            .Instance.GetBoardConfigByIndex(TruckRacePlayerDataController.Instance.CurrentBoard)
            .PointRequire;
        ShowDescription(view.txtDescription, target);
        TimeCounterOnPanelForTracking.StartTimeTruckRace();
    }

    /// <summary>From its first frame the panel counts down to the race's window's end, and closes there.</summary>
    protected override void OnStart() =>
        StartRoutine(
            EndCountdown.On(
                view.txtCountDown.Counter,
                () => EndCountdown.To(LiveOpsCaculator.Instance.TREndTime),
                OnClose
            )
        );

    protected override void OnDestroy() => TimeCounterOnPanelForTracking.StopTimeTruckRace();

    /// <summary>Shows the race's description with its point target; the text has no fallback of its own.</summary>
    public static void ShowDescription(Label label, int target) => label.Show(DescriptionKey, null, target);

    public void OnClickStart() => panel.Act(() => TruckRaceEventController.Instance?.MatchPlayerToTheRace());

    public void OnClose() => panel.Close();
}
