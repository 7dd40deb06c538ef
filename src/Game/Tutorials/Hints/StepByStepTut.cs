namespace PepperLagoon.Game;

/// <summary>
/// A new dish made step by step while the level runs: the tray starts the station, the ready food goes onto a
/// plate, one or two toppings join it, and the plate serves it. Each tap acts on the real part. When the dish is
/// lost on the way (burned at the station, or on no plate), the hint closes and gives back navigation back.
/// </summary>
public sealed class StepByStepTut : FoodTutorialPanel
{
    public enum Step
    {
        IngredientHolderTut,
        MachineTut,
        ToppingTut1,
        ToppingTut2,
        PlateTut,
    }

    public const string TrayKey = "tut_step_tray";
    public const string StationKey = "tut_step_station";
    public const string ToppingKey = "tut_step_topping";
    public const string PlateKey = "tut_step_plate";

    public int machineID;
    public int toppingID1;
    public int toppingID2;
    public int foodID;
    public ServePlateController? currentPlate;

    public Step Shown { get; private set; }

    public override void Spawn(Vector3 maskPos)
    {
        Open();
        PlayPopUp();
        BlockBack();
        Show(Step.IngredientHolderTut);
    }

    void Show(Step step)
    {
        Shown = step;
        if (step == Step.PlateTut)
            currentPlate = First<ServePlateController>(plate => plate.HeldFood?.FoodId == foodID);
        Point();
    }

    /// <summary>The cut-out follows its part, which may move (a plate hops when its dish changes).</summary>
    void Point()
    {
        Component? part = Shown switch
        {
            Step.IngredientHolderTut => First<IngredientHolder>(),
            Step.MachineTut => Station(),
            Step.ToppingTut1 => Topping(toppingID1),
            Step.ToppingTut2 => Topping(toppingID2),
            _ => currentPlate,
        };
        var key = Shown switch
        {
            Step.IngredientHolderTut => TrayKey,
            Step.MachineTut => StationKey,
            Step.PlateTut => PlateKey,
            _ => ToppingKey,
        };
        if (part is not null)
            Layer.PointAt(part.Node);
        Layer.Say(App.Texts.Get(key));
    }

    Machine? Station() =>
        First<Machine>(machine => machine.id == machineID && machine.state == MachineStates.Completed)
        ?? First<Machine>(machine => machine.id == machineID);

    ToppingIngredient? Topping(int id) => First<ToppingIngredient>(tray => tray.foodId == id);

    protected override void OnUpdate()
    {
        if (IsLost())
        {
            UnblockBack();
            Remove();
            return;
        }
        Point();
    }

    /// <summary>The dish can no longer reach the plate step, or the plate no longer holds it.</summary>
    bool IsLost() =>
        Shown switch
        {
            Step.MachineTut => First<Machine>(machine =>
                machine.id == machineID && machine.state is MachineStates.Working or MachineStates.Completed
            )
                is null,
            Step.PlateTut => currentPlate is not { IsAlive: true } plate || plate.HeldFood?.FoodId != foodID,
            _ => false,
        };

    protected override void OnClick()
    {
        switch (Shown)
        {
            case Step.IngredientHolderTut:
                First<IngredientHolder>()?.AddIngredient();
                Show(Step.MachineTut);
                break;
            case Step.MachineTut:
                if (
                    First<Machine>(machine => machine.id == machineID && machine.state == MachineStates.Completed)
                    is not { } ready
                )
                    return;
                ready.ServeFood();
                Show(Step.ToppingTut1);
                break;
            case Step.ToppingTut1:
                Topping(toppingID1)?.AddIngredient();
                Show(toppingID2 != 0 ? Step.ToppingTut2 : Step.PlateTut);
                break;
            case Step.ToppingTut2:
                Topping(toppingID2)?.AddIngredient();
                Show(Step.PlateTut);
                break;
            default:
                currentPlate?.ServeFood();
                UnblockBack();
                Remove();
                break;
        }
    }
}
