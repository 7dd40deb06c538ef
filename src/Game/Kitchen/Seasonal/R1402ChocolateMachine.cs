namespace PepperLagoon.Game;

/// <summary>
/// The chocolate pot: only its own trays start it, each with the chocolate it melts, and it wears the skin of that
/// chocolate. Ready chocolate goes on a tap to the piece holder of its kind, dark or white; while that holder is
/// still full the chocolate stays in the pot and its burn countdown runs on.
/// </summary>
public sealed class R1402ChocolateMachine : BurnableCooker
{
    public R1402ChocolateServePlate? blackPlate;
    public R1402ChocolateServePlate? whitePlate;

    protected override void OnCreate()
    {
        base.OnCreate();
        animationController ??= Get<MachineAnimationController>();
        SetUp();
    }

    /// <summary>The generic trays cannot start the pot.</summary>
    public override bool FillIngredent() => false;

    /// <summary>A tray's chocolate: the pot changes its skin when the chocolate changes, then melts it.</summary>
    public bool FillIngredent(int chocolate)
    {
        if (state != MachineStates.Standby)
            return false;
        var skin =
            chocolate == SeasonalIds.DarkChocolate && foodId != chocolate ? R1402Clips.DarkSkin
            : chocolate == SeasonalIds.WhiteChocolate && foodId != chocolate ? R1402Clips.WhiteSkin
            : null;
        if (skin is not null)
        {
            animationController?.SetMachineSkin(skin);
            animationController?.UpdateSkin();
        }
        foodId = chocolate;
        return base.FillIngredent();
    }

    protected override bool HandOver() =>
        (foodId == SeasonalIds.WhiteChocolate ? whitePlate : blackPlate) is { IsAlive: true } holder
        && holder.StoreCookedFood(foodId);

    protected override void LookEmpty() => animationController?.PlayAnimation(R1402Clips.Idle, true);

    protected override void ReportBurn()
    {
        SendBurnMessage(Above, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }

    protected override void Throw() => TrashBinApplePie.Of(Node)?.TossTrash(foodId);

    protected override bool HumsAsItCooks => true;

    protected override (string Cooking, string Ready, string Burned) Clips =>
        (R1402Clips.Cooking, R1402Clips.Ready, R1402Clips.Burned);
}
