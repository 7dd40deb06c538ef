namespace PepperLagoon.Game;

/// <summary>Crepe pans: as many work as the count gives, and the picture of that many shows.</summary>
public sealed class CrepeMachineSpriteController : Component
{
    public Machine[] crepeMachines = [];
    public Sprite[] crepeSprites = [];

    protected override void OnCreate()
    {
        if (crepeMachines.Length == 0)
            return;
        var count = StationCount.Of(crepeMachines[0].id);
        count.Show(crepeMachines, station => station.Node);
        for (var i = 0; i < crepeSprites.Length; i++)
            crepeSprites[i].SetActive(count.Unlocked && count.Count == i + 1);
    }
}
