using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>A countdown in the top bar: the clock over the pill's left end and the time left.</summary>
public sealed class TimerPill : CounterPill
{
    public TimerPill(string name = "Timer", Artwork? icon = null, float width = 230)
        : base(name, icon ?? Art.Clock, TextStyles.Timer, withPlus: false, width) { }

    /// <summary>The time left, shown rounded up to the second, so that 0 shows only once it has run out.</summary>
    public TimeSpan Remaining
    {
        get;
        set
        {
            field = value;
            Counter.Text = Format(value);
        }
    }

    /// <summary>"48" under a minute, as a level's clock counts; "4:05" under an hour; "2:04:05" beyond.</summary>
    public static string Format(TimeSpan left)
    {
        var seconds = (long)Math.Ceiling(Math.Max(0, left.TotalSeconds) - 1e-9);
        var (hours, minutes, rest) = (seconds / 3600, seconds / 60 % 60, seconds % 60);
        return hours > 0 ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{rest:00}")
            : minutes > 0 ? string.Create(CultureInfo.InvariantCulture, $"{minutes}:{rest:00}")
            : rest.ToString(CultureInfo.InvariantCulture);
    }
}
