namespace PepperLagoon.Game;

/// <summary>
/// The soda fountain: it pours by itself whenever one of its spots is empty and fills every empty spot at once. Its
/// body and the cup under the nozzle are pictures of the station level, its skin follows the soda's level, and the
/// cup shows while it pours for an empty first spot. A tap serves the first drink and pours again; once the level
/// has ended it does nothing at all.
/// </summary>
public sealed class SodaMachineController : RefillingStation
{
    public const string Pouring = "doing";

    /// <summary>The spots it pours into, standing on their own.</summary>
    public new IServePlate[] plates = [];

    public Sprite? machineBody;
    public Sprite? machineBodyCoc;
    public Artwork[] machineBodiesSprites = [];
    public Artwork[] machineBodiesCoc = [];

    protected override IReadOnlyList<IServePlate> FilledPlates => plates;

    protected override bool ServesOnTap => true;

    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineCount(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    protected override void Dress()
    {
        var level = KitchenNumbers.MachineLevel(id, isEvent);
        if (machineBody is not null && machineBodiesSprites.Length > 0)
            machineBody.Art = KitchenNumbers.ByLevel(machineBodiesSprites, level);
        if (machineBodyCoc is not null && machineBodiesCoc.Length > 0)
            machineBodyCoc.Art = KitchenNumbers.ByLevel(machineBodiesCoc, level);
        ShowCup(false);
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;
        base.OnUpdate();
        if (state == MachineStates.Working)
            ShowCup(plates.Length == 0 || !plates[0].Node.ActiveInHierarchy || plates[0].HeldFood is null);
    }

    protected override void LookCooking()
    {
        animationController?.Resume();
        animationController?.PlayAnimation(Pouring, true);
    }

    protected override void LookDone()
    {
        ShowCup(false);
        animationController?.Pause();
    }

    /// <summary>The drinks simply appear: no animation.</summary>
    protected override void LookServed() { }

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);

    /// <summary>Hands a drink straight to a customer who wants one, in the short moment a pour has just ended.</summary>
    public override bool ServeFood() => ServeStraight(foodServeSfx);

    void ShowCup(bool shown) => machineBodyCoc?.SetActive(shown);
}
