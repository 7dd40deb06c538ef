namespace PepperLagoon.Game;

/// <summary>A coin from a served dish: it flies to the gold counter on gold levels and drops in place elsewhere;
/// either way its gold counts when it lands.</summary>
public sealed class CoinPropController : FlyingProp
{
    public const float Speed = 1.4f;

    /// <summary>How high a dropped coin starts above where it was earned.</summary>
    const float DropHeight = 1.5f;

    public Node? doubleCoin;
    public int value;

    public void Init(int value, Vector3 position, Vector3? target, bool isDoubleCoin)
    {
        this.value = value;
        doubleCoin?.SetActive(isDoubleCoin);
        Launch(position, target, Speed);
    }

    // Lifted, it falls back with a bounce, rests a moment and then counts.
    protected override void Stand()
    {
        Node.Position = pos + new Vector3(0, DropHeight, 0);
        Node.MoveTo(pos, 0.5f)
            .Ease(Ease.OutBounce)
            .Real()
            .Then(() => Node.MoveTo(pos, 0.3f).Real().OnComplete(ArriveInPlace));
    }

    void ArriveInPlace()
    {
        Arrive();
        Game?.OnRewardLanded();
        Node.SetActive(false);
    }

    protected override void Arrive()
    {
        Game?.IncreaseGold(value, false, pos);
        AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
        Factory?.DisposeCoin(this);
        Factory?.CompletedObjectiveScale();
    }
}
