namespace PepperLagoon.Game;

/// <summary>
/// The shaved-ice station: it needs no tap, shaving a new batch whenever one of its glasses is free, and once right
/// after it is set up even while it is still locked. Its body (skinned by station level) turns the ice block once
/// per batch while the ice (skinned by its level) piles up.
/// </summary>
public sealed class KachangMachine : BatchCooker
{
    public const string Cooking = "lv1";

    /// <summary>Not used: the glasses serve themselves under the booster.</summary>
    public string? autoServeEffect;

    public MachineAnimationController? machineBody;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
        StartRoutine(FirstBatch());
    }

    IEnumerable<Wait> FirstBatch()
    {
        yield return Wait.NextFrame;
        FillIngredent();
    }

    protected override bool StartsByItself => true;

    /// <summary>It has no tap of its own.</summary>
    public override void OnSelect() { }

    protected override void Dress()
    {
        machineBody?.SetMachineSkin(Level(KitchenNumbers.MachineLevel(id, isEvent)));
        animationController?.SetMachineSkin(Level(KitchenNumbers.IngredientLevel(foodId, isEvent)));
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Cooking, true);
        machineBody?.PlayAnimation(Cooking, false);
    }

    protected override void LookServed()
    {
        base.LookServed();
        machineBody?.PlayAnimation(Idle, false);
    }

    static string Level(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
