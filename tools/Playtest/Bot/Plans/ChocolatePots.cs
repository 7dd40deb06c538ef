namespace PepperLagoon.Playtest;

/// <summary>
/// What the bot knows of a pot fed by trays of its own that melts one of several chocolates into boards of pieces,
/// each board feeding one serving plate, and of an oven that starts on a tap of its own: move a piece onto an
/// empty plate for an order that wants it, hand ready chocolate to an empty board, melt what the orders lack, and
/// start the oven while a plate of its is free.
/// </summary>
static class ChocolatePotPlan
{
    public static Move? Next(KitchenView view, IReadOnlyList<(KitchenView.Order Order, int[] Have)> lacking)
    {
        foreach (var pot in view.Stations.OfType<R1402ChocolateMachine>().Where(KitchenView.Shown))
        {
            var boards = new[] { pot.blackPlate, pot.whitePlate }
                .OfType<R1402ChocolateServePlate>()
                .Where(KitchenView.Shown)
                .ToList();
            int Wanted(int chocolate) =>
                lacking.Count(need => need.Have.Length == 0 && need.Order.Ingredients.Contains(chocolate));
            foreach (var board in boards)
                if (
                    board.PiecesShown > 0
                    && board.servePlateController is { activeFood: null } plate
                    && KitchenView.Shown(plate)
                    && Wanted(board.foodId) > 0
                )
                    return new Move(board.Node, false, $"piece {board.foodId}");
            if (pot.state == MachineStates.Completed && BoardOf(pot, pot.foodId) is { PiecesShown: 0 })
                return new Move(Fronts.TapAt(pot), false, $"board {pot.foodId}");
            if (pot.state != MachineStates.Standby)
                continue;
            foreach (var tray in pot.App.FindAll<R1402ChocolateIngredientHolder>())
                if (
                    KitchenView.Shown(tray)
                    && tray.isIngredientUnlocked
                    && BoardOf(pot, tray.id) is { PiecesShown: 0 }
                    && Wanted(tray.id) > 0
                )
                    return new Move(tray.Node, false, $"melt {tray.id}");
        }
        foreach (var oven in view.Stations.OfType<R1402CakeMachine>().Where(KitchenView.Shown))
            if (
                oven.IsMachineStandby()
                && oven.plates.Any(plate => KitchenView.Shown(plate) && plate.activeFood is null)
                && lacking.Any(need => need.Have.Length == 0 && need.Order.Ingredients.Contains(oven.foodId))
            )
                return new Move(oven.Node, false, $"bake {oven.foodId}");
        return null;
    }

    static R1402ChocolateServePlate? BoardOf(R1402ChocolateMachine pot, int chocolate) =>
        chocolate == SeasonalIds.WhiteChocolate ? pot.whitePlate : pot.blackPlate;
}
