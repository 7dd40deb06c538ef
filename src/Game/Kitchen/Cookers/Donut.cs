namespace PepperLagoon.Game;

/// <summary>
/// A cooker that changes its look by skins: raw dough while it bakes, golden when ready, charred when burned.
/// It stores its dish on the first free plate and throws into the apple-pie bin. The first level's bread is one.
/// </summary>
public sealed class Donut : BurnableCooker
{
    public const string Empty = "default";
    public const string Baking = "white";
    public const string Charred = "black";
    public const string RawSkin = "song/{0}";
    public const string CookedSkin = "chin/{0}";
    public const string BurnedSkin = "chay/{0}";

    public int foodLevel = 1;
    public Voice? workingSFXSource;

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SetUpNextFrame());
    }

    IEnumerable<Wait> SetUpNextFrame()
    {
        yield return Wait.NextFrame;
        SetUp();
    }

    protected override void Dress()
    {
        foodLevel = KitchenNumbers.IngredientLevel(foodId, isEvent);
        animationController?.PlayAnimation(Empty, true, 1);
    }

    /// <summary>Puts the bread in Completed with that many seconds before it burns, cooked or not.</summary>
    public void SetBurnTime(int amount)
    {
        state = MachineStates.Completed;
        timeRemain = burnTime = amount;
    }

    protected override bool HandOver() => StoreOnPlate();

    protected override void LookCooking()
    {
        StopWorkingSound();
        AudioController.Instance?.PlaySfx(workingSfx, out workingSFXSource, Node);
        animationController?.PlayAnimationWithNewSkin(Baking, Skin(RawSkin), true, 1);
    }

    protected override void LookReady()
    {
        StopWorkingSound();
        Play(completeSfx);
        animationController?.PlayAnimationWithNewSkin(Baking, Skin(CookedSkin), true, 1);
    }

    protected override void LookBurned()
    {
        animationController?.PlayAnimationWithNewSkin(Charred, Skin(BurnedSkin), true, 1);
        Play(burnSfx);
    }

    protected override void LookEmpty() => animationController?.PlayAnimation(Empty, true, 1);

    protected override void ReportBurn() => StartRoutine(DelayFireMessFoodBurned());

    protected override void Throw() => TrashBinApplePie.Of(Node)?.TossTrash(foodId);

    protected override void OnStopped() => StopWorkingSound();

    string Skin(string pattern) => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, foodLevel);

    void StopWorkingSound()
    {
        workingSFXSource?.Stop();
        workingSFXSource = null;
    }
}
