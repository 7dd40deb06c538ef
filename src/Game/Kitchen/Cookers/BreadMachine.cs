namespace PepperLagoon.Game;

/// <summary>
/// The bread oven, which also fries crêpes on a pan: it wears the picture of its station level and the skin of its
/// food's level, ignores taps while it cooks, stores its dish on the first free plate and reports a burn a moment
/// later in real time, so the report comes also while the game is paused.
/// </summary>
public sealed class BreadMachine : BurnableCooker
{
    public const string Idle = "idle";
    public const string Cooking = "lv1";
    public const string Ready = "lv2";
    public const string Burned = "lv3";

    public Artwork[] machineSprites = [];

    /// <summary>The station's picture, where it has one.</summary>
    public Sprite? machineSprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        animationController ??= Get<MachineAnimationController>();
        SetUp();
    }

    protected override void Dress()
    {
        if (machineSprite is not null && machineSprites.Length > 0)
            machineSprite.Art = KitchenNumbers.ByLevel(machineSprites, KitchenNumbers.MachineLevel(id, isEvent));
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    /// <summary>Puts the station in Completed with that many seconds before it burns, cooked or not.</summary>
    public void SetBurnTime(int amount)
    {
        state = MachineStates.Completed;
        timeRemain = burnTime = amount;
    }

    protected override bool HandOver() => StoreOnPlate();

    protected override void LookEmpty() => animationController?.PlayAnimation(Idle, true);

    protected override void ReportBurn() => StartRoutine(DelayFireMessFoodBurned());

    protected override bool HumsAsItCooks => true;
}
