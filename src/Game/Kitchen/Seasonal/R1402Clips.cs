namespace PepperLagoon.Game;

/// <summary>The clip and skin names of the Christmas village's stations; the oven's and the pot's carry a blank.</summary>
public static class R1402Clips
{
    public const string Idle = "idle";
    public const string Cooking = "lv 1";
    public const string Ready = "lv 2";
    public const string Burned = "lv 3";

    /// <summary>The sundae machine's one churn.</summary>
    public const string Churn = "animation";

    /// <summary>The punch ladle pouring into a glass, and resting on the bowl's rim.</summary>
    public const string Pouring = "doing";
    public const string Resting = "idle_binh";

    /// <summary>The chocolate pot's skins, by the chocolate it melts.</summary>
    public const string DarkSkin = "socola den";
    public const string WhiteSkin = "socola trang";
}
