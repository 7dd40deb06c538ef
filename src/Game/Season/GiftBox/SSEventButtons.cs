namespace PepperLagoon.Game;

/// <summary>Puts the winter gift shop's button, a snow-capped box, in the home screen's bottom row.</summary>
public static class SSEventButtons
{
    public const string NodeName = "SSEventGiftShop";

    /// <summary>Low enough that the countdown under the icon sits just above the screen's edge.</summary>
    static readonly Vector2 InRow = new(0, 70 + BoardIcon.Diameter / 2);

    public static SSEventController Add(Widget canvas, EdgeRow bottomRow)
    {
        var icon = bottomRow.Add(new BoardIcon(NodeName, SSEventArt.SnowBox, SSEventArt.Night));
        icon.Anchor(new Vector2(1, 0), InRow);
        icon.Bar.SetActive(false);
        icon.Note.SetActive(false);
        return icon.AddComponent(
            new SSEventController
            {
                goBtnBlack = icon,
                txtCountDown = icon.CountDown,
                cameraCanvas = canvas,
            }
        );
    }
}
