namespace PepperLagoon.Game;

/// <summary>
/// The cheesecake station: a tray or its own tap starts a bake, and when it is done every shown plate of its own
/// that is free gets a cheesecake; it never starts by itself. Its tap serves the first cheesecake a customer is
/// waiting for and starts the bake again from the full time. A station still to come shows nothing and stands still.
/// </summary>
public sealed class CheeseMachineController : BatchCooker
{
    public const string Doing = "doing";

    /// <summary>Where the instant-cook effect shows, in front of the station.</summary>
    static readonly Vector3 EffectOffset = new(0, 0, -0.5f);

    public string? autoServeEffect;
    public Sound? foodServeSfx = Sounds.Serve;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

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

    /// <summary>The serve-and-restart tap: only while a customer wants a cheesecake, the first plate holding one
    /// offers it, and the bake starts over whether or not it left.</summary>
    public override void OnSelect()
    {
        if (CustomerFactory.Instance?.CheckFood(foodId) != true)
            return;
        var plate = plates.FirstOrDefault(plate => plate.IsAlive && plate.activeFood is not null);
        if (plate is null)
            return;
        if (plate.activeFood!.OnClick())
        {
            Play(foodServeSfx);
            plate.activeFood = null;
        }
        state = MachineStates.Standby;
        FillIngredent();
    }
}
