namespace PepperLagoon.Game;

/// <summary>
/// The yule-log oven: a tap on the oven itself starts a log, and a tap on the ready log lays one on every empty
/// plate shown, not only the first. It burns like any cooker; a burned log goes to the bin on a double tap. A
/// locked oven hides itself and its plates; its copy count decides how many plates show.
/// </summary>
public sealed class R1402CakeMachine : StoringCooker
{
    public bool isMachineUnlock;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The oven takes every tap: an empty oven starts on one, so its tap area is never switched off.
        tapBox = null;
        isMachineUnlock = KitchenNumbers.IsMachineUnlocked(id, isEvent);
        var count = new StationCount(KitchenNumbers.MachineCount(id, isEvent), isMachineUnlock);
        count.Show(plates, plate => plate.Node);
        Node.SetActive(isMachineUnlock);
    }

    public override void OnSelect()
    {
        if (!isPlaying)
            return;
        StationPulse.Pulse(Node, originScale, Ease.OutQuint, Ease.InQuint);
        if (!FillIngredent())
            ServeFood();
    }

    /// <summary>One ready log is laid on every shown plate that is empty.</summary>
    protected override bool HandOver()
    {
        var stored = false;
        foreach (var plate in plates)
            if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.StoreCookedFood(foodId))
                stored = true;
        return stored;
    }

    protected override void Throw() => TrashBinApplePie.Of(Node)?.TossTrash(foodId);

    protected override (Ease Out, Ease Back) PulseEase => (Ease.OutQuint, Ease.InQuint);

    protected override bool HumsAsItCooks => true;

    protected override (string Cooking, string Ready, string Burned) Clips =>
        (R1402Clips.Cooking, R1402Clips.Ready, R1402Clips.Burned);
}
