namespace PepperLagoon.Game;

/// <summary>Until app-open ads exist, reading their rules does nothing.</summary>
public static class AppOpen
{
    public static void Init() { }
}
