namespace PepperLagoon.Game;

/// <summary>
/// The registry of one-shot tutorial triggers, kept for the whole run. The first launch of an install resets them
/// all, once; every start-up then takes their completion from the save and listens with the unfinished ones.
/// </summary>
public sealed class EventManager : Component
{
    public const string FirstTimeInitGameEvent = "FirstTimeInitGameEvent";

    /// <summary>The game's trigger records, in order.</summary>
    public List<GameEvent> registerEvents = TutorialTriggers.All();

    /// <summary>Each record's completion as this run began, before any save was read.</summary>
    bool[] asStarted = [];

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (App.Settings.GetInt(FirstTimeInitGameEvent) == 0)
        {
            foreach (var trigger in registerEvents)
                trigger.Reset();
            App.Settings.SetInt(FirstTimeInitGameEvent, 1);
        }
        asStarted = [.. registerEvents.Select(trigger => trigger.isCompleted)];
    }

    /// <summary>
    /// Listens with every trigger the save does not hold as done. Start-up runs it, and so do sign-in and reset,
    /// on a save that may be another's: a trigger completed in this run was saved when it fired, so nothing is
    /// carried over, and each trigger's completion comes from the save in hand alone.
    /// </summary>
    public void InitiateGameEvent()
    {
        foreach (var trigger in registerEvents)
            trigger.Unsubscribe();
        for (var i = 0; i < registerEvents.Count; i++)
        {
            registerEvents[i].isCompleted = i < asStarted.Length && asStarted[i];
            registerEvents[i].LoadFromJson();
        }
        foreach (var trigger in registerEvents)
            if (!trigger.isCompleted)
                trigger.Register();
    }

    public void SaveToJson()
    {
        foreach (var trigger in registerEvents)
            trigger.SaveToJson();
    }

    protected override void OnDestroy()
    {
        foreach (var trigger in registerEvents)
            trigger.Unsubscribe();
    }
}
