using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Keeps an avatar view showing the player's avatar and frame, and on the home screen their level and the dot
/// of a newly won avatar or frame.
/// </summary>
public sealed class AvatarAndFrameDisplay : Component
{
    public const string NewKey = "HasNewAvaOrFrame";

    public AvatarView? view;
    public bool onMainMenu;

    PlayerProfileController Profile => PlayerProfileController.Instance;

    protected override void OnStart()
    {
        Profile.Notifier.OnAvatarFrameChanged += UpdateAvatarAndFrame;
        UpdateAvatarAndFrame();
    }

    protected override void OnDisable() => Profile.Notifier.OnAvatarFrameChanged -= UpdateAvatarAndFrame;

    protected override void OnEnable()
    {
        if (IsStarted)
        {
            Profile.Notifier.OnAvatarFrameChanged += UpdateAvatarAndFrame;
            UpdateAvatarAndFrame();
        }
    }

    public void UpdateAvatarAndFrame()
    {
        if (view is null)
            return;
        view.Avatar.Art = Profile.GetPlayerAvatar();
        var frame = DataController.Instance.gameData.currFrame;
        view.NormalFrame.SetActive(frame == 0);
        view.SpecialFrame.SetActive(frame != 0);
        if (frame != 0)
            view.SpecialFrame.Art = Profile.GetFrame(frame.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnUpdate()
    {
        if (view is null || !onMainMenu)
            return;
        view.Notification.SetActive(App.Settings.GetInt(NewKey) != 0);
        view.Level.SetActive(true);
        view.LevelText.Text = DataController.Instance.Level.ToString(CultureInfo.InvariantCulture);
    }
}
