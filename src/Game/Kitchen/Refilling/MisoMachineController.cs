namespace PepperLagoon.Game;

/// <summary>The soup pot: a tray sets it simmering, and the finished soup fills every empty bowl it has, one bowl
/// per station level whether the station is in the kitchen or not. It sounds ready twice, on two frames.</summary>
public sealed class MisoMachineController : TrayFiller
{
    public const string Done = "lv3";

    protected override string DoneClip => Done;

    protected override void ShowPlates()
    {
        var level = KitchenNumbers.MachineLevel(id, isEvent: false);
        for (var i = 0; i < plates.Length; i++)
            plates[i].Node.SetActive(i < level);
    }
}
