namespace PepperLagoon.Game;

/// <summary>
/// What the screen shows while the pudding holds every customer still: a frosty rim round the screen that
/// breathes, and a pudding that pops up big in the middle and fades. It goes when the freeze ends.
/// </summary>
public sealed class PuddingEffect : Widget
{
    public const string NodeName = "PuddingEffect";
    static readonly Colour Frost = Colour.Rgb(0x9BE3F0);

    public PuddingEffect()
        : base(NodeName)
    {
        Rim = Add(new FadeLayer("Rim"));
        Rim.Stretch();
        foreach (
            var (name, min, max) in new[]
            {
                ("Top", new Vector2(0, 1), new Vector2(1, 1)),
                ("Bottom", new Vector2(0, 0), new Vector2(1, 0)),
                ("Left", new Vector2(0, 0), new Vector2(0, 1)),
                ("Right", new Vector2(1, 0), new Vector2(1, 1)),
            }
        )
        {
            var edge = Rim.Add(new Image(name) { Tint = Frost.Faded(0.7f), BlocksPointer = false });
            edge.AnchorMin = min;
            edge.AnchorMax = max;
            edge.Pivot = min;
            edge.SizeDelta = new Vector2(min.X == max.X ? 56 : 0, min.Y == max.Y ? 56 : 0);
            edge.AnchoredPosition = Vector2.Zero;
        }
        Pop = Add(new Image("Pop", BoosterArt.Pudding) { PreserveAspect = true, BlocksPointer = false });
        Pop.SizeDelta = new Vector2(320);
    }

    public FadeLayer Rim { get; }
    public Image Pop { get; }
}
