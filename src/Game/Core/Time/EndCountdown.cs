namespace PepperLagoon.Game;

/// <summary>
/// A panel's countdown to an event's end: the time left on a label, worded by <see cref="ToolHelper.ShowTextTime"/>,
/// once now and then every second of real time; once the end has passed it reads <see cref="Over"/> and stays so,
/// and a panel that goes at its event's end closes there.
/// </summary>
public static class EndCountdown
{
    public const string Over = "00:00";

    /// <summary>The routine that keeps the label counting; <paramref name="secondsLeft"/> is read at every tick, and
    /// <paramref name="atEnd"/> runs once as the end passes.</summary>
    public static IEnumerable<Wait> On(Label label, Func<double> secondsLeft, Action? atEnd = null)
    {
        while (true)
        {
            var left = Math.Truncate(secondsLeft());
            if (left < 0)
            {
                label.Text = Over;
                atEnd?.Invoke();
                yield break;
            }
            label.ShowTextTime(left);
            yield return Wait.Real(1);
        }
    }

    /// <summary>Seconds from now on the local clock to the mini event's end (none left without a calendar).</summary>
    public static double ToMiniEnd() => LiveOpsCaculator.Instance is { } calendar ? To(calendar.MiniEndTime) : -Now;

    /// <summary>Seconds from now on the local clock to an end on it.</summary>
    public static double To(DateTime end) => DataController.ConvertToUnixTime(end) - Now;

    static double Now => DataController.ConvertToUnixTime(Application.Current!.Time.Now);
}
