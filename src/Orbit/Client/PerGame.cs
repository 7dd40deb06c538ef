namespace PepperLagoon.Orbit;

/// <summary>
/// One object of a kind per game, made on first use. The library's single instances live in their game, so games
/// running side by side never share one.
/// </summary>
static class PerGame
{
    public static T Of<T>(Application app, Func<T> make)
        where T : class
    {
        if (app.Instance<T>() is { } found)
            return found;
        var made = make();
        app.SetInstance(made);
        return made;
    }
}
