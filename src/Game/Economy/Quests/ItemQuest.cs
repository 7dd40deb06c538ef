namespace PepperLagoon.Game;

/// <summary>Counts uses of one booster; it is only drawn once that booster is unlocked.</summary>
public sealed class ItemQuest : Quest
{
    public ItemType itemType = ItemType.Anti_OverCook;

    public override bool MeetUnlockRequirement() => DataController.Instance.IsItemUnlocked((int)itemType);

    public override void Handle(Message message)
    {
        if (message.Int(0) == (int)itemType)
            Add(1);
    }
}
