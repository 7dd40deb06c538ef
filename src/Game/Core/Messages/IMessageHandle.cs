namespace PepperLagoon.Game;

/// <summary>Something that takes messages of the types it subscribed to.</summary>
public interface IMessageHandle
{
    void Handle(Message message);
}
