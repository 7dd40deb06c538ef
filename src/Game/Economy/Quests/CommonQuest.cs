namespace PepperLagoon.Game;

/// <summary>Counts one for every message of its type, such as a dish served or a heart won.</summary>
public sealed class CommonQuest : Quest
{
    public override void Handle(Message message) => Add(1);
}
