namespace PepperLagoon.Game;

/// <summary>
/// The soup pot: it needs no tap, simmering a new batch whenever one of its bowls is free, and once right after it
/// is set up. Its body is pictured by station level and the soup skinned by its own level. The house pot is not in
/// the kitchen at all until it is unlocked, so it never cooks that first batch for bowls nobody can see.
/// </summary>
public sealed class SoupMachine : BatchCooker
{
    public const string Cooking = "lv1";
    public const string Done = "lv4";

    /// <summary>The house soup pot, which stays out of the kitchen while it is locked.</summary>
    public const int HousePot = 1460;

    /// <summary>Not used: the bowls serve themselves under the booster.</summary>
    public string? autoServeEffect;

    public Sprite? machineBody;
    public Artwork[] machineBodiesSprites = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
        if (id == HousePot && !isMachineUnlock)
        {
            Node.SetActive(false);
            return;
        }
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
        if (machineBody is not null && machineBodiesSprites.Length > 0)
            machineBody.Art = KitchenNumbers.ByLevel(machineBodiesSprites, KitchenNumbers.MachineLevel(id, isEvent));
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Cooking, true);
    }

    protected override void LookDone() => animationController?.PlayAnimation(Done, false);
}
