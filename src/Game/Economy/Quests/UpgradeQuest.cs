namespace PepperLagoon.Game;

/// <summary>Counts stations brought to their third level, or else the gold spent on station upgrades.</summary>
public sealed class UpgradeQuest : Quest
{
    public bool isLevelQuest;

    public override void Handle(Message message)
    {
        if (isLevelQuest)
        {
            if (message.Int(0) == 3)
                Add(1);
        }
        else if (message.Int(1) is var spent and > 0)
            Add(spent);
    }
}
