namespace PepperLagoon.Game;

/// <summary>
/// The cheesecake station: it fills its own plates like the self-refilling stations, but never starts by itself; a
/// tray or its serve-and-restart tap starts a bake. A station still to come shows nothing and stands still.
/// </summary>
public sealed class CheeseMachineController : RefillingStation
{
    public const string Doing = "doing";

    /// <summary>Where the instant-cook effect shows, in front of the station.</summary>
    static readonly Vector3 EffectOffset = new(0, 0, -0.5f);

    protected override bool StartsByItself => false;

    protected override bool StartsAfterSetUp => false;

    protected override bool ServesOnTap => true;

    protected override void Dress()
    {
        if (Node.Children.Count > 0)
            Node.Children[0].SetActive(isMachineUnlock);
        clockPos?.SetActive(isMachineUnlock);
        if (!isMachineUnlock && activeClock is { IsAlive: true })
        {
            activeClock.Dispose();
            activeClock = null;
        }
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    protected override void OnUpdate()
    {
        if (isSetUp && !isMachineUnlock)
        {
            animationController?.Pause();
            return;
        }
        base.OnUpdate();
    }

    protected override Vector3 InstantCookEffectPosition => Node.Position + EffectOffset;

    protected override void LookCooking() =>
        animationController?.PlayAnimation(Doing, false, timeRemain > 0 ? workDuration / timeRemain : 1);
}
