namespace PepperLagoon.Game;

/// <summary>Puts the piggy bank's button in the home screen's bottom row, so that it slides away with the other
/// icons while a popup is up.</summary>
public static class PiggyBankButtons
{
    public const string NodeName = "PiggyBank";

    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static PiggyBankController Add(Widget canvas, EdgeRow bottomRow)
    {
        var icon = bottomRow.Add(new BoardIcon(NodeName, PiggyArt.Bank, PiggyArt.Plum));
        icon.Anchor(new Vector2(1, 0), InRow);
        icon.Fill.Tint = Palette.Ruby;
        return icon.AddComponent(new PiggyBankController { piggyBtn = icon, cameraCanvas = canvas });
    }
}
