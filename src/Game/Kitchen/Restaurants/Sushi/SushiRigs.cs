namespace PepperLagoon.Game;

/// <summary>
/// The figures of the sushi bar's stations: the fish on a cutting board under its knife (sliced and shining when
/// ready, dull and stinking when spoiled), a clay soup pot with its lid and steam, the tea urn's tap and the bin
/// with its lid.
/// </summary>
public static class SushiRigs
{
    static readonly Vector2 SliceSize = new(1.45f, 1.09f);
    static readonly string[] BoardFood = ["fish", "knife", "slices", "spoiled", "shine", "stink1", "stink2"];
    static readonly string[] PotParts = ["soup", "steam1", "steam2", "sparkle"];

    /// <summary>What lies on a cutting board, dressed by the skins "1" to "3" of the fish's level: the knife cuts
    /// the fish ("lv1"), the slices shine ("lv2") or spoil ("lv3").</summary>
    public static Rig SashimiBoard()
    {
        var rig = new Rig("Cut") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("fish", SushiArt.Fish[0], at: new Vector2(0, 0.05f), size: new Vector2(1.3f, 0.65f));
        rig.AddPart("slices", SushiArt.Sashimi[0], at: new Vector2(0, 0.1f), size: SliceSize);
        var spoiled = rig.AddPart("spoiled", SushiArt.Sashimi[0], at: new Vector2(0, 0.1f), size: SliceSize);
        spoiled.Tint = SushiArt.Spoiled;
        rig.AddPart(
            "knife",
            SushiArt.Knife,
            at: new Vector2(0.25f, 0.45f),
            pivot: new Vector2(0.85f, 0.5f),
            size: new Vector2(1.0f, 0.31f)
        );
        rig.AddPart("shine", SushiArt.Sparkle, at: new Vector2(0.5f, 0.4f), size: new Vector2(0.3f, 0.3f));
        rig.AddPart("stink1", SushiArt.Stink, at: new Vector2(-0.3f, 0.5f), size: new Vector2(0.2f, 0.3f));
        rig.AddPart("stink2", SushiArt.Stink, at: new Vector2(0.3f, 0.5f), size: new Vector2(0.2f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("fish", SushiArt.ByLevel(SushiArt.Fish, level))
                    .Set("slices", SushiArt.ByLevel(SushiArt.Sashimi, level))
                    .Set("spoiled", SushiArt.ByLevel(SushiArt.Sashimi, level))
            );
        foreach (var part in BoardFood)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(RigClips.Showing(StoringCooker.Idle, 0.5f, BoardFood));
        // One pass is one cut; the station plays it eight times in a work time.
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Cooking, 1f, BoardFood, "fish", "knife")
                .MoveX("knife", Ease.InOutSine, (0, 0.2f), (0.5f, -0.4f), (1f, 0.2f))
                .Rotate("knife", Ease.InOutSine, (0, 0f), (0.25f, -14f), (0.5f, 0f), (0.75f, -14f), (1f, 0f))
        );
        rig.AddClip(
            RigClips
                .Showing(StoringCooker.Ready, 1.2f, BoardFood, "slices", "shine")
                .Scale("shine", Ease.InOutSine, (0, 0.7f), (0.6f, 1.25f), (1.2f, 0.7f))
                .Rotate("shine", Ease.Linear, (0, 0f), (1.2f, 90f))
        );
        rig.AddClip(
            Rising(
                    RigClips.Showing(StoringCooker.Burned, 1.2f, BoardFood, "spoiled", "stink1", "stink2"),
                    1.2f,
                    "stink"
                )
                .Rotate("spoiled", Ease.InOutSine, (0, -2f), (0.6f, 2f), (1.2f, -2f))
        );
        return rig;
    }

    /// <summary>The inside of a soup pot, dressed by the skins "1" to "3" of the soup's level: the lid rattles over
    /// rising steam ("lv1"), lifts on the finished soup ("lv3") and rests ("idle").</summary>
    public static Rig MisoPot()
    {
        var rig = new Rig("Pot") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("soup", SushiArt.Soup, at: new Vector2(0, 0.28f), size: new Vector2(1.2f, 0.34f));
        rig.AddPart("lid", SushiArt.Lid, at: new Vector2(0, 0.5f), size: new Vector2(1.25f, 0.54f));
        for (var i = 1; i <= 2; i++)
            rig.AddPart(
                $"steam{i}",
                SushiArt.Steam,
                at: new Vector2(-0.45f + 0.3f * i, 0.85f),
                size: new(0.45f, 0.33f)
            );
        rig.AddPart("sparkle", SushiArt.Sparkle, at: new Vector2(0.45f, 0.8f), size: new Vector2(0.35f, 0.35f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set("soup", SushiArt.Soup.With("miso", SushiArt.MisoColours[level - 1]))
            );
        foreach (var part in PotParts)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(
            RigClips
                .Showing(BatchCooker.Idle, 0.3f, PotParts)
                .MoveY("lid", Keys.At(0, 0f))
                .Rotate("lid", Keys.At(0, 0f))
        );
        rig.AddClip(
            Rising(RigClips.Showing(TrayFiller.Cooking, 0.9f, PotParts, "steam1", "steam2"), 0.9f, "steam")
                .Rotate("lid", Ease.InOutSine, (0, -3f), (0.225f, 3f), (0.45f, -3f), (0.675f, 3f), (0.9f, -3f))
                .MoveY("lid", Ease.InOutSine, (0, 0f), (0.45f, 0.06f), (0.9f, 0f))
        );
        rig.AddClip(
            RigClips
                .Showing(MisoMachineController.Done, 0.4f, PotParts, "soup", "sparkle")
                .MoveY("lid", Ease.OutBack, (0, 0f), (0.3f, 0.45f))
                .Rotate("lid", Ease.OutBack, (0, 0f), (0.3f, 12f))
                .Scale("sparkle", Ease.OutBack, (0, 0.4f), (0.3f, 1.2f))
        );
        return rig;
    }

    /// <summary>The tea urn, skinned "1" to "3" by station level: tea runs from its tap while it brews ("lv1").</summary>
    public static Rig TeaUrn()
    {
        var rig = new Rig("Urn") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("urn", SushiArt.Urn[0], size: new Vector2(2.0f, 2.5f));
        rig.AddPart("stream", SushiArt.Stream, at: new Vector2(0, -0.88f), size: new Vector2(0.18f, 0.5f));
        rig.AddPart("steam", SushiArt.Steam, at: new Vector2(0, 1.25f), size: new Vector2(0.6f, 0.44f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("urn", SushiArt.ByLevel(SushiArt.Urn, level)));
        rig.Part("stream")!.SetActive(false);
        rig.Part("steam")!.SetActive(false);
        rig.AddClip(
            new Clip(GreenTeaMachine.Brewing, 0.8f)
                .Show("stream", (0, true))
                .Show("steam", (0, true))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.4f, 0.7f), (0.8f, 1f))
                .MoveY("steam", Ease.OutSine, (0, 0f), (0.8f, 0.25f))
                .Fade("steam", Ease.InOutSine, (0, 0f), (0.3f, 0.9f), (0.8f, 0f))
        );
        rig.AddClip(new Clip(BatchCooker.Idle, 0.1f).Show("stream", (0, false)).Show("steam", (0, false)));
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(SushiArt.Bin, SushiArt.BinShut, SushiArt.BinOpen, new(1.3f, 1.58f));

    /// <summary>Two wisps drift up and fade one after the other.</summary>
    static Clip Rising(Clip clip, float seconds, string wisp)
    {
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"{wisp}{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.4f, Ease.OutSine))
                .Fade(
                    $"{wisp}{i}",
                    Keys.At(0, 0f),
                    Keys.At(start, 0f),
                    Keys.At(start + 0.1f, 0.9f),
                    Keys.At(seconds, 0f)
                );
        }
        return clip;
    }
}
