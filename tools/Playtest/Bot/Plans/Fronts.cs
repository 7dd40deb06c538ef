namespace PepperLagoon.Playtest;

/// <summary>Where a station takes its taps: on itself, or, for a copy with no tap area of its own, through the
/// front of its copies, as a player would tap the one grill rather than a place on it.</summary>
static class Fronts
{
    public static Node TapAt(Machine station)
    {
        if (station.Get<TapArea>() is not null || station.Node.Parent is not { } parent)
            return station.Node;
        var colliders =
            parent.Get<MultiMachineController>()?.machineColliders
            ?? parent.Get<MultiWaterMachine>()?.machineColliders
            ?? [];
        return colliders.FirstOrDefault(collider => collider.ActiveInHierarchy) ?? station.Node;
    }
}
