namespace PepperLagoon.Game;

public static partial class Sounds
{
    /// <summary>A basket of chicken lowered into the fryer's oil.</summary>
    public static readonly Sound FryerDrop = "Kitchen/fryer-drop";

    /// <summary>A lobster dropped into the boiling pot.</summary>
    public static readonly Sound Splash = "Kitchen/splash";
}
