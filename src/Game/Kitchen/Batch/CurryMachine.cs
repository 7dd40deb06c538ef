namespace PepperLagoon.Game;

/// <summary>
/// The curry pot: a tap starts a batch whether a bowl is free or not, and a moment after it is done every free bowl
/// of the pot gets a ladle. Its body (skinned by station level) stirs while the curry (skinned by its level)
/// bubbles; the house pot keeps stirring the whole batch, others give one turn.
/// </summary>
public sealed class CurryMachine : BatchCooker
{
    public const string Cooking = "lv1";

    /// <summary>The house curry pot, whose body stirs for the whole batch.</summary>
    public const int HousePot = 740;

    public MachineAnimationController? machineBody;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

    protected override void Dress()
    {
        machineBody?.SetMachineSkin(Level(KitchenNumbers.MachineLevel(id, isEvent)));
        animationController?.SetMachineSkin(Level(KitchenNumbers.IngredientLevel(foodId, isEvent)));
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Cooking, true);
        machineBody?.PlayAnimation(Cooking, id == HousePot);
    }

    protected override void LookServed()
    {
        base.LookServed();
        machineBody?.PlayAnimation(Idle, false);
    }

    static string Level(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
