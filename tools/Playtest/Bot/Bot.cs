namespace PepperLagoon.Playtest;

/// <summary>How quickly the bot plays: taps a second at most, and the time between seeing and tapping.</summary>
public sealed record BotPace(double TapsPerSecond = 2.5, double ReactionSeconds = 0.3)
{
    /// <summary>A bot that watches and never taps.</summary>
    public static readonly BotPace Idle = new(0, 0.3);
}

public enum LevelOutcome
{
    Won,
    Lost,
}

/// <summary>
/// Plays the level on screen to its result by taps through the real hit test, as a player would: it looks, waits
/// its reaction time, taps, and never taps faster than its pace. It takes no booster and no continue: an offer is
/// declined and the quit warnings answered with Quit.
/// </summary>
/// <param name="keeps">A condition to keep though the level asks none, as the stage being measured will.</param>
public sealed class Bot(TestGame game, BotPace? pace = null, int keeps = Objectives.NoCondition)
{
    public const string WinLayer = "WinLayer";
    public const string LoseLayer = "LoseLayer";

    readonly BotPace pace = pace ?? new BotPace();
    readonly List<string> journal = [];
    double lastTap = double.NegativeInfinity;
    KitchenView.Fixtures? kitchen;

    /// <summary>The taps made, with their reasons, for a report on a lost stage.</summary>
    public IReadOnlyList<string> Journal => journal;

    public int Taps { get; private set; }

    /// <summary>Plays until the win or lose panel shows; fails after the given seconds of play.</summary>
    public LevelOutcome Play(double maxSeconds = 1200) =>
        PlayFor(maxSeconds) ?? throw new TestGameException($"After {maxSeconds} s of play the level has no result.");

    /// <summary>Plays for a while, or until the result shows: the result, or null while the level still runs.</summary>
    public LevelOutcome? PlayFor(double seconds)
    {
        // A first play that opens a lesson is played as a new player would: by its marks, then as a level.
        if (game.Tutorial() is not null)
            game.FollowTutorial();
        var until = Now + seconds;
        while (Now < until)
        {
            // A hint over the level is followed where its hand points, as a new player would.
            if (game.AskingMark() is not null)
            {
                game.Run(0.2);
                game.FollowMark();
                continue;
            }
            var playing = IsPlaying();
            if (!playing)
            {
                // Panels come up only when play stops; looking for them then keeps the bot cheap.
                if (game.IsShown(WinLayer) || game.IsShown(EventWinPanelController.LayerName))
                    return LevelOutcome.Won;
                if (
                    game.IsShown(LoseLayer)
                    || game.IsShown(EventLosePanel.LayerName)
                    || game.IsShown(EventLossProgressPanel.LayerName)
                    || game.IsShown(R1402LossProgressPanel.LayerName)
                )
                    return LevelOutcome.Lost;
                if (Answer() is { } panelButton)
                {
                    TapPanel(panelButton);
                    continue;
                }
            }
            if (pace.TapsPerSecond <= 0 || !playing)
            {
                game.Run(0.1);
                continue;
            }
            var gap = 1 / pace.TapsPerSecond - pace.ReactionSeconds;
            if (Now < lastTap + gap)
            {
                game.Run(lastTap + gap - Now);
                continue;
            }
            Move? move;
            using (game.App.Enter())
            {
                kitchen ??= KitchenView.Fixtures.Find(game.App);
                move = KitchenPlan.Next(KitchenView.Look(game.App, kitchen, keeps));
            }
            if (move is null)
            {
                game.Run(0.1);
                continue;
            }
            game.Run(pace.ReactionSeconds);
            Make(move);
        }
        return null;
    }

    double Now => game.App.Clock.RealTime;

    bool IsPlaying()
    {
        using (game.App.Enter())
            return GameController.Instance is { isPlaying: true } loop && !loop.waiting && game.App.Clock.TimeScale > 0;
    }

    /// <summary>The button that answers a panel in the way: no continue, and quit when asked.</summary>
    string? Answer()
    {
        if (game.IsShown("ItemDelivered"))
            return "ItemDelivered/Open";
        if (game.IsShown("ContinueOffer"))
            return "ContinueOffer/Close";
        if (game.IsShown("QuitPage"))
            return "QuitPage/Quit";
        return null;
    }

    void TapPanel(string path)
    {
        var (panel, button) = (path.Split('/')[0], path.Split('/')[1]);
        var target = game.Find(panel).SelfAndDescendants(includeInactive: false).FirstOrDefault(n => n.Name == button);
        game.Run(0.6);
        if (target is null || !target.IsAlive)
            return;
        try
        {
            game.Tap(target);
        }
        catch (TestGameException)
        {
            // Still animating in; look again on the next round.
        }
        game.Run(0.4);
    }

    void Make(Move move)
    {
        try
        {
            Tap(move.Target);
            if (move.Twice)
            {
                game.Run(Math.Max(0, 1 / pace.TapsPerSecond - 2 * TestGame.FrameSeconds));
                Tap(move.Target);
            }
            journal.Add($"{Now:0.0} {move.Why}");
        }
        catch (TestGameException problem)
        {
            // What the bot saw has changed under it (a panel came up, a customer left); it looks again.
            journal.Add($"{Now:0.0} {move.Why}: {problem.Message}");
        }
    }

    void Tap(Node target)
    {
        if (!target.IsAlive || !target.ActiveInHierarchy)
            throw new TestGameException($"'{target.Name}' has gone.");
        game.Tap(target);
        lastTap = Now;
        Taps++;
    }
}
