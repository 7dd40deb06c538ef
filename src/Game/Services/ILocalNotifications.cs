namespace PepperLagoon.Game;

/// <summary>
/// The device's local notifications: the permission to post them, a channel to post on, and notifications
/// scheduled for a local time.
/// </summary>
public interface ILocalNotifications
{
    bool HasPermission { get; }

    /// <summary>Asks the player; the answer shows in <see cref="HasPermission"/> later.</summary>
    void RequestPermission();

    void RegisterChannel(string id, string name, int importance, string description);

    /// <summary>Cancels every notification shown or scheduled.</summary>
    void CancelAll();

    void Schedule(LocalNotification notification);
}
