namespace PepperLagoon.Game;

/// <summary>
/// The figures of the neon stand's stations: a link turning on the roller grill, the soda fountain's stream and
/// fizz, and the bin with its lid.
/// </summary>
public static class NeonRigs
{
    static readonly string[] LinkParts = ["raw", "cooked", "burnt", "steam1", "steam2", "smoke1", "smoke2", "sparkle"];
    static readonly string[] FountainParts = ["stream", "fizz1", "fizz2"];

    /// <summary>One link on the rollers, dressed by the skins "1" to "3" of the sausage's level: the raw link rolls
    /// in steam ("lv1"), the grilled one shines ("lv2"), the charred one smokes ("lv3"), then the rollers are bare
    /// ("idle").</summary>
    public static Rig Link(string name)
    {
        var rig = new Rig(name) { SortingOrder = KitchenLayers.StationPart };
        var size = new Vector2(1.05f, 0.46f);
        rig.AddPart("raw", NeonArt.LinkRaw, size: size);
        rig.AddPart("cooked", NeonArt.LinkCooked, size: size);
        rig.AddPart("burnt", NeonArt.LinkBurnt, size: size);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"steam{i}", NeonArt.Steam, at: new Vector2(-0.5f + 0.35f * i, 0.25f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", NeonArt.Smoke, at: new Vector2(-0.5f + 0.35f * i, 0.25f), size: new(0.45f, 0.33f));
        }
        rig.AddPart("sparkle", NeonArt.Sparkle, at: new Vector2(0.4f, 0.2f), size: new Vector2(0.3f, 0.3f));
        // A link at a higher level shines brighter as it comes off the rollers.
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("sparkle", NeonArt.Sparkle));
        Hide(rig, LinkParts);
        rig.AddClip(RigClips.Showing(MergingCooker.Idle, 0.1f, LinkParts));
        rig.AddClip(
            Rising(RigClips.Showing(MergingCooker.Cooking, 0.9f, LinkParts, "raw", "steam1", "steam2"), 0.9f, "steam")
                .Rotate("raw", Ease.InOutSine, (0, -4f), (0.45f, 4f), (0.9f, -4f))
        );
        rig.AddClip(
            RigClips
                .Showing(MergingCooker.Ready, 1f, LinkParts, "cooked", "sparkle")
                .Scale("sparkle", Ease.InOutSine, (0, 0.7f), (0.5f, 1.2f), (1f, 0.7f))
                .ScaleY("cooked", Ease.InOutSine, (0, 1f), (0.5f, 1.06f), (1f, 1f))
        );
        rig.AddClip(
            Rising(RigClips.Showing(MergingCooker.Burned, 1f, LinkParts, "burnt", "smoke1", "smoke2"), 1f, "smoke")
                .MoveX("burnt", Ease.InOutSine, (0, -0.02f), (0.5f, 0.02f), (1f, -0.02f))
        );
        return rig;
    }

    /// <summary>The fountain's stream and fizz under its middle nozzle, dressed by the skins "1" to "3" of the
    /// soda's level: the stream runs and bubbles rise while it pours ("doing").</summary>
    public static Rig Pour()
    {
        var rig = new Rig("Pour") { SortingOrder = KitchenLayers.StationPart + 1 };
        rig.AddPart("stream", NeonArt.Stream, at: new Vector2(0, 0.05f), size: new(0.12f, 0.42f));
        for (var i = 1; i <= 2; i++)
            rig.AddPart(
                $"fizz{i}",
                NeonArt.Sparkle,
                at: new Vector2(-0.2f + 0.4f * (i - 1), -0.2f),
                size: new(0.16f, 0.16f)
            );
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("fizz2", NeonArt.Sparkle));
        Hide(rig, FountainParts);
        rig.AddClip(
            RigClips
                .Showing(SodaMachineController.Pouring, 0.6f, FountainParts, FountainParts)
                .ScaleY("stream", Ease.InOutSine, (0, 0.9f), (0.3f, 1.05f), (0.6f, 0.9f))
                .MoveY("fizz1", Keys.At(0, 0f), Keys.At(0.6f, 0.35f, Ease.OutSine))
                .MoveY("fizz2", Keys.At(0, 0.15f), Keys.At(0.6f, 0.45f, Ease.OutSine))
        );
        return rig;
    }

    public static Rig TrashBin() => KitchenBin.Lidded(NeonArt.Bin, NeonArt.BinShut, NeonArt.BinOpen, new(1.3f, 1.58f));

    static void Hide(Rig rig, string[] parts)
    {
        foreach (var part in parts)
            rig.Part(part)!.SetActive(false);
    }

    /// <summary>Two puffs drift up and fade one after the other.</summary>
    static Clip Rising(Clip clip, float seconds, string puff)
    {
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"{puff}{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.4f, Ease.OutSine))
                .Fade(
                    $"{puff}{i}",
                    Keys.At(0, 0f),
                    Keys.At(start, 0f),
                    Keys.At(start + 0.1f, 0.9f),
                    Keys.At(seconds, 0f)
                );
        }
        return clip;
    }
}
