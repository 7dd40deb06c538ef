namespace PepperLagoon.Game;

/// <summary>
/// What the home screen's video popups share: the offer with the quota left, the close by its button or the back
/// key, and the earned video, which counts against the popup's ad kind and, a moment later, hands the reward to the
/// reward dialog, whose close runs the popup's callback after the grant is saved. A kind says what it grants.
/// </summary>
public abstract class VideoOfferPanel(string adKind, string videoSource) : UIView
{
    protected const float CloseSeconds = 0.2f;

    public string adsName = adKind;
    public Action? callBack;
    public VideoOfferView view = null!;
    protected bool closing;

    /// <summary>Shows the amount and the quota, wires the buttons to the popup and opens it over the parent.</summary>
    protected void Show(Widget parent, string amount, Action<UIController> register)
    {
        view.Amount.Text = amount;
        view.ShowQuota(AdsController.Instance?.GetRemainQuota(adsName) ?? 0);
        if (view.Closer is { } closer)
        {
            closer.Clicked -= view.Close;
            closer.Clicked += OnClickClose;
        }
        view.VideoRewardBtn.Clicked += OnClickClaim;
        if (UIController.Instance is { } panels)
            register(panels);
        view.Open(parent);
    }

    public virtual void OnClickClaim()
    {
        if (!closing)
            AdsController.Instance?.ShowVideoReward(OnEarnReward, null, videoSource);
    }

    public void OnEarnReward()
    {
        if (closing)
            return;
        closing = true;
        AdsController.Instance?.OnWatchAdsCompleted(adsName);
        StartRoutine(Reward());
    }

    /// <summary>The moment between the earned video and the reward dialog.</summary>
    protected abstract Wait BeforeReward { get; }

    /// <summary>Opens the reward dialog with the popup's reward; <paramref name="closed"/> runs as it closes.</summary>
    protected abstract void Grant(Action? closed);

    IEnumerable<Wait> Reward()
    {
        yield return BeforeReward;
        var next = callBack;
        callBack = null;
        Grant(next);
        // Its entry on the back stack stays: the reward dialog's close takes the player on.
        view.Close();
    }

    public void OnClickClose() => HomePopup.Close(view, ref closing, ref callBack);

    public override void OnHide() => OnClickClose();
}
