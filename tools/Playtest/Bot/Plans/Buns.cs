namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of bun holders that give a bun only when tapped: tap one when an order needs a bun
/// and one of its plates is free.</summary>
static class BunPlan
{
    public static Move? Start(IReadOnlyList<Machine> cookers, int baseId) =>
        cookers.OfType<BunMachine16>().FirstOrDefault(holder => holder.isIngredientUnlocked) is { } holder
        && holder.plates.Any(plate => KitchenView.Shown(plate) && plate.activeFood is null)
            ? new Move(holder.Node, false, $"bun {baseId}")
            : null;
}
