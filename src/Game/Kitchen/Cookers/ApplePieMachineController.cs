namespace PepperLagoon.Game;

/// <summary>
/// One slot of the apple-pie oven: the pie shows raw while it bakes, golden when ready and charred when burned, and
/// the oven they share glows "on" while its last-started slot bakes. It answers taps only while it is in the kitchen,
/// without a pulse, stores its pie on the first free plate and throws into the apple-pie bin.
/// </summary>
public sealed class ApplePieMachineController : BurnableCooker
{
    public const string OvenOn = "on";
    public const string OvenOff = "off";

    /// <summary>Where the instant-cook effect shows, beside the pie and in front of it.</summary>
    static readonly Vector3 EffectOffset = new(-0.6f, 0, -1);

    public MachineAnimationController? animApplePie;

    /// <summary>The pie in the oven.</summary>
    public Sprite? Cake;

    public Artwork[] rawCakeSprite = [];
    public Artwork[] cookedCakeSprite = [];
    public Artwork[] burnedCakeSprite = [];
    public bool isMachineUnlock;

    /// <summary>This slot's number within the oven.</summary>
    public int Count = -1;

    public int ingredientLevel = -1;
    public int machineCount = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUpOnce());
    }

    IEnumerable<Wait> SetUpOnce()
    {
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent: false);
        state = MachineStates.Standby;
        SetUp();
        yield break;
    }

    protected override void Dress()
    {
        machineCount = KitchenNumbers.MachineCount(id, isEvent: false);
        animApplePie?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent: false).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        ingredientLevel = KitchenNumbers.IngredientLevel(foodId, isEvent: false);
        ResetPie();
    }

    public override void OnSelect()
    {
        if (isPlaying && isMachineUnlock)
            ServeFood();
    }

    protected override bool IgnoresTapsWhileCooking => false;

    protected override Vector3 InstantCookEffectPosition => (Cake?.Position ?? Node.Position) + EffectOffset;

    protected override bool HandOver() => StoreOnPlate();

    protected override void LookCooking()
    {
        Cake?.SetActive(true);
        animApplePie?.PlayAnimation(OvenOn, true);
        if (Front is { } front)
            front.machineIndex = Count;
    }

    protected override void LookReady()
    {
        Play(completeSfx);
        if (Cake is not null)
            Cake.Art = KitchenNumbers.ByLevel(cookedCakeSprite, ingredientLevel);
        if (Front is { } front && front.machineIndex == Count)
        {
            animApplePie?.PlayAnimation(OvenOff, false);
            front.machineIndex = -1;
        }
    }

    protected override void LookBurned()
    {
        if (Cake is not null)
            Cake.Art = KitchenNumbers.ByLevel(burnedCakeSprite, ingredientLevel);
        Play(burnSfx);
    }

    /// <summary>The pie goes back to raw and out of sight, and the oven settles.</summary>
    protected override void LookEmpty()
    {
        ResetPie();
        animApplePie?.PlayAnimation(OvenOff, false);
    }

    /// <summary>A violation shows where the slot stands, the burn a unit above it.</summary>
    protected override void ReportBurn()
    {
        SendBurnMessage(Node.Position, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }

    protected override void Throw() => TrashBinApplePie.Of(Node)?.TossTrash(foodId);

    void ResetPie()
    {
        if (Cake is null)
            return;
        if (rawCakeSprite.Length > 0)
            Cake.Art = KitchenNumbers.ByLevel(rawCakeSprite, ingredientLevel);
        Cake.SetActive(false);
    }

    ApplePieMachineLevel? Front => Node.Parent?.Get<ApplePieMachineLevel>() ?? App.Find<ApplePieMachineLevel>();
}
