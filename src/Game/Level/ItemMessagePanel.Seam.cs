namespace PepperLagoon.Game;

/// <summary>Stand-in for the booster message panel until it lands: it shows nothing.</summary>
public sealed class ItemMessagePanel : UIView
{
    public void ShowItemDetail(int id, Artwork? sprite) { }
}
