namespace PepperLagoon.Game;

/// <summary>
/// The teapot: it slides over the first free cup, pours one tea into it and slides on to the next, returning to
/// its rest place whenever every cup is full. It shows as many cups as there are copies and wears the skin of its
/// station level.
/// </summary>
public sealed class KouchaMachineController : SlidingRefiller
{
    public const string Pouring = "lv1";
    public const string Idle = "idle";

    /// <summary>Seconds between the end of a pour and the tea in the cup.</summary>
    public const float ServeDelaySeconds = 0.1f;

    public ServePlateController[] plates = [];

    /// <summary>Where the teapot rests, in world units.</summary>
    public Vector3 defaultKouchaPos = new(6.179f, -1.083f, -0.001f);

    /// <summary>Where the teapot hovers to pour: its spout over the cup.</summary>
    static readonly Vector3 Spout = new(0.45f, 0.75f, 0);

    protected override int PlateCount => plates.Length;

    protected override Vector3 OverPlate => Spout;

    protected override bool IsFree(int i) =>
        plates[i].IsAlive && plates[i].Node.ActiveInHierarchy && plates[i].activeFood is null;

    protected override Vector3 PlatePosition(int i) => plates[i].Node.Position;

    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineCount(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void OnStandby() => Node.Position = defaultKouchaPos;

    protected override void LookCooking() => animationController?.PlayAnimation(Pouring, true);

    protected override float LookDone()
    {
        animationController?.PlayAnimation(Pouring, false);
        return ServeDelaySeconds;
    }

    protected override void Deliver()
    {
        animationController?.PlayAnimation(Idle, false);
        Play(completeSfx);
        if (plateIndex < plates.Length)
            plates[plateIndex].StoreCookedFood(foodId);
    }
}
