namespace PepperLagoon.Game;

/// <summary>Stand-in for the event restaurants' data: no event restaurant is read yet.</summary>
public sealed class EventDataController : Component
{
    public static EventDataController? Instance => Application.Current?.Instance<EventDataController>();

    public void LoadData() { }

    public int GetMachineLevel(int machineId) => 1;
}
