namespace PepperLagoon.Game;

/// <summary>A level's result: three stars side by side, earned ones gold and the rest pale, the middle one larger
/// and raised.</summary>
public sealed class Stars : Widget
{
    const int Most = 3;
    readonly Image[] stars = new Image[Most];

    public Stars(float size = 120, string name = "Stars")
        : base(name)
    {
        Side = size;
        SizeDelta = new Vector2(size * 3.3f, size * 1.5f);
        Glow = Add(new Image("Glow", Art.Rays) { BlocksPointer = false, Tint = Palette.Gold.Light });
        Glow.SetActive(false);
        for (var i = 0; i < Most; i++)
            stars[i] = Add(new Image($"Star{i + 1}", Art.EmptyStar) { PreserveAspect = true, BlocksPointer = false });
    }

    /// <summary>Rays behind the middle star, shown once it is earned.</summary>
    public Image Glow { get; }

    /// <summary>The side of an outer star; the middle one is a quarter larger.</summary>
    public float Side { get; }

    /// <summary>How many are earned, from 0 to 3, filled from the left.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Most);
            for (var i = 0; i < Most; i++)
                stars[i].Art = i < field ? Art.Star : Art.EmptyStar;
            Glow.SetActive(field >= 2);
        }
    }

    public Image this[int index] => stars[index];

    protected override void ArrangeChildren()
    {
        Glow.Anchor(new Vector2(0.5f), new Vector2(0, Side * 0.16f));
        Glow.SizeDelta = new Vector2(Side * 2.4f);
        for (var i = 0; i < Most; i++)
        {
            var middle = i == 1;
            var side = middle ? Side * 1.25f : Side;
            stars[i]
                .Anchor(new Vector2(0.5f), new Vector2((i - 1) * Side * 1.06f, middle ? Side * 0.16f : -Side * 0.1f));
            stars[i].SizeDelta = new Vector2(side);
            stars[i].LocalRotation = (1 - i) * 9;
        }
    }
}
