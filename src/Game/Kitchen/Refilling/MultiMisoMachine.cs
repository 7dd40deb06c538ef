namespace PepperLagoon.Game;

/// <summary>The front of the soup pots: as many pots simmer as the station count gives, and as many bowls show.</summary>
public sealed class MultiMisoMachine : MultiMachineController
{
    public Node[] plates = [];

    protected override void SetUp()
    {
        base.SetUp();
        for (var i = 0; i < plates.Length; i++)
            plates[i].SetActive(isMachineUnlock && i < machineCount);
    }
}
