namespace PepperLagoon.Game;

/// <summary>
/// The daily letter of a new play day: the envelope shows with its sound, opens, and then the reward dialog
/// brings 15 minutes of unlimited energy, to be doubled by a video where the ad gate allows "energyReward".
/// The chain's callback goes to the dialog, so it runs after the grant is saved.
/// </summary>
public sealed class DailyLetterPanel : Component
{
    public const int Minutes = 15;
    public const string RewardSource = "DailyLetter";
    public const string DoubleKind = "energyReward";
    public const string OpenState = "open";
    public const string WobbleState = "wobble";
    const float ShowSeconds = 1.315f;
    const float OpenSeconds = 1.2f;

    public DailyLetterView view = null!;
    Action? callBack;

    public static DailyLetterPanel Init(Widget parent, Action? callBack)
    {
        var view = new DailyLetterView();
        parent.Add(view);
        view.Stretch();
        view.SetAsLastSibling();
        var panel = view.AddComponent(new DailyLetterPanel { view = view, callBack = callBack });
        panel.StartRoutine(panel.Play());
        return panel;
    }

    IEnumerable<Wait> Play()
    {
        view.Opened.SetActive(false);
        App.Audio.Play(Sounds.Letter);
        view.Letter.Play(Moves.Appear);
        yield return Wait.Scaled(ShowSeconds);
        view.Closed.SetActive(false);
        view.Opened.SetActive(true);
        view.Letter.Play(OpenState);
        App.Audio.Play(Sounds.Reward);
        yield return Wait.Scaled(OpenSeconds);
        var next = callBack;
        callBack = null;
        RewardPanelController.Instance?.Init(0, 0, Minutes, null, null, RewardSource, true, DoubleKind, next);
        view.SetActive(false);
        view.Destroy();
    }
}
