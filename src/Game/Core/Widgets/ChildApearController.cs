/*
 * Each enable starts a routine that shrinks the children to zero, gathers the active ones and
 * grows them in turn to one shared scale. That scale is kept between showings, because a later run
 * may find children still at zero. Waits use scaled time, tweens real time.
 */
namespace PepperLagoon.Game;

/// <summary>Pops its active children in one after another, each 0.05 s after the one before, whenever it is
/// shown. On the home screen it first gives a list that is still being filled time to fill.</summary>
public sealed class ChildApearController : Component
{
    public const float Stagger = 0.05f;

    public float delay;
    public float delayToInit;
    public List<Node> childList = [];
    public Vector3 defaultScale;

    protected override void OnEnable() => StartRoutine(PopIn());

    IEnumerable<Wait> PopIn()
    {
        var onHome = App.Find<MainMenuController>() is not null;
        if (onHome && Node.Children.Count == 0)
            yield return Wait.Scaled(delayToInit);
        if (Node.Children.Count == 0)
            yield break;
        // Must precede the zeroing below, or the scale read would be zero.
        TakeScaleFrom(Node.Children[0]);
        foreach (var child in Node.Children)
        {
            child.KillTweens();
            child.LocalScale = Vector3.Zero;
        }
        childList.Clear();
        if (onHome)
            yield return Wait.Scaled(0.01);

        // Gathered after the wait, so children added during it join in.
        childList.AddRange(Node.Children.Where(child => child.ActiveInHierarchy));
        if (childList.Count == 0)
            yield break;
        TakeScaleFrom(childList[0]);
        childList.RemoveAll(child => !child.IsAlive);
        foreach (var child in childList)
            child.LocalScale = Vector3.Zero;

        // A scaled wait would not end at time scale 0.
        if (delay > 0 && Clock.TimeScale != 0)
            yield return Wait.Scaled(delay);
        for (var i = 0; i < childList.Count; i++)
        {
            var child = childList[i];
            if (!child.IsAlive)
                continue;
            // With defaultScale 1, the third child starts at 0.1 s, reaches 1.05 at 0.3 s and
            // settles by 0.4 s.
            child
                .ScaleTo(defaultScale + new Vector3(0.05f, 0.05f, 0), 0.2f)
                .Delay(i * Stagger)
                .Real()
                .Then(() => child.ScaleTo(defaultScale, 0.1f).Real());
        }
    }

    void TakeScaleFrom(Node child)
    {
        if (defaultScale == Vector3.Zero)
            defaultScale = child.LocalScale;
        // Growing to a zero scale would leave the children invisible.
        if (defaultScale == Vector3.Zero)
            defaultScale = Vector3.One;
    }
}
