using System.Globalization;
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The one place through which the game reports analytics. Features call it in game words (a funnel step, a
/// level result, currency earned or spent, an ad seen, a live event's counter) and it turns each call into the
/// backend library's typed events and, for funnels, levels and resources, the publisher library's logs too. It
/// also starts the backend client a second way, as the first frame comes.
/// </summary>
public sealed partial class OrbitController : ServiceComponent<OrbitController>
{
    /// <summary>Settings key of the level being played: chapter, level and stage joined by "_".</summary>
    public const string LevelPlayedKey = FirebaseServiceController.LevelPlayedKey;

    /// <summary>Settings key of the level that resource reports name; nothing writes it, so the level played
    /// stands in for it.</summary>
    public const string LevelJustPlayedKey = "LevelJustPlayed";

    public const string NoLevel = "0_0_0";
    const string BadLevel = "error";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Scaled game time at which each level's start was reported, by chapter and level joined by "_".</summary>
    public readonly Dictionary<string, double> levelStartTimes = [];

    protected override void OnStart()
    {
        if (IsDuplicate || OrbitClient.GetInstance() is not { } client)
            return;
        // A failed fetch hands over the production default, so sign-in starts either way.
        client.GetConfig(reply =>
        {
            client.SetEnvironment(reply.environment);
            client.Init();
        });
    }

    /// <summary>The level being played, "0_0_0" before any.</summary>
    public string GetLevel() => App.Settings.GetString(LevelPlayedKey, NoLevel);

    /// <summary>The player's segment counted from 1, as text.</summary>
    public string GetUserType() => UserTypeOf(App);

    static string UserTypeOf(Application app) =>
        (app.Settings.GetInt(PlayerClassifyController.TypeUserKey, 0) + 1).ToString(Invariant);

    /// <summary>The chapter and the stage of a level text; "error" for both when it has fewer than three parts.</summary>
    public static (string Group, string SubGroup) GroupsOf(string level)
    {
        var parts = level.Split('_');
        return parts.Length >= 3 ? (parts[0], parts[2]) : (BadLevel, BadLevel);
    }

    /// <summary>Runs a report for the publisher library when this game has it.</summary>
    void Publish(Action send)
    {
        if (Quarry.QuarrySdk.Of(App) is not null)
            send();
    }
}
