namespace PepperLagoon.Game;

/// <summary>Stand-in for the quests: none start yet.</summary>
public sealed class QuestController : PersistentSingleton<QuestController>
{
    public void InitiateQuest() { }
}
