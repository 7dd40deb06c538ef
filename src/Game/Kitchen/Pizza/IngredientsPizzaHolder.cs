namespace PepperLagoon.Game;

/// <summary>
/// The dough holder of the pizza line: it needs no tap, but flies a dough onto the first free pizza plate, one at
/// a time, and looks again a moment later. It keeps delivering after the level has ended, as the plates take a
/// dough whenever they are free. A tap only answers with a pulse and a click.
/// </summary>
public sealed class IngredientsPizzaHolder : Machine
{
    /// <summary>Seconds a flying dough takes to land on its plate.</summary>
    public const float FlightSeconds = 0.4f;

    /// <summary>Seconds from the take-off to the dough lying on the plate.</summary>
    public const float LandSeconds = 0.3f;

    /// <summary>Seconds after a delivery before the holder looks for a plate again, in two rests.</summary>
    public const float SettleSeconds = 0.2f;
    public const float LookAgainSeconds = 0.15f;

    /// <summary>The height a flying dough keeps over the counter.</summary>
    const float FlightZ = -0.4f;

    public PizzaPlateController[] plates = [];
    public Sound? clickAudio = Sounds.Tray;

    /// <summary>Not read: a background its kitchen may place behind it.</summary>
    public Node? DelayUserBG;
    public Sprite? ingredientSprite;
    public bool isIngredientUnlocked;

    /// <summary>Not read: the ovens of the line.</summary>
    public PizzaMachineController[] machine = [];

    /// <summary>A delivery run is going on.</summary>
    public bool isAutoGiveBun;

    protected override void OnCreate()
    {
        base.OnCreate();
        isIngredientUnlocked = KitchenNumbers.IsIngredientUnlocked(foodId, isEvent);
        ingredientSprite = GetInChildren<Sprite>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (!isAutoGiveBun)
            StartRoutine(Deliver());
    }

    /// <summary>A tap only answers: the dough comes by itself.</summary>
    public override void OnSelect()
    {
        if (!isPlaying)
            return;
        StationPulse.Pulse(Node, originScale);
        Play(clickAudio);
    }

    public override bool FillIngredent() => false;

    /// <summary>A dough at once on the first shown plate that takes one.</summary>
    public override bool ServeFood()
    {
        var given = false;
        foreach (var plate in plates)
            if (Shown(plate) && plate.StoreCookedFood(foodId))
            {
                state = MachineStates.Standby;
                given = true;
                break;
            }
        clickTimeStamp = Now;
        return given;
    }

    public override void TossFood() { }

    /// <summary>The pizza lesson's dough, on the first plate at once.</summary>
    public void PizzaHolderTut()
    {
        if (plates.Length > 0)
            plates[0].StoreCookedFood(foodId);
    }

    /// <summary>One run: a dough flies to the first free plate and lies there a moment later; then two rests, so
    /// that doughs leave at least 0.65 s apart, and an idle holder looks again every 0.15 s.</summary>
    IEnumerable<Wait> Deliver()
    {
        isAutoGiveBun = true;
        for (var i = 0; i < plates.Length; i++)
        {
            var plate = plates[i];
            if (!Shown(plate) || plate.activeFood is not null)
                continue;
            TweenGiveBun(plate.Node, i);
            yield return Wait.Scaled(LandSeconds);
            if (plate.IsAlive)
                plate.StoreCookedFood(foodId);
            yield return Wait.Scaled(SettleSeconds);
            state = MachineStates.Standby;
            break;
        }
        yield return Wait.Scaled(LookAgainSeconds);
        isAutoGiveBun = false;
    }

    /// <summary>The dough that flies over; the one that stays is made on the plate when it lands.</summary>
    public void TweenGiveBun(Node plate, int index)
    {
        if (FoodFactory.Instance?.SpawnFoodById(foodId, Node) is not { } dough)
            return;
        var flying = dough.Node;
        flying.Position = new Vector3(flying.Position.X, flying.Position.Y, FlightZ);
        flying.LocalScale = Vector3.One;
        var landing = BunMachine.LandingScale(index);
        flying.ScaleTo(new Vector3(landing, landing, landing), FlightSeconds).Ease(Ease.OutQuint);
        flying
            .MoveTo(new Vector3(plate.Position.X, plate.Position.Y, FlightZ), FlightSeconds)
            .Ease(Ease.OutQuint)
            .OnComplete(() =>
            {
                flying.KillTweens();
                dough.DisposeFood();
            });
    }

    static bool Shown(PizzaPlateController plate) => plate.IsAlive && plate.Node.ActiveInHierarchy;
}
