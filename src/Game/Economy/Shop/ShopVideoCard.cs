namespace PepperLagoon.Game;

/// <summary>
/// The ruby tab's offer: a heap of rubies in rays on a cream card, what a video brings, the blue watch button
/// with its status (watch, a countdown, or tomorrow) and a red badge of the views left today.
/// </summary>
public sealed class ShopVideoCard : View
{
    public static readonly Vector2 Extent = new(760, 620);

    public ShopVideoCard()
        : base("RubyPanel")
    {
        SizeDelta = Extent;
        Card = Add(
            new Face(Palette.Sand, radius: 36)
            {
                Name = "Card",
                Lip = 8,
                Shadow = true,
            }
        );
        Card.Stretch();
        Rays = Add(Picture(Art.Rays, 420, "Rays"));
        Rays.Tint = Palette.Gold.Light;
        Rays.Anchor(new Vector2(0.5f, 1), new Vector2(0, -190));
        Heap = Add(Picture(ShopArt.RubyHeap, 260, "RubyHeap"));
        Heap.Anchor(new Vector2(0.5f, 1), new Vector2(0, -190));
        Offer = Add(Text("shop_video_offer", "Watch a video for 2 to 4 rubies", TextStyles.Body, 640, 1, "VideoOffer"));
        Offer.Anchor(new Vector2(0.5f, 0), new Vector2(0, 220));
        WatchBtn = Add(new KitButton("WatchRubyVideo", ButtonKind.Video, icon: Art.Clapper, size: new(400, 116)));
        WatchBtn.Anchor(new Vector2(0.5f, 0), new Vector2(0, 100));
        StatusText = WatchBtn.Text;
        Notification = WatchBtn.Add(new Face(Palette.Pepper, FaceShape.Circle, name: "VideoBadge") { Lip = 4 });
        Notification.SizeDelta = new Vector2(60);
        Notification.BlocksPointer = false;
        Notification.Anchor(Vector2.One, new Vector2(-6, -6));
        RemainQuotaText = Notification.Add(new Label("RemainQuota", style: TextStyles.Counter.Sized(32)));
        RemainQuotaText.Stretch(0, 0, 0, 4);
    }

    public Face Card { get; }
    public Image Rays { get; }
    public Image Heap { get; }
    public Label Offer { get; }
    public KitButton WatchBtn { get; }
    public Label StatusText { get; }
    public Face Notification { get; }
    public Label RemainQuotaText { get; }
}
