/*
 * Passes a press on the dispenser to its copies in array order until one serves, and plays the
 * empty-tap sound when none does. OnCreate reads the level and the count through the first copy's
 * id, so the copies are taken to share one station.
 */
namespace PepperLagoon.Game;

/// <summary>The front of copies of a station whose body changes with its level; a tap no copy takes says so.</summary>
public sealed class MultiWaterMachine : Component, IPointerDownHandler
{
    public Machine[] machines = [];
    public Node[] machineBodies = [];
    public Node[] machineColliders = [];
    public bool isEvent;
    public bool isServeFood;
    public int machineLevel;
    public Vector3 originScale = Vector3.One;

    protected override void OnCreate()
    {
        originScale = Node.LocalScale;
        if (machines.Length == 0)
            return;
        var station = machines[0].id;
        machineLevel = KitchenNumbers.MachineLevel(station, isEvent);
        var count = KitchenNumbers.MachineCount(station, isEvent);
        for (var i = 0; i < machines.Length; i++)
            machines[i].Node.SetActive(i < count);
        // Bodies, like the colliders below, are ordered by level from 1: level 2 shows index 1 and
        // hides the others.
        for (var i = 0; i < machineBodies.Length; i++)
            machineBodies[i].SetActive(machineLevel == i + 1);
        for (var i = 0; i < machineColliders.Length; i++)
            machineColliders[i].SetActive(machineLevel == i + 1);
    }

    public void OnPointerDown(PointerEvent pointer) => ServeFood();

    public void ServeFood()
    {
        isServeFood = false;
        // The smaller bound keeps the index inside the array: level 3 with two copies tries two.
        for (var i = 0; i < Math.Min(machineLevel, machines.Length); i++)
            if (machines[i].ServeFood())
            {
                isServeFood = true;
                return;
            }
        AudioController.Instance?.PlayTapNone();
    }
}
