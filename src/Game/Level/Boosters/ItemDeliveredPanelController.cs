namespace PepperLagoon.Game;

/// <summary>
/// The delivery box: it wobbles until the player opens it, then what was inside rises out and flies to where
/// it belongs on screen, and the box goes. The back key does nothing while the box waits to be opened.
/// </summary>
public sealed class ItemDeliveredPanelController : Component
{
    public const float OpenButtonDelay = 0.5f;
    public const float RevealDelay = 2.8f;
    const float RiseSeconds = 0.5f;
    const float FlySeconds = 0.45f;
    const float AppearSeconds = 0.3f;

    public Sound rewardClip = Sounds.BoxOpen;
    public Sound upgradeClip = Sounds.Upgrade;

    /// <summary>Where the item flies, in the world.</summary>
    public Vector3 targetTransform;
    public Artwork? itemSprite;
    public Action? actionCallBack;
    public bool isClick;

    ItemDeliveredView view = null!;
    Tween? wobble;

    public ItemDeliveredView View => view;

    /// <summary>Makes the box over everything in the parent; <see cref="Init"/> fills and shows it.</summary>
    public static ItemDeliveredPanelController Spawn(Widget parent)
    {
        var view = parent.Add(new ItemDeliveredView());
        view.Stretch();
        var panel = view.AddComponent(new ItemDeliveredPanelController { view = view });
        view.Open.Clicked += panel.OnClickOpen;
        return panel;
    }

    public void Init(Artwork? sprite, Vector3 target, Action? callBack)
    {
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        isClick = false;
        view.Open.SetActive(false);
        view.SetActive(true);
        (itemSprite, targetTransform, actionCallBack) = (sprite, target, callBack);
        App.Audio.Play(Sounds.Popup);
        view.Panel.Alpha = 0;
        App.Tweens.Value(view, 0, 1, AppearSeconds, alpha => view.Panel.Alpha = alpha).Real();
        view.Box.LocalScale = new Vector3(0.4f, 0.4f, 1);
        view.Box.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack).Real();
        wobble = App
            .Tweens.Value(view.Box, -1, 1, 0.5f, t => view.Box.LocalRotation = 4 * t)
            .Ease(Ease.InOutSine)
            .Loop(-1, yoyo: true)
            .Real();
        After(OpenButtonDelay, () => view.Open.SetActive(true), realTime: true);
    }

    public void OnClickOpen()
    {
        if (isClick)
            return;
        isClick = true;
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        view.Open.SetActive(false);
        StartRoutine(Opening());
    }

    IEnumerable<Wait> Opening()
    {
        wobble?.Kill();
        view.Box.LocalRotation = 0;
        App.Audio.Play(rewardClip);
        var rays = view.Rays;
        rays.SetActive(true);
        rays.RotateTo(rays.LocalRotation + 120, RevealDelay).Ease(Ease.Linear).Real();
        var lid = view.Lid;
        lid.MoveLocalTo(lid.LocalPosition + new Vector3(60, 260, 0), 0.5f).Ease(Ease.OutQuad).Real();
        lid.RotateTo(-25, 0.5f).Real();
        App.Tweens.Value(lid, 1, 0, 0.5f, alpha => lid.Tint = Colour.White.Faded(alpha)).Delay(0.3f).Real();
        yield return Wait.Real(RevealDelay);

        var item = view.Add(new Image("Item", itemSprite) { SizeDelta = new Vector2(200), PreserveAspect = true });
        item.Position = view.Box.Position;
        App.Audio.Play(Sounds.Whoosh);
        App.Tweens.Value(view, 1, 0, RiseSeconds, alpha => view.Panel.Alpha = alpha).Real();
        App.Tweens.Value(view, 1, 0, RiseSeconds, alpha => view.Backdrop.Tint = Palette.Dusk.Faded(alpha)).Real();
        item.MoveTo(item.Position + new Vector3(0, 140, 0), RiseSeconds).Ease(Ease.OutQuint).Real();
        yield return Wait.Real(RiseSeconds);

        var target = view.WorldToLocal(targetTransform);
        item.MoveLocalTo(new Vector3(target, 0), FlySeconds).Ease(Ease.InQuad).Real();
        item.ScaleTo(0.7f, FlySeconds).Real();
        yield return Wait.Real(FlySeconds);

        App.Audio.Play(upgradeClip);
        item.Destroy();
        actionCallBack?.Invoke();
        // The box goes once this routine, which belongs to it, has finished its step.
        App.Tweens.Delay(view.Parent, 0, view.Destroy, realTime: true);
        view.SetActive(false);
        yield return Wait.NextFrame;
    }
}
