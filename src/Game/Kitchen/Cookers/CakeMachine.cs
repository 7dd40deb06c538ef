namespace PepperLagoon.Game;

/// <summary>The cake oven: its skin follows the station level, and its batter rises, bakes and chars in turn.</summary>
public sealed class CakeMachine : StoringCooker
{
    protected override void Dress() =>
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.MachineLevel(id, isEvent: false)));

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Cooking, true);
        Play(processSfx);
    }

    protected override void LookReady()
    {
        animationController?.PlayAnimation(Ready, true);
        Play(completeSfx);
    }

    protected override void LookBurned()
    {
        animationController?.PlayAnimation(Burned, true);
        Play(burnSfx);
    }

    protected override (Ease Out, Ease Back) PulseEase => (Ease.OutQuint, Ease.InQuint);
}
