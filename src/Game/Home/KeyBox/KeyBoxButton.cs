/*
 * Draws what it is told and decides nothing: KeyBoxBtnController passes the counts to Show,
 * handles the tap and switches Pointer by itself. During a key's flight the controller reads
 * Icon's position anew each frame, then makes Icon swell as the key lands.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The key box at the end of a restaurant's level list: the chest, and the block's keys against its
/// size. A full box glows gold and bobs, asking to be opened.</summary>
public sealed class KeyBoxButton : Button
{
    public KeyBoxButton()
        : base("KeyBox")
    {
        SizeDelta = new Vector2(LevelButton.Side);
        Glow = Add(
            new Image("Glow", Art.Rays)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                Tint = Palette.Gold,
            }
        );
        Chest = Add(new Image("Chest", RestaurantLooks.Chest) { PreserveAspect = true, BlocksPointer = false });
        Pill = Add(new Face(Palette.Ink, FaceShape.Pill) { Name = "CountPill", BlocksPointer = false });
        Count = Pill.Add(new Label("Count", style: TextStyles.Counter.Sized(30)));
        Icon = Add(new Image("KeyIcon", RestaurantLooks.Key) { PreserveAspect = true, BlocksPointer = false });
        Pointer = Add(
            new Image("Pointer", "emoji/backhand-index-pointing-down") { PreserveAspect = true, BlocksPointer = false }
        );
        // Hidden until the controller finds a full box whose key count is neither 2 nor 15.
        Pointer.SetActive(false);
    }

    public Image Glow { get; }
    public Image Chest { get; }
    public Face Pill { get; }
    public Label Count { get; }

    /// <summary>Where flying keys land.</summary>
    public Image Icon { get; }

    /// <summary>Points at a full box.</summary>
    public Image Pointer { get; }

    /// <summary>
    /// Fullness is passed in, not worked out from the counts, because the controller holds it back
    /// while a key flies: a full box of 15 reads 14/15 without the glow, then 15/15 with it.
    /// </summary>
    public void Show(int keys, int levels, bool full)
    {
        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{keys}/{levels}");
        Glow.SetActive(full);
    }

    protected override void ArrangeChildren()
    {
        // Negative insets push the glow's area 40 units past each edge, 220 across for a tile of
        // 140.
        Glow.Stretch(-40, -40, -40, -40);
        Chest.Anchor(new Vector2(0.5f), new Vector2(0, 14));
        Chest.SizeDelta = new Vector2(130, 116);
        Pill.Anchor(new Vector2(0.5f, 0), new Vector2(0, 6));
        Pill.SizeDelta = new Vector2(130, 50);
        Count.Stretch(8, 8, 2, 6);
        Icon.Anchor(new Vector2(0, 0), new Vector2(4, 34));
        Icon.SizeDelta = new Vector2(56, 36);
        Pointer.Anchor(new Vector2(0.5f, 1), new Vector2(0, 60));
        Pointer.SizeDelta = new Vector2(90);
    }
}
