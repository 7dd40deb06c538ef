namespace PepperLagoon.Game;

/// <summary>
/// The pointer to a booster's free bundle, shown over the shop on the level that unlocks the booster: the screen
/// dims around the card's buy button, a hand nudges at it and a note says the first bundle is free. Only the
/// button's place takes the tap, which claims the bundle and removes the pointer. Shown only while the shop is on
/// its booster tab; back navigation waits until the tap.
/// </summary>
public sealed class FreeItemTutorialPanel : View
{
    public const string AntiOverCookFunnel = "lv12_1_home_tut_booster_antiCook_complete";
    public const int AntiOverCookFunnelStep = 54;
    const float ShowDelay = 1;
    const float NoteWidth = 600;

    readonly Widget target;
    Action? onClickCallback;

    FreeItemTutorialPanel(Widget target, int itemId)
        : base("FreeItemTutorial")
    {
        this.target = target;
        ItemId = itemId;
        Dim = Add(new Image("Dim") { Tint = Palette.Dusk, BlocksPointer = true });
        Pointer = Add(new Widget("Pointer") { SizeDelta = target.SizeDelta, BlocksPointer = false });
        Glow = Pointer.Add(Picture(Art.Rays, 360, "Glow"));
        Glow.Tint = Palette.Gold.Light;
        Glow.Anchor(new Vector2(0.5f), Vector2.Zero);
        Hole = Pointer.Add(new Button("FreeItemTap") { SizeDelta = target.SizeDelta + new Vector2(20) });
        Hole.Anchor(new Vector2(0.5f), Vector2.Zero);
        var copy = Hole.Add(new Face(Palette.Gold, radius: 32) { Name = "FreeFace" });
        copy.Stretch(10, 10, 10, 10);
        var word = Hole.Add(Text("common_free", "Free", TextStyles.Button, target.SizeDelta.X - 20, 1, "FreeWord"));
        word.Anchor(new Vector2(0.5f), new Vector2(0, 6));
        var holder = Pointer.Add(new Widget("HandHolder") { SizeDelta = new Vector2(120), BlocksPointer = false });
        holder.Anchor(new Vector2(0.5f), new Vector2(70, -90));
        holder.Add(Picture("emoji/backhand-index-pointing-up", 120, "Hand")).Stretch();
        holder
            .AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Pulse })
            .AddState(Moves.Pulsing(scale: 1.12f, seconds: 0.9f), loop: true);
        Note = Pointer.Add(
            new Face(Palette.Cream, radius: 30)
            {
                Name = "FreeNote",
                Lip = 6,
                Shadow = true,
            }
        );
        Note.BlocksPointer = false;
        Note.SizeDelta = new Vector2(NoteWidth, 150);
        Note.Anchor(new Vector2(0.5f), new Vector2(0, 250));
        Note.Add(
                Text(
                    "free_item_tutorial",
                    "Your first bundle is on the house. Tap to take it!",
                    TextStyles.Body,
                    540,
                    2,
                    "Words"
                )
            )
            .Anchor(new Vector2(0.5f), new Vector2(0, 4));
        Hole.Clicked += OnClick;
    }

    public int ItemId { get; }
    public Image Dim { get; }
    public Widget Pointer { get; }
    public Image Glow { get; }
    public Button Hole { get; }
    public Face Note { get; }

    /// <summary>Shows the pointer over the target button, unless the shop is not on its booster tab.</summary>
    public static FreeItemTutorialPanel? Spawn(int itemId, Widget parent, Widget target, Action onClick)
    {
        if (ShopController.Find() is not { } shop || !shop.IsInBoosterPanel())
            return null;
        var panel = new FreeItemTutorialPanel(target, itemId) { onClickCallback = onClick };
        parent.Add(panel);
        panel.Stretch();
        panel.SetAsLastSibling();
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
        panel.App?.Audio.Play(Sounds.Popup);
        if (itemId == (int)ItemType.Anti_OverCook)
            OrbitController.TrackingFunnel(AntiOverCookFunnelStep, AntiOverCookFunnel);
        panel.Pointer.SetActive(false);
        panel.AddComponent(new Reveal { panel = panel });
        return panel;
    }

    void OnClick()
    {
        var action = onClickCallback;
        onClickCallback = null;
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
        action?.Invoke();
        Destroy();
    }

    protected override void ArrangeChildren()
    {
        Dim.Stretch();
        // Over the button wherever the shop has laid it out.
        Pointer.Anchor(new Vector2(0.5f), FromWorld(target.ToWorld(Vector2.Zero)));
    }

    /// <summary>Shows the pointer a second after the dim, on real time.</summary>
    sealed class Reveal : Component
    {
        public FreeItemTutorialPanel panel = null!;

        protected override void OnCreate() => After(ShowDelay, () => panel.Pointer.SetActive(true), realTime: true);
    }
}
