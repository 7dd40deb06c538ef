/*
 * Points the hint layer at a drink station, or at the given mask position when neither kind is
 * found, and on the tap has the station serve after a short delay.
 */
namespace PepperLagoon.Game;

/// <summary>A drink is poured by a tap on its station: the tap on the hint pours it.</summary>
public sealed class WaterFoodTutorialPanel : FoodTutorialPanel
{
    public const string TextKey = "tut_food_drink";
    const float Delay = 0.1f;

    public override void Spawn(Vector3 maskPos)
    {
        var layer = Open();
        PlayPopUp();
        if (((Component?)First<Coffee_Machine>() ?? First<MultiWaterMachine>()) is { } station)
            layer.PointAt(station.Node);
        else
            layer.PointAtWorld(maskPos);
        layer.SayKey(TextKey);
        Freeze();
    }

    protected override void OnClick()
    {
        Resume();
        Remove(
            Delay,
            () =>
            {
                // Looked up afresh once the delay ends, coffee first as in Spawn; with neither
                // station nothing is served.
                if (First<Coffee_Machine>() is { } coffee)
                    coffee.ServeFood();
                else
                    First<MultiWaterMachine>()?.ServeFood();
            }
        );
    }
}
