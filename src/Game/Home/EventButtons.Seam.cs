namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen, which the points a level earned fly to. Until the events land
/// there are none: the points are still counted, and nothing flies.
/// </summary>
public static class EventButtons
{
    public enum Kind
    {
        WorldCuisine,
        RollDice,
        MasterChef,
        TruckRace,
        TreasureHunt,
        Leaderboard,
        SeasonPass,
        SeasonLeaderboard,
    }

    /// <summary>The button of an event on the home screen; none while it is not there.</summary>
    public static Widget? Of(Kind kind) =>
        kind switch
        {
            Kind.RollDice => RollDiceEventController.Instance is { IsInEvent: true } dice ? dice.RDBtnTransform : null,
            Kind.TruckRace => TruckRaceEventController.Instance is { IsInEvent: true } race
                ? race.TRBtnTransform
                : null,
            _ => null,
        };

    /// <summary>The prop that flies to the event's button.</summary>
    public static Artwork PropOf(Kind kind) =>
        kind switch
        {
            Kind.RollDice => "emoji/game-die",
            Kind.TruckRace => "emoji/delivery-truck",
            Kind.MasterChef => "emoji/cook",
            _ => Art.Star,
        };

    /// <summary>Adds roll-dice tokens; they belong to the board, which comes with the events.</summary>
    public static void AddRollDiceTokens(int tokens) => RollDicePlayerDataController.Instance.CreditLevelTokens(tokens);

    /// <summary>Counts a truck-race point, online only; the race comes with the events.</summary>
    public static void IncreaseTruckRacePoint() => TruckRaceEventController.IncreasePoint(Application.Current!);

    /// <summary>Whether the season pass can gain points now.</summary>
    public static bool SeasonPassCanGain => false;
}
