namespace PepperLagoon.Game;

/// <summary>
/// The mini event's intro: the restaurant's emblem, its pitch, how far the player has come over its levels with a
/// gift under each box's level (ticked once taken), the time left, and the buttons: Play leads to the levels, and
/// on the rewards page "Got it" closes. The info button turns the panel over to the event's steps.
/// </summary>
public sealed class EventRewardIntroView : Dialog
{
    public const float BarWidth = 727;
    public const float GiftSize = 110;

    public EventRewardIntroView(EventLook look, int[] giftThresholds, int levelCount)
        : base(look.TitleKey, look.Title, name: "EventRewardIntro")
    {
        Ribbon.Colour = look.Deep;
        Card = Body.Add(new EventCard(look, 220));
        Pitch = Body.Add(Text(look.PitchKey, look.Pitch, TextStyles.Body, 760, 2, "Pitch"));
        Progress = Body.Add(new ProgressBar("Progress", LevelArt.Key, BarWidth) { Fill = look.Deep });
        Gifts = Body.Add(
            new Widget("Gifts") { SizeDelta = new Vector2(BarWidth, GiftSize + 44), BlocksPointer = false }
        );
        foreach (var threshold in giftThresholds)
        {
            var slot = Gifts.Add(new GiftSlot(threshold, look.Light));
            // Each gift sits under the point of the bar its level reaches.
            var share = levelCount <= 0 ? 1 : (float)threshold / levelCount;
            slot.Anchor(new Vector2(0, 0.5f), new Vector2(BarWidth * share - GiftSize / 2, 0));
            GiftSlots.Add(slot);
        }
        CountDown = Body.Add(new TimerPill("CountDown", Art.Clock, 300));
        Info = Footer.Add(new IconButton("Info", "emoji/information", Palette.Video, 110));
        Play = Footer.Add(GoButton("event_play", "Play"));
        Ok = Footer.Add(GoButton("event_info_ok", "Got it", "Ok"));
        InfoPage = Pop.Add(new MiniInfoPage(look));
        InfoPage.SetActive(false);
        // The card covers the panel's inside; the title's ribbon and the close button stay over it.
        Ribbon.SetAsLastSibling();
        Closer?.SetAsLastSibling();
    }

    public EventCard Card { get; }
    public Label Pitch { get; }
    public ProgressBar Progress { get; }
    public Widget Gifts { get; }
    public List<GiftSlot> GiftSlots { get; } = [];
    public TimerPill CountDown { get; }
    public IconButton Info { get; }
    public KitButton Play { get; }
    public KitButton Ok { get; }
    public MiniInfoPage InfoPage { get; }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        InfoPage.Stretch(PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim);
    }

    /// <summary>A gift on the bar: the box to tap for what it holds, its level beneath, and a tick once taken.</summary>
    public sealed class GiftSlot : Widget
    {
        public GiftSlot(int threshold, Colour light)
            : base("Gift" + threshold)
        {
            BlocksPointer = false;
            SizeDelta = new Vector2(GiftSize + 20, GiftSize + 44);
            Button = Add(new IconButton("GiftButton" + threshold, Art.Gift, light, GiftSize));
            Button.Anchor(new Vector2(0.5f, 1), new Vector2(0, -GiftSize / 2));
            Level = Add(new Label("Level", threshold.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            Level.Style = TextStyles.Amount;
            Level.Anchor(new Vector2(0.5f, 0), new Vector2(0, 20));
            Level.SizeDelta = new Vector2(GiftSize + 20, 40);
            Tick = Add(new Image("Tick", "emoji/check-mark-button") { PreserveAspect = true, BlocksPointer = false });
            Tick.Anchor(new Vector2(1, 1), new Vector2(-18, -18));
            Tick.SizeDelta = new Vector2(52);
            Tick.SetActive(false);
        }

        public IconButton Button { get; }
        public Label Level { get; }
        public Image Tick { get; }
    }
}
