namespace PepperLagoon.Game;

/// <summary>
/// The burnable cookers that hand their food over as a new dish on the first free plate: they cook from a tray and
/// go back to "idle" once the dish has left or been thrown. Their tap area is off from a hand-over until the next
/// dish is ready. A burn is reported at once, shown a unit above the station, and a violation does not name the
/// station. Each class states its looks and its tap pulse.
/// </summary>
public abstract class StoringCooker : BurnableCooker
{
    public const string Idle = "idle";
    public const string Cooking = "lv1";
    public const string Ready = "lv2";
    public const string Burned = "lv3";

    protected override void OnCreate()
    {
        base.OnCreate();
        // The fronts are looked up again when the station is enabled; the set-up dresses them before that.
        animationController ??= Get<MachineAnimationController>();
        SetUp();
    }

    protected override bool HandOver() => StoreOnPlate();

    protected override void LookEmpty() => animationController?.PlayAnimation(Idle, true);

    protected override void ReportBurn()
    {
        SendBurnMessage(Above, namesItself: false);
        GameController.Instance?.OnFoodBurned(foodId);
    }

    /// <summary>How the tap pulse eases on its way out and back.</summary>
    protected virtual (Ease Out, Ease Back) PulseEase => (Ease.OutQuad, Ease.OutQuad);

    public override void OnSelect()
    {
        if (!isPlaying)
            return;
        var (outward, back) = PulseEase;
        StationPulse.Pulse(Node, originScale, outward, back);
        ServeFood();
    }

    protected static string LevelSkin(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
