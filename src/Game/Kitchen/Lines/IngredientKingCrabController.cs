namespace PepperLagoon.Game;

/// <summary>The crab tray: a tap starts the first open slot that is waiting.</summary>
public sealed class IngredientKingCrabController : LineTray
{
    public CrabMachineLevelController[] machines = [];

    /// <summary>Not read.</summary>
    public int index;

    protected override IReadOnlyList<LineSlot> Slots => machines;

    protected override bool Take(LineSlot slot) => slot.FillIngredent();
}
