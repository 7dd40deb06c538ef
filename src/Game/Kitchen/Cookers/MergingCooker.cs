namespace PepperLagoon.Game;

/// <summary>
/// The cookers that hand their food over by merging it into a dish already on a plate: they cook from a tray, show
/// "lv1" cooking, "lv2" ready and "lv3" burned, and report a burn at once. Their tap area stays on while they cook.
/// </summary>
public abstract class MergingCooker : BurnableCooker
{
    public const string Cooking = "lv1";
    public const string Ready = "lv2";
    public const string Burned = "lv3";
    public const string Idle = "idle";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

    protected override bool IgnoresTapsWhileCooking => false;

    protected override bool HandOver() => MergeOnPlate();

    /// <summary>The food on the station: its first child.</summary>
    protected void ShowFood(bool shown)
    {
        if (Node.Children.Count > 0)
            Node.Children[0].SetActive(shown);
    }

    protected void SkinByIngredientLevel() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.IngredientLevel(foodId, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
}
