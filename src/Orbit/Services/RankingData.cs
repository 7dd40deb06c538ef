/*
 * Holds the ranking records and converts the service's raw forms into them. OrbitEventTimeline
 * calls the From methods while it handles a reply, and an exception in any of them fails that
 * whole reply. Missing lists become empty arrays and unreadable numbers become 0, but a range or
 * row with too few parts throws.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

// The ranking records handed to the game.

public sealed class EventData
{
    public string id = "";
    public string scoreType = "";
    public int eventType;

    /// <summary>100-ns ticks since 0001-01-01 UTC.</summary>
    public long endTime;

    public long endClaimTime;
    public string milestones = "";
    public RewardTopData[] rewards = [];

    /// <summary>
    /// The rewards are converted here and now, so a bad range in one of them stops the whole event
    /// from being built.
    /// </summary>
    public static EventData From(EventRawData raw) =>
        new()
        {
            id = raw.id,
            scoreType = raw.scoreType,
            eventType = raw.eventType,
            endTime = raw.endTime,
            endClaimTime = raw.endClaimTime,
            milestones = raw.milestones,
            rewards = [.. (raw.rewards ?? []).Select(RewardTopData.From)],
        };
}

public sealed class RewardTopData
{
    public int fromTop;
    public int toTop;
    public string reward = "";

    /// <summary>A range without its "|" has no last rank and fails the whole reply.</summary>
    public static RewardTopData From(RewardTopRawData raw)
    {
        // "1|3" gives ranks 1 to 3 and "5|" gives 5 and 0. A null or empty range splits into a
        // single part, so reading parts[1] throws.
        var parts = (raw.topRange ?? "").Split('|');
        return new()
        {
            fromTop = WholeOrZero(parts[0]),
            toTop = WholeOrZero(parts[1]),
            reward = raw.reward,
        };
    }

    /// <summary>
    /// Never throws: "12" gives 12, while "", "1.5" and a number beyond int such as "3000000000"
    /// give 0, so a 0 may mean unreadable text.
    /// </summary>
    internal static int WholeOrZero(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

public sealed class EventFinishedData
{
    public string id = "";
    public int top;
    public string reward = "";
    public string milestones = "";
    public UserData[] topPlayerDatas = [];

    /// <summary>
    /// Each player row goes through UserData.From, so one short row fails the finished event it
    /// belongs to.
    /// </summary>
    public static EventFinishedData From(EventFinishedRawData raw) =>
        new()
        {
            id = raw.id,
            top = raw.top,
            reward = raw.reward,
            milestones = raw.milestones,
            topPlayerDatas = [.. (raw.topPlayerRawDatas ?? []).Select(UserData.From)],
        };
}

public sealed class UserData
{
    public string userId = "";
    public string userName = "";
    public string avatar = "";
    public int score;

    /// <summary>Only the asking player's own row has a fifth part.</summary>
    public bool isSelf;

    /// <summary>A row of fewer than four parts fails the whole reply.</summary>
    public static UserData From(string row)
    {
        // "7|A|pic|50" gives score 50 and isSelf false; "7|A|pic|50|x" gives isSelf true. Only the
        // presence of a fifth part counts, not its text.
        var parts = row.Split('|');
        if (parts.Length < 4)
            throw new FormatException("A leaderboard row needs four parts.");
        return new()
        {
            userId = parts[0],
            userName = parts[1],
            avatar = parts[2],
            score = RewardTopData.WholeOrZero(parts[3]),
            isSelf = parts.Length > 4,
        };
    }
}
