/*
 * Looks up, at scene start, the notification that opened the game and passes it to OrbitAnalytics
 * as a click event. The outcome goes out through OnLog, or through OnException on failure.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>Reports the local notification whose tap opened the game, once, when its scene starts.</summary>
public sealed class NotificationManager : Component
{
    public event Action<string>? OnLog;
    public event Action<Exception>? OnException;

    protected override void OnStart()
    {
        // OnLog subscribers run inside the try as well, so an exception from one is logged and
        // handed to OnException, even though the click has already been reported.
        try
        {
            if (App.OpenedByNotification is not { } notice)
            {
                OnLog?.Invoke("GetLastNotificationIntent = null");
                return;
            }
            OrbitAnalytics.NotificationLocalClickLog(
                notice.Channel,
                notice.Id.ToString(CultureInfo.InvariantCulture),
                notice.Data,
                notice.Title,
                notice.FireTime
            );
            OnLog?.Invoke(
                string.Format(
                    CultureInfo.CurrentCulture,
                    "Channel: {0} - NotificationId: {1} - {2}",
                    notice.Channel,
                    notice.Id,
                    notice.FireTime
                )
            );
        }
        catch (Exception fault)
        {
            App.Log.Error(fault, "NotificationManager");
            OnException?.Invoke(fault);
        }
    }
}
