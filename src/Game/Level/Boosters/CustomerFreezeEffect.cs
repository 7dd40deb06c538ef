namespace PepperLagoon.Game;

/// <summary>
/// The frost that hangs over a customer while the pudding holds their patience: a snowflake that breathes. The
/// customer makes one from <see cref="Build"/> when frozen and destroys it when thawed.
/// </summary>
public static class CustomerFreezeEffect
{
    public const string NodeName = "PuddingFrost";
    public static readonly Artwork Frost = "Boosters/frost";

    public static Node Build()
    {
        var flake = new Sprite(NodeName, Frost) { Size = new Vector2(0.8f), SortingLayer = IceCreamItem.UpperLayer };
        flake.LocalScale = new Vector3(0.9f, 0.9f, 1);
        flake.ScaleTo(1.05f, 0.7f).Ease(Ease.InOutSine).Loop(-1, yoyo: true).Real();
        return flake;
    }
}
