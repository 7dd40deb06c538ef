namespace PepperLagoon.Game;

/// <summary>
/// The gameplay message bus, one per game. Sending is synchronous and calls the most recent subscriber first, so a
/// handler may unsubscribe itself while handling and every other handler still runs once; a handler subscribed
/// during a send waits for the next one. A failing handler's exception reaches the sender.
/// </summary>
public sealed class MessageManager : Component
{
    readonly Dictionary<CookingMessageType, List<IMessageHandle>> subcribers = [];

    /// <summary>The running bus; null before the first one has started. It never makes one.</summary>
    public static MessageManager? Instance => Application.Current?.Instance<MessageManager>();

    protected override void OnStart()
    {
        if (App.Instance<MessageManager>() is { IsAlive: true } running && running != this)
        {
            Node.Destroy();
            return;
        }
        App.SetInstance(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (App.Instance<MessageManager>() == this)
            App.SetInstance<MessageManager>(null);
    }

    public void AddSubcriber(CookingMessageType type, IMessageHandle handler)
    {
        if (!subcribers.TryGetValue(type, out var list))
            subcribers[type] = list = [];
        if (!list.Contains(handler))
            list.Add(handler);
    }

    public void RemoveSubcriber(CookingMessageType type, IMessageHandle handler)
    {
        if (subcribers.TryGetValue(type, out var list))
            list.Remove(handler);
    }

    public void SendMessage(Message message)
    {
        if (!subcribers.TryGetValue(message.type, out var list))
            return;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // A handler may have taken itself off: the list is read again at every step.
            if (i < list.Count)
                list[i].Handle(message);
        }
    }
}
