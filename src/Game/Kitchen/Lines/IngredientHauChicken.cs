namespace PepperLagoon.Game;

/// <summary>The chicken tray: a tap drops its piece into the first open slot that is empty.</summary>
public sealed class IngredientHauChicken : LineTray
{
    public HauChickenMachineController[] machines = [];

    protected override IReadOnlyList<LineSlot> Slots => machines;

    protected override bool Take(LineSlot slot) =>
        slot is HauChickenMachineController chicken
        && chicken.idCheck == HauChickenMachineController.Empty
        && chicken.StoreCookedFood(id);
}
