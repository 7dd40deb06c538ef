namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen that the points a level earned fly to: the hub's for the weekly
/// events and the leaderboard, the board's and the race's own icons for theirs.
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

    static EventHubView? Hub => EventSystemController.Instance is { IsAlive: true, view: { } view } ? view : null;

    /// <summary>The button of an event on the home screen, while it shows; none otherwise.</summary>
    public static Widget? Of(Kind kind)
    {
        Widget? button = kind switch
        {
            Kind.WorldCuisine => Hub?.WorldCuisine,
            Kind.MasterChef => Hub?.MasterChef,
            Kind.TreasureHunt => Hub?.TreasureHunt,
            Kind.Leaderboard => Hub?.Leaderboard,
            Kind.RollDice => RollDiceEventController.Instance is { IsInEvent: true } dice ? dice.RDBtnTransform : null,
            Kind.TruckRace => TruckRaceEventController.Instance is { IsInEvent: true } race
                ? race.TRBtnTransform
                : null,
            Kind.SeasonPass => BattlePassController.Instance?.unlockXmasPassBtn,
            Kind.SeasonLeaderboard => EventSystemSSEvent.Instance?.seasonLBBtn,
            _ => null,
        };
        return button is { ActiveInHierarchy: true } ? button : null;
    }

    /// <summary>The prop that flies to the event's button.</summary>
    public static Artwork PropOf(Kind kind) =>
        kind switch
        {
            Kind.RollDice => "emoji/game-die",
            Kind.TruckRace => "emoji/delivery-truck",
            Kind.MasterChef => MCThemeMedal.Medals[ThemeIndex.Clamp(LiveOpsCaculator.Instance.MCIndex, 2)],
            Kind.WorldCuisine => "emoji/globe-showing-europe-africa",
            Kind.TreasureHunt => "emoji/world-map",
            Kind.Leaderboard => Art.Trophy,
            Kind.SeasonPass => SeasonArt.Candy,
            Kind.SeasonLeaderboard => SeasonArt.TokenRanking,
            _ => Art.Star,
        };

    /// <summary>Adds roll-dice tokens to the board.</summary>
    public static void AddRollDiceTokens(int tokens) => RollDicePlayerDataController.Instance.CreditLevelTokens(tokens);

    /// <summary>Counts a truck-race point, online only.</summary>
    public static void IncreaseTruckRacePoint() => TruckRaceEventController.IncreasePoint(Application.Current!);
}
