namespace PepperLagoon.Game;

/// <summary>Bobs its object up by <see cref="height"/> and back, each way in <see cref="duration"/> of game
/// time, while it is active.</summary>
public sealed class UpAndDown : Component
{
    public float duration = 0.5f;
    public float height = 0.1f;

    /// <summary>The height it bobs from.</summary>
    public float currY;

    /// <summary>Bob from <see cref="customValue"/> instead of where the object stands.</summary>
    public bool custom;
    public float customValue;

    Tween? moving;

    protected override void OnEnable()
    {
        currY = custom ? customValue : Node.LocalPosition.Y;
        StartRoutine(Bob());
    }

    IEnumerable<Wait> Bob()
    {
        while (true)
        {
            moving = Node.MoveLocalY(currY + height, duration);
            yield return Wait.Scaled(duration);
            moving = Node.MoveLocalY(currY, duration);
            yield return Wait.Scaled(duration);
        }
    }

    protected override void OnDisable()
    {
        moving?.Kill();
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, currY, 0);
    }
}
