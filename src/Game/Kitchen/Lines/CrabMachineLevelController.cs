namespace PepperLagoon.Game;

/// <summary>
/// A steamer of the crab line: its tray starts it, the crab (skinned by its level) steams, turns red and chars, and
/// a tap lays the red crab as a new dish on the first of its plates that is free. The plates stand on their own.
/// </summary>
public sealed class CrabMachineLevelController : LineSlot
{
    public const string Idle = "idle";
    public const string Steaming = "lv1";
    public const string Ready = "lv2";
    public const string Burned = "lv3";

    /// <summary>The plates the crab goes to, in order; they need not be serving plates of the usual kind.</summary>
    public new IServePlate[] plates = [];

    /// <summary>Not read.</summary>
    public Food? activeFood;

    protected override void OnCreate()
    {
        base.OnCreate();
        animationController ??= Get<MachineAnimationController>();
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent: false);
        SetUp();
        state = MachineStates.Standby;
    }

    protected override void Dress() =>
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));

    protected override void LookCooking()
    {
        animationController?.PlayAnimation(Steaming, true);
        Play(processSfx);
    }

    protected override void LookReady()
    {
        Play(completeSfx);
        animationController?.PlayAnimation(Ready, true);
    }

    protected override void LookBurned()
    {
        animationController?.PlayAnimation(Burned, true);
        Play(burnSfx);
    }

    protected override void LookEmpty() => animationController?.PlayAnimation(Idle, true);

    protected override bool HandOver()
    {
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.StoreCookedFood(foodId))
                return true;
        return false;
    }
}
