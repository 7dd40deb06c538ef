namespace PepperLagoon.Game;

/// <summary>
/// The stations that fill a row of plates of their own and start again by themselves: on the frame after set-up,
/// and on every frame that finds one of their shown plates free. A finished batch waits a moment in Completed, then
/// goes onto every shown plate that is free at once, and the plates serve the customers. Nothing burns. Some of
/// them also take the serve-and-restart tap; each class states its looks and whether it does.
/// </summary>
public abstract class RefillingStation : BatchCooker
{
    /// <summary>Not shown by the station itself: its plates serve themselves under the booster.</summary>
    public string? autoServeEffect = KitchenTemplates.AutoServe;

    /// <summary>Sounds when the station's own tap hands a dish to a customer.</summary>
    public Sound? foodServeSfx = Sounds.Serve;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUpAndStart());
    }

    /// <summary>Set up at once; a frame later the first batch starts, whether the station is in the kitchen or not,
    /// so a locked station cooks once and stores nothing.</summary>
    IEnumerable<Wait> SetUpAndStart()
    {
        SetUp();
        yield return Wait.NextFrame;
        if (StartsAfterSetUp)
            FillIngredent();
    }

    protected override bool StartsByItself => true;

    /// <summary>Whether the first batch starts by itself a frame after set-up.</summary>
    protected virtual bool StartsAfterSetUp => true;

    /// <summary>Whether a tap on the station serves the first dish on its plates and starts the batch again.</summary>
    protected virtual bool ServesOnTap => false;

    public override void OnSelect()
    {
        if (ServesOnTap)
            ServeAndRestart();
    }

    /// <summary>
    /// The serve-and-restart tap: when a waiting customer wants the food, the first plate holding a dish (shown or
    /// not) offers it; whether or not it left, the station starts its batch again from the full work time, also
    /// when it was half way through one. It neither pulses nor asks whether the level still runs.
    /// </summary>
    protected void ServeAndRestart()
    {
        if (CustomerFactory.Instance?.CheckFood(foodId) != true)
            return;
        var plate = FilledPlates.FirstOrDefault(plate => plate.IsAlive && plate.HeldFood is not null);
        if (plate is null)
            return;
        if (plate.HeldFood!.OnClick())
        {
            Play(foodServeSfx);
            switch (plate)
            {
                case ServePlateController serving:
                    serving.activeFood = null;
                    break;
                case StandalonePlate standalone:
                    standalone.Emptied();
                    break;
            }
        }
        state = MachineStates.Standby;
        FillIngredent();
    }
}
