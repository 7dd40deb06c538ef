/*
 * Tells an item button whether to ask for machine or ingredient data.
 */
namespace PepperLagoon.Game;

public enum UpgradeItemType
{
    Machine = 0,
    Ingredient = 1,
}
