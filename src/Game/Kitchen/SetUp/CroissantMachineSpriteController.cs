namespace PepperLagoon.Game;

/// <summary>Croissant ovens: as many work as the count gives, and a lock covers each of the others.</summary>
public sealed class CroissantMachineSpriteController : Component
{
    public Machine[] croissantMachines = [];
    public Node[] crepeLockSprites = [];

    protected override void OnCreate()
    {
        if (croissantMachines.Length == 0)
            return;
        var count = StationCount.Of(croissantMachines[0].id);
        count.Show(croissantMachines, station => station.Node);
        for (var i = 0; i < crepeLockSprites.Length; i++)
            crepeLockSprites[i].SetActive(!count.Has(i));
    }
}
