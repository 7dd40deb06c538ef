namespace PepperLagoon.Playtest;

/// <summary>
/// Following the guidance as a new player would: tap only where the hand points. A mark that counts a tap in its
/// window or anywhere is tapped there; one that lets the tap through has its real target tapped; one that takes
/// no tap is waited out.
/// </summary>
public static class CoachRoad
{
    /// <summary>The mark on top that asks for a tap now, if any.</summary>
    public static CoachMark? AskingMark(this TestGame game)
    {
        using (game.App.Enter())
            return game
                .App.FindAll<CoachMark>()
                .Where(mark => mark.ActiveInHierarchy && mark.Taps != CoachTaps.None)
                .LastOrDefault();
    }

    /// <summary>A light hint on top: its hand points at something that takes the tap itself, and nothing is held
    /// off.</summary>
    public static HintLayer? PointingLight(this TestGame game)
    {
        using (game.App.Enter())
            return game
                .App.FindAll<HintLayer>()
                .Where(layer => layer.ActiveInHierarchy && layer.Passive && layer.Mark.Target?.Thing is not null)
                .LastOrDefault();
    }

    /// <summary>The name of the hint or overlay whose hand asks for a tap now, if any.</summary>
    public static string? PointingHint(this TestGame game) =>
        game.AskingMark()?.Parent?.Name ?? game.PointingLight()?.Name;

    /// <summary>Taps the mark on top where it asks, or what a light hint's hand points at; false when no hand
    /// asks for a tap.</summary>
    public static bool FollowMark(this TestGame game)
    {
        if (game.AskingMark() is not { } mark)
        {
            if (game.PointingLight()?.Mark.Target?.Thing is not { } pointed)
                return false;
            game.Tap(pointed);
            return true;
        }
        switch (mark.Taps)
        {
            case CoachTaps.Anywhere:
                game.Tap(mark.Find("AnywhereTap")!);
                break;
            case CoachTaps.Through when mark.Target?.Thing is { } thing:
                game.Tap(thing);
                break;
            default:
                game.Tap(mark.Find("WindowTap")!);
                break;
        }
        return true;
    }

    /// <summary>Taps the mark on top where it asks, and fails when none asks.</summary>
    public static TestGame TapMark(this TestGame game) =>
        game.FollowMark() ? game : throw new TestGameException("No coach mark asks for a tap.");

    /// <summary>Plays a tutorial scene's steps by tapping only its marks, until its controller is gone.</summary>
    public static TestGame FollowTutorial(this TestGame game, double seconds = 180)
    {
        var end = game.App.Clock.RealTime + seconds;
        while (Running(game))
        {
            if (game.App.Clock.RealTime > end)
                throw new TestGameException("The tutorial did not end by following its marks.");
            // A mark that has just shown may still hold taps off: wait a little before each tap.
            game.Run(0.15);
            if (Running(game))
                game.FollowMark();
        }
        return game;
    }

    /// <summary>
    /// A tutorial is still under way: a step controller is live, or a hint or overlay is open (or about to open,
    /// for the booster tutorial that opens a frame after its scene).
    /// </summary>
    public static bool Running(TestGame game)
    {
        using (game.App.Enter())
            return game.App.FindAll<StepTutorial>().Any(tutorial => tutorial.IsLive)
                || game.App.FindAll<HintPanel>().Any(hint => hint.IsAlive)
                || game.App.FindAll<IcecreamUseStart>().Any(start => start.Enabled);
    }
}
