namespace PepperLagoon.Game;

/// <summary>
/// The look of the delivery box: a wrapped box that wobbles on a dimmed screen under a ribbon, and Open under
/// it. Opening throws the lid off; what was inside rises out of it.
/// </summary>
public sealed class ItemDeliveredView : Widget
{
    public const string NodeName = "ItemDelivered";

    public ItemDeliveredView()
        : base(NodeName)
    {
        Backdrop = Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true });
        Backdrop.Stretch();
        Panel = Add(new FadeLayer("Panel"));
        Panel.Stretch();
        Title = Panel.Add(new Ribbon("item_delivered_title", "A delivery for you!"));
        Title.SizeDelta = new Vector2(760, 112);
        Title.Anchor(new Vector2(0.5f), new Vector2(0, 300));
        Rays = Panel.Add(new Image("Rays", Art.Rays) { PreserveAspect = true, BlocksPointer = false });
        Rays.SizeDelta = new Vector2(760);
        Rays.Anchor(new Vector2(0.5f), new Vector2(0, 20));
        Rays.SetActive(false);
        Box = Panel.Add(new Widget("Box") { SizeDelta = new Vector2(400, 300) });
        Box.Anchor(new Vector2(0.5f), new Vector2(0, -10));
        Box.Add(new Image("Body", BoosterArt.Box) { PreserveAspect = true, BlocksPointer = false }).Stretch();
        Lid = Box.Add(new Image("Lid", BoosterArt.BoxLid) { PreserveAspect = true, BlocksPointer = false });
        Lid.SizeDelta = new Vector2(440, 220);
        Lid.Anchor(new Vector2(0.5f, 1), new Vector2(0, -20));
        Open = Panel.Add(View.GoButton("item_delivered_open", "Open", name: "Open"));
        Open.Icon.Art = Art.Gift;
        Open.Icon.SetActive(true);
        Open.Anchor(new Vector2(0.5f), new Vector2(0, -300));
    }

    public Image Backdrop { get; }
    public FadeLayer Panel { get; }
    public Ribbon Title { get; }

    /// <summary>Light that turns behind the box once it is open.</summary>
    public Image Rays { get; }

    public Widget Box { get; }
    public Image Lid { get; }
    public KitButton Open { get; }
}
