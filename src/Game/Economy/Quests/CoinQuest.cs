namespace PepperLagoon.Game;

/// <summary>Counts gold earned; spending is not counted.</summary>
public sealed class CoinQuest : Quest
{
    public override void Handle(Message message)
    {
        if (message.Int(0) is var earned and > 0)
            Add(earned);
    }
}
