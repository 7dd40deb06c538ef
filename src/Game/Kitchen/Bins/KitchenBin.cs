namespace PepperLagoon.Game;

/// <summary>A kitchen's bin at its place: tappable, throwing away what is tapped into it, and, for a bin with a
/// lid of two pictures, lifting the lid as things go in.</summary>
public static class KitchenBin
{
    public static readonly Vector2 TapSize = new(1.3f, 1.6f);

    public static Rig Place(Rig bin, Vector3 at, Vector2? tap = null, bool lidded = false)
    {
        bin.LocalPosition = at;
        bin.AddComponent(new TapArea { Size = tap ?? TapSize });
        bin.Add<TrashBinController>();
        if (lidded)
            bin.AddComponent(new TrashBinApplePie { Open = bin.Part("Open"), Close = bin.Part("Close") });
        return bin;
    }
}
