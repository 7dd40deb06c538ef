namespace PepperLagoon.Game;

/// <summary>
/// Moves the home screen's four edge groups off screen while a popup is up and back when none is. The last one
/// created is the one the panel manager talks to.
/// </summary>
public sealed class LobyController : Component
{
    public const float MoveSeconds = 0.4f;

    /// <summary>How far off screen a hidden group goes, in canvas units.</summary>
    public const float HiddenOffset = 1000;

    public enum Axis
    {
        X = 0,
        Y = 1,
    }

    public Animator? animator;
    public Widget? top;
    public Widget? bot;
    public Widget? right;
    public Widget? left;

    public static LobyController? Instance => Application.Current?.Instance<LobyController>();

    protected override void OnCreate() => App.SetInstance(this);

    protected override void OnDestroy()
    {
        if (App.Instance<LobyController>() == this)
            App.SetInstance<LobyController>(null);
    }

    public void ShowIcon()
    {
        Move(top, 0, Axis.Y, Ease.OutBack);
        Move(bot, 0, Axis.Y, Ease.OutBack);
        Move(right, 0, Axis.X, Ease.OutBack);
        Move(left, 0, Axis.X, Ease.OutBack);
    }

    public void HideIcon()
    {
        Move(top, HiddenOffset, Axis.Y, Ease.Linear);
        Move(bot, -HiddenOffset, Axis.Y, Ease.Linear);
        Move(right, HiddenOffset, Axis.X, Ease.Linear);
        Move(left, -HiddenOffset, Axis.X, Ease.Linear);
    }

    /// <summary>Where each group stood before it first moved: its targets are offsets from there, since a group
    /// stretched over an edge has an anchored position of its own.</summary>
    readonly Dictionary<Widget, Vector2> rests = [];

    /// <summary>Stops whatever moves the group and slides its anchored x or y to the target, an offset from
    /// where the group rests.</summary>
    public void Move(Widget? rect, float target, Axis axis, Ease ease)
    {
        if (rect is null)
            return;
        rect.KillTweens();
        if (!rests.TryGetValue(rect, out var rest))
            rests[rect] = rest = rect.AnchoredPosition;
        target += axis == Axis.X ? rest.X : rest.Y;
        App.Tweens.Start(
                rect,
                MoveSeconds,
                () =>
                {
                    var start = rect.AnchoredPosition;
                    return t =>
                        rect.AnchoredPosition =
                            axis == Axis.X
                                ? start with
                                {
                                    X = float.Lerp(start.X, target, t),
                                }
                                : start with
                                {
                                    Y = float.Lerp(start.Y, target, t),
                                };
                }
            )
            .Ease(ease);
    }
}
