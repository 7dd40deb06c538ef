namespace PepperLagoon.Game;

/// <summary>A theme index from the calendar, kept inside the themes there are: a week without a theme (-1) shows
/// the first.</summary>
public static class ThemeIndex
{
    public static int Clamp(int index, int count) => Math.Clamp(index, 0, Math.Max(0, count - 1));
}
