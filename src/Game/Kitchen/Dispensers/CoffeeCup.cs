/*
 * Brews and serves coffee for one cup of a Coffee_Machine, which calls Init once, a frame after
 * its own creation, and then CoffeeUpdate on every update. The state runs from Standby to Working
 * to Completed: FillIngredent starts a brew, CoffeeUpdate counts it down and puts the coffee out,
 * and ServeFood hands it over and starts the next. A tap reaches ServeFood through the machine,
 * the auto-serve booster from inside CoffeeUpdate. Until Init has set the machine, CoffeeUpdate
 * and ServeFood do no work on the brew.
 */
namespace PepperLagoon.Game;

/// <summary>One cup place of the coffee station, with its own brewing timer and clock.</summary>
public sealed class CoffeeCup : Component
{
    public const string Doing = "doing";
    public const string Idle = "idle";
    public const string LevelSkin = "lv{0}";

    public Node? clockPos;
    public string? instantCookEffect = KitchenTemplates.InstantCook;
    public string? autoServeEffect = KitchenTemplates.AutoServe;
    public string clockTemplate = KitchenTemplates.Clock;
    public Sound? foodServeSfx = Sounds.Serve;
    public Node? foodSpawnPos;
    public MachineAnimationController? animationController;
    public MachineAnimationController? coffeCupAnimator;
    public Food? foods;
    public MachineClockController? activeClock;
    public int machineLevel;
    public int ingredientLevel;
    public bool isReady;
    public Coffee_Machine? machineController;
    public int machineID;
    public int foodID;
    public float timeRemain;
    public float workDuration;
    public float oldDuration;
    public MachineStates state = MachineStates.Standby;
    public Sound? completeSfx;
    public Sound? workingSfx;
    public Voice? workingSFXSource;

    public void Init(Coffee_Machine machine, float duration, Sound? complete, Sound? working)
    {
        machineController = machine;
        workDuration = duration;
        completeSfx = complete;
        workingSfx = working;
        machineID = machine.id;
        foodID = machine.foodId;
        isReady = true;
        var anchor = clockPos?.Position ?? Node.Position;
        activeClock = MachineClockController.Spawn(App, clockTemplate, anchor - new Vector3(0, 0, 1), Node.Scene);
        ingredientLevel = KitchenNumbers.IngredientLevel(foodID, isEvent: false);
        machineLevel = KitchenNumbers.MachineLevel(machineID, isEvent: false);
        animationController?.SetMachineSkin(Skin(machineLevel));
        coffeCupAnimator?.SetMachineSkin(Skin(ingredientLevel));
        FillIngredent();
    }

    public bool FillIngredent()
    {
        // Refusing any state but Standby keeps a running brew from starting over, so ServeFood has
        // to set Standby before it calls this.
        if (state != MachineStates.Standby)
            return false;
        timeRemain = workDuration;
        // The old voice is stopped before PlaySfx overwrites the cup's reference to it; afterwards
        // the cup could no longer silence it.
        StopWorkingSound();
        AudioController.Instance?.PlaySfx(workingSfx, out workingSFXSource, Node);
        if (KitchenNumbers.IsActive(ItemType.Instant_Cook))
        {
            // Both values are shortened because the clock divides by workDuration and the cup
            // animation takes its length from it.
            timeRemain = workDuration = Machine.InstantCookSeconds;
            ShowEffect(instantCookEffect, Node.Position);
        }
        state = MachineStates.Working;
        animationController?.PlayAnimation(Doing, true);
        coffeCupAnimator?.PlayAnimationWithDuration(Doing, true, workDuration);
        return true;
    }

    public void CoffeeUpdate()
    {
        // A stopped machine freezes the cup: timeRemain is left alone, so the countdown later goes
        // on from where it stood.
        if (machineController is not { IsPlaying: true })
        {
            animationController?.Pause();
            coffeCupAnimator?.Pause();
            StopWorkingSound();
            return;
        }
        switch (state)
        {
            case MachineStates.Working:
                timeRemain -= Clock.DeltaTime;
                // The dial shows the share done: with workDuration 4 and timeRemain 1 it stands at
                // 1 - 1/4 = 0.75.
                activeClock?.SetFillAmount(1 - timeRemain / workDuration, true);
                if (timeRemain > 0)
                    break;
                activeClock?.HideClock(false);
                state = MachineStates.Completed;
                isReady = true;
                PlayIdle(animationController);
                PlayIdle(coffeCupAnimator);
                StopWorkingSound();
                AudioController.Instance?.PlaySfx(completeSfx);
                break;
            case MachineStates.Completed when isReady:
                // Spawned only while the place is empty, so a standing coffee is kept from frame
                // to frame and a spawn that gave nothing is tried again.
                foods ??= FoodFactory.Instance?.SpawnFoodById(foodID, foodSpawnPos ?? Node);
                if (KitchenNumbers.IsActive(ItemType.AutoServe) && ServeFood())
                {
                    isReady = false;
                    ShowEffect(autoServeEffect, (foodSpawnPos ?? Node).Position);
                }
                if (animationController?.CurrentAnim != Idle)
                    PlayIdle(animationController);
                if (coffeCupAnimator?.CurrentAnim != Idle)
                    PlayIdle(coffeCupAnimator);
                break;
        }
    }

    public bool ServeFood()
    {
        if (
            machineController is not { IsPlaying: true }
            || CustomerFactory.Instance?.CheckFood(foodID) != true
            || foods is null
        )
            return false;
        if (foods.OnClick())
        {
            AudioController.Instance?.PlaySfx(foodServeSfx);
            foods = null;
        }
        state = MachineStates.Standby;
        FillIngredent();
        return true;
    }

    /// <summary>Hurries the brew in hand: it ends after that many seconds, and the usual time is kept.</summary>
    public void SetWorkDuration(float amount)
    {
        // The usual time is saved for ReturnToOldDuration, which has to come before another hurry:
        // a second call would save the hurried time over the usual one.
        oldDuration = workDuration;
        workDuration = timeRemain = amount;
    }

    public void ReturnToOldDuration() => workDuration = oldDuration;

    protected override void OnDestroy()
    {
        // The clock was spawned into the scene rather than under the cup, so the cup disposes of
        // it here unless it is already gone.
        if (activeClock is { IsAlive: true })
            activeClock.Dispose();
    }

    static void PlayIdle(MachineAnimationController? front) => front?.PlayAnimation(Idle, false);

    static string Skin(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture, LevelSkin, level);

    void StopWorkingSound()
    {
        workingSFXSource?.Stop();
        workingSFXSource = null;
    }

    void ShowEffect(string? template, Vector3 position) => BoosterEffect.Show(this, template, position);
}
