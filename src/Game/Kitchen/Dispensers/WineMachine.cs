namespace PepperLagoon.Game;

/// <summary>
/// The wine cask: it pours one glass for each station level at once, by itself from the start and again after every
/// serve, and a tap hands the first standing glass straight to a customer who ordered one. A tap restarts the pour
/// whatever it was doing, so the empty places fill again only when a pour completes. Nothing burns.
/// </summary>
public sealed class WineMachine : Machine
{
    public const string Pouring = "lv1";
    public const string Poured = "lv4";
    public const string Idle = "idle";

    public string? autoServeEffect = KitchenTemplates.AutoServe;
    public Sound? foodServeSfx = Sounds.Serve;

    /// <summary>Not used: a glass is poured, not topped.</summary>
    public Sound? addIngredientSfx;

    /// <summary>The glass standing in each place, or none.</summary>
    public Food?[] foods = new Food?[3];

    public Node[] foodSpawnPos = [];
    public int machineLevel;

    /// <summary>A finished pour may still fill its places and be served by the auto-serve booster.</summary>
    public bool isReady;

    public string currentAnim = "";

    bool isSetUp;

    protected override void OnCreate()
    {
        base.OnCreate();
        isReady = true;
        workDuration = KitchenNumbers.WorkTime(id, isEvent);
        state = MachineStates.Standby;
        SpawnClock();
        animationController ??= Get<MachineAnimationController>();
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        machineLevel = Math.Min(KitchenNumbers.MachineLevel(id, isEvent), Math.Min(foods.Length, foodSpawnPos.Length));
        StartRoutine(FirstPour());
    }

    IEnumerable<Wait> FirstPour()
    {
        yield return Wait.NextFrame;
        isSetUp = true;
        FillIngredent();
    }

    public override bool FillIngredent()
    {
        if (!StartWork(Pouring))
            return false;
        currentAnim = Pouring;
        return true;
    }

    protected override void OnUpdate()
    {
        if (!isSetUp || HeldAtEnd())
            return;
        switch (state)
        {
            case MachineStates.Working:
                if (!FinishWork(Poured))
                    break;
                currentAnim = Poured;
                isReady = true;
                // The settle takes the place of the finishing splash at once, on the same track.
                animationController?.PlayAnimation(Idle, false);
                break;
            case MachineStates.Completed when isReady:
                for (var i = 0; i < machineLevel; i++)
                {
                    foods[i] ??= FoodFactory.Instance?.SpawnFoodById(foodId, foodSpawnPos[i]);
                    if (KitchenNumbers.IsActive(ItemType.AutoServe) && ServeFood())
                    {
                        isReady = false;
                        ShowEffect(autoServeEffect, Node.Position);
                    }
                }
                break;
        }
    }

    /// <summary>Serves the first standing glass to a customer who ordered it and restarts the pour, whatever the
    /// station was doing; false when nobody waits for a glass or none stands.</summary>
    public override bool ServeFood()
    {
        if (!isPlaying || CustomerFactory.Instance?.CheckFood(foodId) != true)
            return false;
        for (var i = 0; i < machineLevel; i++)
        {
            if (foods[i] is not { } glass)
                continue;
            if (glass.OnClick())
            {
                Play(foodServeSfx);
                foods[i] = null;
            }
            state = MachineStates.Standby;
            FillIngredent();
            return true;
        }
        return false;
    }

    /// <summary>A glass is never thrown away.</summary>
    public override void TossFood() { }

    /// <summary>The tap serves at once, without a pulse.</summary>
    public override void OnSelect() => ServeFood();
}
