/*
 * Stacks three pictures in one square and lets Set switch on at most one of them. The constructor
 * starts with all three hidden, and Shows reads the answer back from the pictures, so no separate
 * state is kept.
 */
namespace PepperLagoon.Game;

/// <summary>One badge of an upgrade tab, showing the most pressing of its three states.</summary>
public sealed class TabBadge : Widget
{
    public const float Side = 56;
    static readonly Artwork ClaimArt = "emoji/check-mark-button";

    public TabBadge()
        : base("Badge")
    {
        SizeDelta = new Vector2(Side);
        BlocksPointer = false;
        Claim = Add(View.Picture(ClaimArt, Side, "Claim"));
        Clock = Add(View.Picture(Art.Clock, Side, "Clock"));
        Dot = Add(new Face(Palette.Pepper, radius: Side * 0.32f) { Name = "Dot", Lip = 3 });
        Dot.SizeDelta = new Vector2(Side * 0.64f);
        Set(false, false, false);
    }

    public Image Claim { get; }
    public Image Clock { get; }
    public Face Dot { get; }

    public void Set(bool upgrading, bool claim, bool recommend)
    {
        // Claim beats Clock and Clock beats Dot: Set(true, false, true) shows Clock alone.
        Claim.SetActive(claim);
        Clock.SetActive(!claim && upgrading);
        Dot.SetActive(!claim && !upgrading && recommend);
    }

    public bool Shows => Claim.ActiveSelf || Clock.ActiveSelf || Dot.ActiveSelf;
}
