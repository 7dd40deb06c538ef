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

    /// <summary>A bin figure of a body and two lids, shut and open, which the lid clip swaps as something goes in.
    /// Most bins start with the open lid hidden; one whose open lid stands behind the shut one may leave it shown.</summary>
    public static Rig Lidded(Artwork body, Artwork shut, Artwork open, Vector2 size, bool hideOpen = true)
    {
        var rig = new Rig("TrashBin") { SortingOrder = KitchenLayers.Tray };
        rig.AddPart("body", body, size: size);
        rig.AddPart("Close", shut, size: size);
        rig.AddPart("Open", open, size: size);
        if (hideOpen)
            rig.Part("Open")!.SetActive(false);
        rig.AddClip(
            new Clip(TrashBinController.LidClip, 0.3f)
                .Show("Open", (0, true), (0.3f, false))
                .Show("Close", (0, false), (0.3f, true))
        );
        return rig;
    }
}
