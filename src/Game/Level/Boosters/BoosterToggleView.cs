namespace PepperLagoon.Game;

/// <summary>
/// One booster as a button to switch on: a tile with its picture, a tick when it is on, its count on a red
/// disc (or a plus when none is owned), a "Best" tag when the level suggests it, and a padlock while it is
/// locked. The whole tile takes the tap.
/// </summary>
public sealed class BoosterToggleView : Button
{
    public static readonly Vector2 TileSize = new(210, 230);
    public static readonly Artwork Locked = "emoji/locked";
    public static readonly Artwork Tick = "emoji/check-mark-button";

    public BoosterToggleView(int itemId)
        : base("Booster" + itemId)
    {
        SizeDelta = TileSize;
        Background = Add(new Face(Palette.Sand, radius: 36) { Shadow = true });
        Background.Stretch();
        BoosterImage = Add(
            new Image("Picture", BoosterArt.Of(itemId)) { PreserveAspect = true, BlocksPointer = false }
        );
        BoosterImage.SizeDelta = new Vector2(150);
        BoosterImage.Anchor(new Vector2(0.5f), new Vector2(0, 10));
        Padlock = Add(new Image("Padlock", Locked) { PreserveAspect = true, BlocksPointer = false });
        Padlock.SizeDelta = new Vector2(80);
        Padlock.Anchor(new Vector2(0.5f, 0), new Vector2(0, 56));
        TickMark = Add(new Image("Tick", Tick) { PreserveAspect = true, BlocksPointer = false });
        TickMark.SizeDelta = new Vector2(72);
        TickMark.Anchor(new Vector2(0, 0), new Vector2(34, 34));
        Count = Add(new CountBadge());
        Count.Anchor(Vector2.One, new Vector2(-36, -36));
        PlusIcon = Add(new Widget("PlusIcon") { SizeDelta = new Vector2(CountBadge.Diameter) });
        PlusIcon.Add(new Face(Palette.Go, FaceShape.Circle)).Stretch();
        PlusIcon
            .Add(new Image("Glyph", Art.Plus) { PreserveAspect = true, BlocksPointer = false })
            .Stretch(14, 14, 14, 16);
        PlusIcon.Anchor(Vector2.One, new Vector2(-36, -36));
        RecommendTag = Add(new Widget("Recommend") { SizeDelta = new Vector2(130, 50) });
        RecommendTag.Add(new Face(Palette.Pepper, FaceShape.Pill)).Stretch();
        RecommendTag
            .Add(new Label("Text", style: TextStyles.Counter.Sized(28)) { Key = "item_recommend", Fallback = "Best" })
            .Stretch(top: 2, bottom: 6);
        RecommendTag.Anchor(new Vector2(0, 1), new Vector2(74, -30));
        Unlimited = Add(new Label("Unlimited", style: TextStyles.Counter.Sized(26)));
        Unlimited.SizeDelta = new Vector2(130, 40);
        Unlimited.Anchor(new Vector2(0.5f, 0), new Vector2(36, 30));
        Unlimited.SetActive(false);
        AddComponent(new SoundOnClick());
    }

    public Face Background { get; }
    public Image BoosterImage { get; }
    public Image Padlock { get; }
    public Image TickMark { get; }
    public CountBadge Count { get; }
    public Widget PlusIcon { get; }
    public Widget RecommendTag { get; }

    /// <summary>The time left of a timed booster.</summary>
    public Label Unlimited { get; }

    /// <summary>Green when switched on, sand otherwise.</summary>
    public bool Lit
    {
        set => Background.Colour = value ? Palette.Go.Light : Palette.Sand;
    }

    public bool IsLocked
    {
        set
        {
            Padlock.SetActive(value);
            BoosterImage.Tint = value ? Colour.White.Faded(0.45f) : Colour.White;
        }
    }
}
