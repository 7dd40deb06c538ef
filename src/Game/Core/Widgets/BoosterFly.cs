namespace PepperLagoon.Game;

/// <summary>A booster that pops up where it was chosen, flies along a curve to its slot and lights the slot's
/// icon there.</summary>
public sealed class BoosterFly : Component
{
    public const float FlySpeed = 1.5f;

    public Node? BoosterTarget;

    /// <summary>The icon that lights up when the booster lands.</summary>
    public Node? BoosterGo;

    public void Init()
    {
        BoosterGo?.SetActive(true);
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(true);
        Node.ScaleTo(1.3f, 0.2f).Then(() => Node.ScaleTo(1, 0.1f));
        App.Tweens.Delay(Node, 0.2f, Fly);
    }

    void Fly()
    {
        var target = BoosterTarget?.Position ?? Node.Position;
        var follower = Get<BezierFollow>() ?? Node.Add<BezierFollow>();
        follower.Init1Curve(Node.Position, target, FlySpeed, Land);
    }

    void Land()
    {
        switch (BoosterGo)
        {
            case IFaded faded:
                App.Tweens.Value(BoosterGo, faded.Alpha, 1, 0.2f, alpha => faded.Alpha = alpha);
                break;
            case ITinted tinted:
                App.Tweens.Value(
                    BoosterGo,
                    tinted.Tint.A,
                    1,
                    0.2f,
                    alpha => tinted.Tint = tinted.Tint with { A = alpha }
                );
                break;
        }
        Node.SetActive(false);
    }
}
