namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of the plates that stand on their own and take taps of their own: tap one whose dish
/// a waiting customer wants, the least patient customer's first.</summary>
static class StandalonePlatePlan
{
    public static Move? Serve(KitchenView view)
    {
        var plates = (Application.Current?.FindAll<StandalonePlate>() ?? []).Where(plate =>
            KitchenView.Shown(plate) && plate.tapBox is { Enabled: true } && plate.HeldFood is not null
        );
        foreach (var order in view.Orders)
            if (plates.FirstOrDefault(plate => plate.HeldFood!.FoodId == order.FoodId) is { } plate)
                return new Move(plate.Node, false, $"serve {order.FoodId}");
        return null;
    }
}
