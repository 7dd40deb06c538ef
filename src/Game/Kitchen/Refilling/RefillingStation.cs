namespace PepperLagoon.Game;

/// <summary>
/// The stations that refill their own plates: set up at creation, they start a first batch on the next frame
/// whatever their unlock, and then a new one whenever one of their shown plates is empty. A tap serves the first
/// dish standing on their plates to a customer who wants it, and starts the batch again from the beginning.
/// </summary>
public abstract class RefillingStation : BatchCooker
{
    public string? autoServeEffect;
    public Sound? foodServeSfx = Sounds.Serve;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
        StartRoutine(FirstBatch());
    }

    protected override bool StartsByItself => true;

    IEnumerable<Wait> FirstBatch()
    {
        yield return Wait.NextFrame;
        FillIngredent();
    }

    /// <summary>The serve-and-restart tap: nothing while no customer wants the food; else the first dish on a plate
    /// goes to them, and the batch starts over, even one halfway through.</summary>
    public override void OnSelect()
    {
        if (CustomerFactory.Instance?.CheckFood(foodId) != true)
            return;
        foreach (var plate in plates)
        {
            if (!plate.IsAlive || plate.activeFood is not { } dish)
                continue;
            if (dish.OnClick())
            {
                Play(foodServeSfx);
                plate.activeFood = null;
            }
            state = MachineStates.Standby;
            FillIngredent();
            return;
        }
    }
}
