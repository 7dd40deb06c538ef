namespace PepperLagoon.Playtest;

public sealed partial class Monkey
{
    /// <summary>The window shapes a player may give it, from an old tablet's 4:3 to a wide monitor's 21:9.</summary>
    static readonly double[] Aspects = [4 / 3.0, 3 / 2.0, 16 / 10.0, 16 / 9.0, 19.5 / 9, 2.0, 21 / 9.0];

    // How often each kind of step comes, out of the sum: mostly taps on what answers them.
    static readonly (int Weight, Func<Monkey, string> Take)[] Kinds =
    [
        (560, m => m.TapSomething()),
        (90, m => m.TapAnywhere()),
        (50, m => m.DoubleTapSomething()),
        (50, m => m.Drag()),
        (90, m => m.Wait()),
        (60, m => m.Back()),
        (15, m => m.LoseFocus()),
        (10, m => m.GoToBackground()),
        (15, m => m.Resize()),
        (20, m => m.MoveClock()),
        (25, m => m.BreakServices()),
        (5, m => m.Restart()),
    ];

    static readonly int WeightSum = Kinds.Sum(kind => kind.Weight);

    string TakeStep()
    {
        var pick = chance.Next(WeightSum);
        foreach (var (weight, take) in Kinds)
        {
            if (pick < weight)
            {
                var done = take(this);
                // Time goes on between a player's moves.
                game.Run(chance.Next(1, 20) * TestGame.FrameSeconds);
                return done;
            }
            pick -= weight;
        }
        throw new InvalidOperationException("The weights do not add up.");
    }

    /// <summary>A tap on something that answers it, as most of a player's taps are; anywhere when nothing does.</summary>
    string TapSomething()
    {
        if (PickReachable() is not { } target)
            return TapAnywhere();
        game.TapAt(target.Point);
        return $"tap {target.Name}";
    }

    string DoubleTapSomething()
    {
        var target = PickReachable();
        var point = target?.Point ?? RandomPixel();
        for (var i = 0; i < 2; i++)
            game.TapAt(point);
        return $"double tap {target?.Name ?? Describe(point)}";
    }

    string TapAnywhere()
    {
        var point = RandomPixel();
        game.TapAt(point);
        return $"tap at {Describe(point)}";
    }

    // A drag from what answers the pointer (a scrolling list, say) or from anywhere, to anywhere.
    string Drag()
    {
        var from = chance.Next(2) == 0 && PickReachable() is { } target ? target.Point : RandomPixel();
        var to = RandomPixel();
        game.Drag(from, to, steps: chance.Next(2, 12));
        return $"drag {Describe(from)} to {Describe(to)}";
    }

    string Wait()
    {
        var seconds = chance.Next(1, 80) / 10.0;
        game.Run(seconds);
        return $"wait {seconds:0.0} s";
    }

    string Back()
    {
        game.Escape();
        return "back";
    }

    string LoseFocus()
    {
        var away = chance.Next(1, 120);
        game.App.SetFocus(false);
        game.Run(away * TestGame.FrameSeconds);
        game.App.SetFocus(true);
        return $"focus away {away} frames";
    }

    // The window minimised and restored, with the wall clock gone on meanwhile.
    string GoToBackground()
    {
        var away = TimeSpan.FromSeconds(chance.Next(1, 3600));
        game.App.SetPaused(true);
        game.Frame();
        game.MoveClock(away);
        game.App.SetPaused(false);
        game.Frame();
        return $"background {away.TotalSeconds:0} s";
    }

    string Resize()
    {
        var aspect = Aspects[chance.Next(Aspects.Length)];
        var height = chance.Next(600, 1441);
        var width = (int)Math.Round(height * aspect);
        game.App.Screen.Resize(width, height);
        game.Frame();
        return $"resize {width}x{height}";
    }

    // Minutes to weeks, forward more often than back, as a device's clock or its owner moves it.
    string MoveClock()
    {
        var minutes = Math.Exp(chance.NextDouble() * Math.Log(14 * 24 * 60));
        var span = TimeSpan.FromMinutes(Math.Round(minutes));
        if (chance.Next(3) == 0)
            span = -span;
        game.MoveClock(span);
        game.Frame();
        return $"clock {(span < TimeSpan.Zero ? "back" : "on")} {Math.Abs(span.TotalMinutes):0} min";
    }

    string BreakServices()
    {
        var change = faults.Change(chance, folder);
        if (services is not null)
            faults.ApplyTo(services, game.App);
        return change;
    }

    string Restart()
    {
        game.Restart();
        restarted = true;
        return "restart";
    }

    (string Name, Vector2 Point)? PickReachable()
    {
        var listening = Tappables.Listening(game.App);
        // A few draws rather than a look at all of them: most listening things are reachable, and a screen full of
        // covered ones still gives a covered one's place now and then, which is a tap anywhere.
        for (var draw = 0; draw < 8 && listening.Count > 0; draw++)
        {
            var node = listening[chance.Next(listening.Count)];
            if (Tappables.Reach(game.App, node) is { } point)
                return (node.Name, point);
        }
        return null;
    }

    Vector2 RandomPixel() => new(chance.Next(game.App.Screen.PixelWidth), chance.Next(game.App.Screen.PixelHeight));

    static string Describe(Vector2 point) => $"({point.X:0}, {point.Y:0})";
}
