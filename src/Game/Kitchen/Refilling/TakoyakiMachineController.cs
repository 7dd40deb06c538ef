namespace PepperLagoon.Game;

/// <summary>
/// The takoyaki griddle: a tray fills its hollows with batter, and the finished balls fill every empty boat it has.
/// Its boats show one per station level once it is unlocked, but it asks about the unlock as if the level were -1,
/// so its record must unlock it at level 1. It sounds ready twice, on two frames.
/// </summary>
public sealed class TakoyakiMachineController : TrayFiller
{
    public const string Done = "lv2";

    /// <summary>The level the griddle asks about its unlock for.</summary>
    public const int UnlockLevelAsked = -1;

    protected override string DoneClip => Done;

    protected override void ShowPlates()
    {
        var unlocked = DataController.Instance.IsMachineUnlocked(id, UnlockLevelAsked);
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        for (var i = 0; i < plates.Length; i++)
            plates[i].Node.SetActive(unlocked && i < level);
    }
}
