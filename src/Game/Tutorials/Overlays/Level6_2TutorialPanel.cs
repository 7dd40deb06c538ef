/*
 * Walks the player through three taps on the level list, with Shown holding the current step.
 * OfferOn opens the overlay quiet and records its id; OnStart then runs Begin, which waits,
 * selects the level and shows the first step. From there Show aims the layer and OnClick moves to
 * the next step, until the Play step removes the overlay.
 */
namespace PepperLagoon.Game;

/// <summary>
/// After the first win of level 1-11: the level is chosen again, its second stage is pointed out, and Play
/// replays it at that stage.
/// </summary>
public sealed class Level6_2TutorialPanel : HintPanel
{
    public enum Step
    {
        None,
        levelBtnTut,
        levelStageTut,
        playTut,
    }

    public const int Id = 62;
    public const int TaughtLevel = 11;
    public const string LevelKey = "tut_stage_two_level";
    public const string StageKey = "tut_stage_two_stars";
    public const string PlayKey = "tut_stage_two_play";

    const float FirstDelay = 1;

    public Step Shown { get; private set; }

    /// <summary>
    /// The detail panel of the cafe offers it while level 1-11 has been won exactly once and it was never made;
    /// it is recorded as it is made.
    /// </summary>
    public static Level6_2TutorialPanel? OfferOn(LevelSelectorController selector)
    {
        var hub = DataController.Instance;
        var done = hub.GetTutorialData();
        if (selector.chapter != 1 || done.Contains(Id) || hub.GetLevelState(1, TaughtLevel) != 1)
            return null;
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        var tutorial = new Level6_2TutorialPanel();
        tutorial.Open();
        tutorial.BlockBack();
        tutorial.Layer.Quiet = true;
        // Recorded on opening, not on completion, so a walk left midway is not offered again.
        done.Add(Id);
        return tutorial;
    }

    protected override void OnStart() => StartRoutine(Begin());

    IEnumerable<Wait> Begin()
    {
        yield return Wait.Scaled(FirstDelay);
        LevelSelectorController.Instance?.OnSelectLevel(TaughtLevel);
        PlayPopUp();
        Show(Step.levelBtnTut);
    }

    void Show(Step step)
    {
        Shown = step;
        Layer.Quiet = false;
        var selector = LevelSelectorController.Instance;
        // Without a selector the target is null: the layer covers the whole screen and a tap still
        // advances.
        Widget? target = step switch
        {
            Step.levelBtnTut => selector?.GetLevelBtn(TaughtLevel),
            Step.levelStageTut => selector?.panel.Detail,
            _ => selector?.panel.Play,
        };
        PointNotThrough();
        // A tap on the real button also lands in OnClick, so both routes share one step machine.
        // The detail step is kept out even if its target is a button: its tap only moves on.
        if (target is Button button && step != Step.levelStageTut)
            PointThrough(button, OnClick);
        else if (target is not null)
            Layer.PointAtWidget(target);
        else
            Layer.Whole();
        Layer.SayKey(
            step switch
            {
                Step.levelBtnTut => LevelKey,
                Step.levelStageTut => StageKey,
                _ => PlayKey,
            }
        );
    }

    protected override void OnClick()
    {
        switch (Shown)
        {
            case Step.levelBtnTut:
                Show(Step.levelStageTut);
                break;
            case Step.levelStageTut:
                Show(Step.playTut);
                OrbitController.TrackingFunnel(48, "lv11_1_home_tut_stage2");
                break;
            case Step.playTut:
                // Read before Remove, while the layer still describes this step. A tap let through
                // has already worked the real Play button, so calling OnClickPlay as well would
                // start the level twice.
                var tappedPlay = Layer.LetsThrough;
                UnblockBack();
                Remove();
                if (!tappedPlay)
                    LevelSelectorController.Instance?.OnClickPlay();
                break;
        }
    }
}
