namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of bun holders that give a bun only when tapped: tap one when an order needs a bun
/// and one of its plates is free.</summary>
static class BunPlan
{
    public static Move? Start(IReadOnlyList<Machine> cookers, int baseId)
    {
        foreach (var cooker in cookers)
            if (
                TapOnly(cooker) is { } plates
                && plates.Any(plate => KitchenView.Shown(plate) && plate.activeFood is null)
            )
                return new Move(cooker.Node, false, $"bun {baseId}");
        return null;
    }

    /// <summary>The plates of a holder that gives buns on taps only, or null for any other station.</summary>
    static ServePlateController[]? TapOnly(Machine cooker) =>
        cooker switch
        {
            BunMachine16 { isIngredientUnlocked: true } steamer => steamer.plates,
            BunMachine { isIngredientUnlocked: true, foodId: >= BunMachine.AutomaticBelow } holder => holder.plates,
            _ => null,
        };
}
