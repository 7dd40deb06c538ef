namespace PepperLagoon.Game;

/// <summary>
/// The soft-serve freezer: a tap starts a batch whether a cup is free or not; its body shows the station level and
/// its flavour the ingredient's. On an event level every number comes from the event store.
/// </summary>
public sealed class IceCreamMachine : BatchCooker
{
    public const string Cooking = "lv1";
    public const string Done = "lv4";

    /// <summary>Not used: the plates serve themselves under the booster.</summary>
    public string? autoServeEffect;

    public Sprite? machineBody;
    public Artwork[] machineBodiesSprites = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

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
