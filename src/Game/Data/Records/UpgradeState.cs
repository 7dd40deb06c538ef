namespace PepperLagoon.Game;

/// <summary>
/// The saved upgrade progress of one station or ingredient: its level, and the start of an upgrade that is being
/// delivered. Stations and ingredients keep the same four fields under the same rules.
/// </summary>
public abstract class UpgradeState
{
    public const int MaxLevel = 3;

    public int id;
    public int level = 1;

    /// <summary>Whole game seconds at the start of the running upgrade.</summary>
    public int timeStamp;

    public bool isUpgrading;

    /// <summary>The level, kept within 1 to <see cref="MaxLevel"/>: every level-indexed table has three rows.</summary>
    public int Level
    {
        get => level;
        set => level = Math.Clamp(value, 1, MaxLevel);
    }

    /// <summary>The upgrade's start; never before the epoch.</summary>
    public int TimeStamp
    {
        get => timeStamp;
        set => timeStamp = Math.Max(0, value);
    }

    public void Set(int newLevel, int stamp, bool upgrading)
    {
        Level = newLevel;
        TimeStamp = stamp;
        isUpgrading = upgrading;
    }
}
