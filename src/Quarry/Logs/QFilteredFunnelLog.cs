/*
 * Overrides the two hooks that the `QFunnelLog` constructor calls, noting a rejected step in
 * `logValid`, which `Send` then checks before queueing anything.
 */
using System.Globalization;

namespace PepperLagoon.Quarry;

/// <summary>A funnel step that is sent only when it is new and in order on this device.</summary>
public sealed class QFilteredFunnelLog : QFunnelLog
{
    /// <summary>
    /// The initialiser runs before the base constructor, so a hook's false survives; assigning true
    /// in a constructor body would erase it.
    /// </summary>
    [QKey(Ignore = true)]
    public bool logValid = true;

    public QFilteredFunnelLog() { }

    public QFilteredFunnelLog(string funnelName, string? action, int priority, int? currentLevel)
        : base(funnelName, action, priority, currentLevel) { }

    protected override bool OutOfOrder(string funnelName)
    {
        Sdk.App.Log.Error(
            "Dwh Log invalid logic : Funnel "
                + funnelName
                + " not created in order in this device instance, this log won't be sent to server"
        );
        logValid = false;
        // False ends the base constructor before the step is stored, so step 2 logged without step
        // 1 can still be sent later, once step 1 is reached.
        return false;
    }

    protected override void Repeated(string funnelName, int priority)
    {
        Sdk.App.Log.Error(
            string.Format(
                CultureInfo.InvariantCulture,
                "Dwh Log invalid logic : This device already joined the funnel {0} of the priority {1}",
                funnelName,
                priority
            )
        );
        logValid = false;
    }

    public override void Send()
    {
        if (logValid)
            base.Send();
    }
}
