namespace PepperLagoon.Game;

/// <summary>
/// The waffle iron: its body (skinned by station level) shuts its lid on the batter and opens it on a ready waffle,
/// while the food front (skinned by the waffle's level) shows what lies in it.
/// </summary>
public sealed class WaffleMachine : StoringCooker
{
    public const string LidOpen = "on";
    public const string LidShut = "off";

    public MachineAnimationController? machineBodyAnimation;

    protected override void Dress()
    {
        machineBodyAnimation?.SetMachineSkin(LevelSkin(KitchenNumbers.MachineLevel(id, isEvent: false)));
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.IngredientLevel(foodId, isEvent: false)));
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Idle, true);
        machineBodyAnimation?.PlayAnimation(LidShut, false);
        Play(processSfx);
    }

    protected override void LookReady()
    {
        machineBodyAnimation?.PlayAnimation(LidOpen, false);
        animationController?.PlayAnimation(Ready, true);
        Play(completeSfx);
    }

    protected override void LookBurned()
    {
        animationController?.PlayAnimation(Burned, true);
        Play(burnSfx);
    }

    protected override void OnStopped() => machineBodyAnimation?.Pause();
}
