using System.Reflection;

namespace PepperLagoon.Playtest;

/// <summary>The screens marked with <see cref="ScreenAttribute"/>, as the commands that show them pick them.</summary>
public static class ScreenList
{
    /// <summary>Those named, or every one when none is, in name order.</summary>
    public static List<(MethodInfo Method, ScreenAttribute Mark)> Chosen(IReadOnlyCollection<string> names) =>
        Commands
            .Marked<ScreenAttribute>()
            .Where(screen => names.Count == 0 || names.Contains(screen.Mark.Name))
            .OrderBy(screen => screen.Mark.Name, StringComparer.Ordinal)
            .ToList();

    /// <summary>A game at the screen's size, brought to the screen.</summary>
    public static TestGame Show((MethodInfo Method, ScreenAttribute Mark) screen)
    {
        var game = TestGame.Start(new TestSetup { Screen = (screen.Mark.Width, screen.Mark.Height) });
        try
        {
            screen.Method.CreateDelegate<Action<TestGame>>()(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
