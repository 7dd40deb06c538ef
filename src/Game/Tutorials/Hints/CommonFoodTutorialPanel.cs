namespace PepperLagoon.Game;

/// <summary>A new dish shown on its order: play stops until the player has looked a moment and taps.</summary>
public sealed class CommonFoodTutorialPanel : FoodTutorialPanel
{
    public const string TextKey = "tut_food_new";

    /// <summary>Real seconds before a tap counts, so that a tap already on its way does not skip the dish.</summary>
    const float LookSeconds = 1;

    const float RemoveDelay = 0.1f;

    public bool canClick;

    public override void Spawn(Vector3 maskPos)
    {
        var layer = Open();
        PlayPopUp();
        layer.PointAtWorld(maskPos).SayKey(TextKey);
        BlockBack();
        Freeze();
    }

    protected override void OnUpdate() => canClick = RealAge >= LookSeconds;

    protected override void OnClick()
    {
        if (RealAge < LookSeconds)
            return;
        UnblockBack();
        Resume();
        Remove(RemoveDelay);
    }
}
