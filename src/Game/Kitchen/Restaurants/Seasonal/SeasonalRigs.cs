/*
 * Builds the animated figures that the kitchen puts on its stations, and the bin. Each public
 * method adds named parts to a new Rig and, except for the bin, clips named in R1402Clips that
 * show or move those parts. Clips, skins and part lists refer to parts by string, so a renamed
 * part must be renamed in all of them. Melt and Log start with everything hidden and rely on a
 * clip to show the parts of each state. The kitchen hands the station rigs to a
 * MachineAnimationController and the bin to KitchenBin.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The figures of the Christmas village: the chocolate melting in its copper pot (dark or white by its skin,
/// scorched when forgotten), the yule log in the tiled oven (pale batter, golden bark, charred), the swirl of the
/// sundae machine, the punch ladle, and the bin with its lid.
/// </summary>
public static class SeasonalRigs
{
    /// <summary>
    /// Each list must name all the parts of its rig: Hide uses it for the starting state, and each
    /// Showing clip gets it in full, followed by the parts that state shows. A part left out would
    /// not be hidden at the start.
    /// </summary>
    static readonly string[] MeltParts = ["melt", "burnt", "steam1", "steam2", "smoke1", "smoke2", "sparkle"];
    static readonly string[] LogParts = ["raw", "baked", "burnt", "glow", "smoke1", "smoke2", "sparkle"];

    /// <summary>The chocolate in the pot, dressed dark or white by its skin.</summary>
    public static Rig Melt()
    {
        var rig = new Rig("Melt") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("melt", SeasonalArt.PotDark, size: new(1.5f, 0.55f));
        rig.AddPart("burnt", SeasonalArt.PotBurnt, size: new(1.5f, 0.55f));
        // For i = 1 and 2 the steam stands at x -0.05 and 0.4, and the smoke at -0.1 and 0.35.
        // They can share nearly the same place because no clip shows both.
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart(
                $"steam{i}",
                SeasonalArt.Steam,
                at: new Vector2(-0.5f + 0.45f * i, 0.45f),
                size: new(0.45f, 0.35f)
            );
            rig.AddPart(
                $"smoke{i}",
                SeasonalArt.Smoke,
                at: new Vector2(-0.55f + 0.45f * i, 0.45f),
                size: new(0.5f, 0.4f)
            );
        }
        rig.AddPart("sparkle", SeasonalArt.Sparkle, at: new Vector2(0.5f, 0.35f), size: new(0.32f, 0.32f));
        // A skin changes the picture of the melt part alone, so the scorched look and the clips
        // are the same for both chocolates.
        rig.AddSkin(new Skin(R1402Clips.DarkSkin).Set("melt", SeasonalArt.PotDark));
        rig.AddSkin(new Skin(R1402Clips.WhiteSkin).Set("melt", SeasonalArt.PotWhite));
        Hide(rig, MeltParts);
        rig.AddClip(RigClips.Showing(R1402Clips.Idle, 0.3f, MeltParts));
        // The length of 1 is given twice, to Showing and to Rising, and the two should agree. The
        // melt's height returns to 0.9 at the end, so a repeat joins without a jump.
        rig.AddClip(
            RigClips
                .Rising(RigClips.Showing(R1402Clips.Cooking, 1f, MeltParts, "melt", "steam1", "steam2"), 1f, "steam")
                .ScaleY("melt", Ease.InOutSine, (0, 0.9f), (0.5f, 1.08f), (1f, 0.9f))
        );
        rig.AddClip(
            RigClips
                .Showing(R1402Clips.Ready, 1.2f, MeltParts, "melt", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.25f), (1.2f, 0.7f))
        );
        rig.AddClip(
            RigClips.Rising(
                RigClips.Showing(R1402Clips.Burned, 1.1f, MeltParts, "burnt", "smoke1", "smoke2"),
                1.1f,
                "smoke"
            )
        );
        return rig;
    }

    /// <summary>The log behind the oven's window.</summary>
    public static Rig Log()
    {
        var rig = new Rig("Log") { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.5f, 0.62f);
        // Added first so that the glow is drawn behind the log, as parts draw in the order they
        // are added.
        rig.AddPart("glow", SeasonalArt.Glow, size: new(1.9f, 0.95f));
        rig.AddPart("raw", SeasonalArt.LogRaw, size: size);
        rig.AddPart("baked", SeasonalArt.LogBaked, size: size);
        rig.AddPart("burnt", SeasonalArt.LogBurnt, size: size);
        for (var i = 1; i <= 2; i++)
            rig.AddPart($"smoke{i}", SeasonalArt.Smoke, at: new Vector2(-0.6f + 0.4f * i, 0.5f), size: new(0.5f, 0.4f));
        rig.AddPart("sparkle", SeasonalArt.Sparkle, at: new Vector2(0.55f, 0.3f), size: new(0.32f, 0.32f));
        Hide(rig, LogParts);
        rig.AddClip(RigClips.Showing(R1402Clips.Idle, 0.3f, LogParts));
        rig.AddClip(
            RigClips
                .Showing(R1402Clips.Cooking, 0.8f, LogParts, "raw", "glow")
                .Fade("glow", Ease.InOutSine, (0, 0.5f), (0.4f, 1f), (0.8f, 0.5f))
                .ScaleY("raw", Ease.InOutSine, (0, 0.94f), (0.8f, 1.04f))
        );
        rig.AddClip(
            RigClips
                .Showing(R1402Clips.Ready, 1.2f, LogParts, "baked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.6f, 1.25f), (1.2f, 0.7f))
        );
        rig.AddClip(
            RigClips
                .Rising(RigClips.Showing(R1402Clips.Burned, 1.1f, LogParts, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
                .Rotate("burnt", Ease.InOutSine, (0, -1.5f), (0.55f, 1.5f), (1.1f, -1.5f))
        );
        return rig;
    }

    /// <summary>The swirl that turns behind the sundae machine's window while it churns.</summary>
    public static Rig Swirl()
    {
        var rig = new Rig("Swirl") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("swirl", SeasonalArt.Swirl, size: new(0.7f, 0.7f));
        rig.AddClip(new Clip(R1402Clips.Idle, 0.3f).Rotate("swirl", Ease.Linear, (0, 0f), (0.3f, 0f)));
        // A turn of -720 degrees is two whole rounds, so the swirl ends at the angle it began with
        // and can pass into idle, which holds it at 0, without a jump.
        rig.AddClip(
            new Clip(R1402Clips.Churn, 1f)
                .Rotate("swirl", Ease.InOutSine, (0, 0f), (1f, -720f))
                .Scale("swirl", Ease.InOutSine, (0, 1f), (0.5f, 1.15f), (1f, 1f))
        );
        return rig;
    }

    /// <summary>The ladle: it tips and pours over a glass, and stands upright while it rests.</summary>
    public static Rig Ladle()
    {
        var rig = new Rig("Ladle") { SortingOrder = KitchenLayers.StationPart + 2 };
        rig.AddPart("ladle", SeasonalArt.Ladle, at: new Vector2(0, 0.95f), size: new(1.0f, 1.1f));
        rig.AddPart("drip", SeasonalArt.Drip, at: new Vector2(-0.2f, 0.45f), size: new(0.12f, 0.45f));
        rig.Part("drip")!.SetActive(false);
        // The ladle reaches 28 degrees at 0.2, just as the drip appears, and holds the tilt until
        // 0.85. The drip goes at 0.9, before the ladle is upright again at 1.
        rig.AddClip(
            new Clip(R1402Clips.Pouring, 1f)
                .Show("drip", (0, false), (0.2f, true), (0.9f, false))
                .Rotate("ladle", Ease.InOutSine, (0, 0f), (0.2f, 28f), (0.85f, 28f), (1f, 0f))
                .ScaleY("drip", Ease.InOutSine, (0.2f, 0.6f), (0.5f, 1.1f), (0.9f, 0.8f))
        );
        // Hides the drip at time 0, in case pouring was cut short while it showed.
        rig.AddClip(
            new Clip(R1402Clips.Resting, 0.8f)
                .Show("drip", (0, false))
                .Rotate("ladle", Ease.InOutSine, (0, 0f), (0.4f, -3f), (0.8f, 0f))
        );
        return rig;
    }

    /// <summary>The bin, whose lid lifts as things go in.</summary>
    public static Rig TrashBin()
    {
        var rig = new Rig("TrashBin") { SortingOrder = KitchenLayers.Tray };
        var size = new Vector2(1.2f, 1.46f);
        rig.AddPart("body", SeasonalArt.Bin, size: size);
        rig.AddPart("Close", SeasonalArt.BinShut, size: size);
        rig.AddPart("Open", SeasonalArt.BinOpen, size: size);
        return rig;
    }

    /// <summary>
    /// Each name must already be a part of the rig: the compiler's null check is waived, so an
    /// unknown name would fail here with a null reference.
    /// </summary>
    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }
}
