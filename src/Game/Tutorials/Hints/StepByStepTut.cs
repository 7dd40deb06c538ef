namespace PepperLagoon.Game;

/// <summary>
/// A new dish made step by step while the level runs: a light pointer moves from the tray to the station, to one
/// or two toppings and to the plate, and each step moves on when the player has done it on the real kitchen (a
/// tap on the pointer does the same). It stops no tap, since customers keep coming. When the dish is lost on the
/// way (burned at the station, or on no plate), the hint closes and gives back navigation back.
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

    /// <summary>What the plates held when the step began, to see the player's own step done.</summary>
    int dishBefore;
    int platesBefore;

    public Step Shown { get; private set; }

    public override void Spawn(Vector3 maskPos)
    {
        var layer = Open();
        layer.Passive = true;
        PlayPopUp();
        BlockBack();
        Show(Step.IngredientHolderTut);
    }

    void Show(Step step)
    {
        Shown = step;
        if (step == Step.PlateTut)
            currentPlate = First<ServePlateController>(plate => plate.HeldFood?.FoodId == foodID);
        dishBefore = DishOnPlate();
        platesBefore = PlatesHolding();
        Point();
    }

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
        if (part is not null && Layer.Mark.Target?.Thing != part.Node)
            Layer.PointAt(part.Node);
        Layer.SayKey(key);
    }

    Machine? Station() =>
        First<Machine>(machine => machine.id == machineID && machine.state == MachineStates.Completed)
        ?? First<Machine>(machine => machine.id == machineID);

    ToppingIngredient? Topping(int id) => First<ToppingIngredient>(tray => tray.foodId == id);

    /// <summary>The dish of the first plate that holds one made from the station's food.</summary>
    int DishOnPlate() =>
        First<ServePlateController>(plate =>
            plate.HeldFood is { } food && food.FoodId <= foodID && food.FoodId > 0
        )?.HeldFood?.FoodId
        ?? 0;

    int PlatesHolding() =>
        App.FindAll<ServePlateController>().Count(plate => plate.IsAlive && plate.HeldFood is not null);

    protected override void OnUpdate()
    {
        // Once the shop closes no step can be done, and the pointer would stand over the result panel.
        if (IsLost() || GameController.Instance is { isEnded: true })
        {
            UnblockBack();
            Remove();
            return;
        }
        if (DoneByPlayer())
            Advance();
        else
            Point();
    }

    /// <summary>The player did the step on the kitchen itself.</summary>
    bool DoneByPlayer() =>
        Shown switch
        {
            Step.IngredientHolderTut => AnyStation(MachineStates.Working) || AnyStation(MachineStates.Completed),
            Step.MachineTut => PlatesHolding() > platesBefore,
            Step.ToppingTut1 or Step.ToppingTut2 => DishOnPlate() != dishBefore,
            _ => currentPlate is { IsAlive: true } plate && plate.HeldFood is null,
        };

    bool AnyStation(MachineStates state) =>
        First<Machine>(machine => machine.id == machineID && machine.state == state) is not null;

    /// <summary>The dish can no longer reach the plate step, or the plate no longer holds it.</summary>
    bool IsLost() =>
        Shown switch
        {
            Step.MachineTut => AnyStation(MachineStates.Burned)
                && !AnyStation(MachineStates.Working)
                && !AnyStation(MachineStates.Completed),
            Step.PlateTut => currentPlate is not { IsAlive: true } plate
                || (plate.HeldFood is { } food && food.FoodId != foodID),
            _ => false,
        };

    void Advance()
    {
        switch (Shown)
        {
            case Step.IngredientHolderTut:
                Show(Step.MachineTut);
                break;
            case Step.MachineTut:
                Show(Step.ToppingTut1);
                break;
            case Step.ToppingTut1:
                Show(toppingID2 != 0 ? Step.ToppingTut2 : Step.PlateTut);
                break;
            case Step.ToppingTut2:
                Show(Step.PlateTut);
                break;
            default:
                UnblockBack();
                Remove();
                break;
        }
    }

    /// <summary>A tap on the pointer acts on the part it points at, as a tap on the part would.</summary>
    protected override void OnClick()
    {
        switch (Shown)
        {
            case Step.IngredientHolderTut:
                First<IngredientHolder>()?.AddIngredient();
                break;
            case Step.MachineTut:
                First<Machine>(machine => machine.id == machineID && machine.state == MachineStates.Completed)
                    ?.ServeFood();
                break;
            case Step.ToppingTut1:
                Topping(toppingID1)?.AddIngredient();
                break;
            case Step.ToppingTut2:
                Topping(toppingID2)?.AddIngredient();
                break;
            default:
                currentPlate?.ServeFood();
                break;
        }
    }
}
