namespace PepperLagoon.Game;

/// <summary>The template keys of the kitchen's shared pieces: the station clock and the booster effects.</summary>
public static class KitchenTemplates
{
    public const string Clock = "Kitchen/Clock";
    public const string InstantCook = "Kitchen/InstantCook";
    public const string AutoServe = "Kitchen/AutoServe";
}
