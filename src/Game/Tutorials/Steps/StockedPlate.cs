namespace PepperLagoon.Game;

/// <summary>A plate a tutorial scene starts with a dish on, put there once the kitchen has set its plates up.</summary>
public sealed class StockedPlate : Component
{
    public int dish;

    protected override void OnStart()
    {
        if (Get<ServePlateController>() is { activeFood: null } plate)
            plate.StoreCookedFood(dish);
        Destroy();
    }
}
