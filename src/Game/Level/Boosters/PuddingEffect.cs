namespace PepperLagoon.Game;

/// <summary>
/// What the screen shows while the pudding holds every customer still: a frosty rim round the screen that
/// breathes, and a pudding that pops up big in the middle and fades. It goes when the freeze ends.
/// </summary>
public sealed class PuddingEffect : Widget
{
    public const string NodeName = "PuddingEffect";
    public static readonly Artwork Frame = "Boosters/frost-frame";

    public PuddingEffect()
        : base(NodeName)
    {
        Rim = Add(new FadeLayer("Rim"));
        Rim.Stretch();
        Rim.Add(new Image("Frost", Frame) { BlocksPointer = false }).Stretch();
        Pop = Add(new Image("Pop", BoosterArt.Pudding) { PreserveAspect = true, BlocksPointer = false });
        Pop.SizeDelta = new Vector2(320);
    }

    public FadeLayer Rim { get; }
    public Image Pop { get; }
}
