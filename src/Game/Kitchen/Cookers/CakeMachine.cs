namespace PepperLagoon.Game;

/// <summary>The cake oven: its skin follows the station level, and its batter rises, bakes and chars in turn.</summary>
public sealed class CakeMachine : StoringCooker
{
    protected override void Dress() =>
        animationController?.SetMachineSkin(LevelSkin(KitchenNumbers.MachineLevel(id, isEvent: false)));

    protected override (Ease Out, Ease Back) PulseEase => (Ease.OutQuint, Ease.InQuint);

    protected override bool HumsAsItCooks => true;
}
