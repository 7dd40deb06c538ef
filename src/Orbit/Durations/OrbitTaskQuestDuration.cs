namespace PepperLagoon.Orbit;

/// <summary>Task spans, several at once.</summary>
public sealed class OrbitTaskQuestDuration() : OrbitDuration<string>(StoreKey, hasSave: true)
{
    public const string StoreKey = "orbit_task_duration";

    public static OrbitTaskQuestDuration GetInstance() => Single(() => new OrbitTaskQuestDuration());
}
