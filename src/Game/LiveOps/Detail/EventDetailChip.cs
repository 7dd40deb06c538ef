namespace PepperLagoon.Game;

/// <summary>One running event in the level detail: its emblem, and a bar of its progress toward its next milestone
/// with the count on it and that milestone's gift at its end. A chip given a tap (<see cref="OnTap"/>) is pressed
/// as a whole, as a button.</summary>
public sealed class EventDetailChip : View
{
    public static readonly Vector2 Extent = new(350, 76);

    const float Bar = 200;
    const float ShortBar = 140;

    /// <summary>The count's size on the bar; the short bar's is larger, as a row of short bars is drawn smaller.</summary>
    public float CaptionSize => compact ? 30 : 26;

    public EventDetailChip(string name, Artwork emblem, Colour deep, params Artwork[] gifts)
        : base(name)
    {
        SizeDelta = Extent;
        Press = Add(new Button(name + "Tap") { BlocksPointer = false });
        Emblem = Press.Add(Picture(emblem, 72, "Emblem"));
        Progress = Press.Add(new ProgressBar(name + "Progress", width: 200) { Fill = deep });
        Progress.Caption.Style = TextStyles.Counter.Sized(CaptionSize);
        foreach (var gift in gifts)
            Gifts.Add(Press.Add(Picture(gift, 52, "Gift")));
    }

    /// <summary>Holds the chip's look; it takes the pointer only once the chip answers a tap.</summary>
    public Button Press { get; }

    /// <summary>Makes the chip a button that runs this on a click.</summary>
    public void OnTap(Action click)
    {
        Press.BlocksPointer = true;
        Press.Clicked += click;
    }

    /// <summary>A shorter bar with a larger count, so that more running events fit in the row.</summary>
    public bool Compact
    {
        get => compact;
        set
        {
            compact = value;
            SizeDelta = Extent - new Vector2(value ? Bar - ShortBar : 0, 0);
            Progress.Caption.Style = TextStyles.Counter.Sized(CaptionSize);
        }
    }

    bool compact;

    public Image Emblem { get; }
    public ProgressBar Progress { get; }
    public List<Image> Gifts { get; } = [];

    protected override void ArrangeChildren()
    {
        Press.Stretch();
        Emblem.Anchor(new Vector2(0, 0.5f), new Vector2(38, 0));
        var bar = compact ? ShortBar : Bar;
        Progress.Anchor(new Vector2(0, 0.5f), new Vector2(84 + bar / 2, 0));
        Progress.SizeDelta = new Vector2(bar, 44);
        foreach (var gift in Gifts)
            gift.Anchor(new Vector2(1, 0.5f), new Vector2(-14, 4));
    }
}
