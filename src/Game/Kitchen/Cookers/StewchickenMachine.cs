namespace PepperLagoon.Game;

/// <summary>
/// The stew pot: its body (a cocotte, skinned and pictured by station level) simmers with its lid rattling while the
/// food front (skinned by the stew's level) shows the chicken going in, bubbling, ready and scorched. Half a second
/// after the stew is ready the lid settles, whether the dish is still there or not.
/// </summary>
public sealed class StewchickenMachine : StoringCooker
{
    public const string Simmering = "lv1";
    public const string Settled = "idle_2";
    public const string FoodIn = "lv1";
    public const string FoodBubbling = "lv2";
    public const string FoodReady = "lv3";
    public const string FoodScorched = "lv4";

    /// <summary>Seconds from the ready stew to the lid settling.</summary>
    public const float SettleSeconds = 0.5f;

    public MachineAnimationController? machineBodyAnimation;
    public Sprite? machineBody;
    public Artwork[] machineBodiesSprites = [];

    protected override void Dress()
    {
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        machineBodyAnimation?.SetMachineSkin(LevelSkin(level));
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));
        if (machineBody is not null && machineBodiesSprites.Length > 0)
            machineBody.Art = KitchenNumbers.ByLevel(machineBodiesSprites, level);
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        machineBodyAnimation?.PlayAnimation(Simmering, true);
        animationController?.PlayAnimation(FoodIn, true);
        animationController?.PlayAnimation(FoodBubbling, true);
        Play(processSfx);
    }

    protected override void LookReady()
    {
        machineBodyAnimation?.PlayAnimation(StoringCooker.Ready, true);
        StartRoutine(Settle());
        animationController?.PlayAnimation(FoodReady, true);
        Play(completeSfx);
    }

    IEnumerable<Wait> Settle()
    {
        yield return Wait.Scaled(SettleSeconds);
        machineBodyAnimation?.PlayAnimation(Settled, false);
    }

    protected override void LookBurned()
    {
        animationController?.PlayAnimation(FoodScorched, true);
        Play(burnSfx);
    }

    protected override void OnStopped() => machineBodyAnimation?.Pause();
}
