namespace PepperLagoon.Game;

/// <summary>
/// The moving figures of the cheesecake shop: a window of the deck oven, the fire of the pie oven, the chiller, the coffee urn's spout and cup, and the bin. Each names its clips and skins as its station plays
/// them.
/// </summary>
public static class CheesecakeRigs
{
    public static readonly Vector2 WindowSize = new(1.3f, 1.2f);
    static readonly Vector2 CakeSize = new(1.1f, 0.83f);
    static readonly string[] OvenFood = ["glow", "batter", "cake", "burnt", "steam1", "steam2", "smoke1", "smoke2"];

    /// <summary>One window of the deck oven, skinned "1" to "3" by station level: batter rises in the glow while it
    /// bakes, the cake steams when done, and smokes and trembles when burned.</summary>
    public static Rig CakeOven()
    {
        var rig = new Rig("CakeOven") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("window", CheesecakeArt.Window, size: WindowSize);
        rig.AddPart("glow", CheesecakeArt.Glow, size: WindowSize);
        rig.AddPart("batter", CheesecakeArt.RawCake(1), at: new Vector2(0, -0.12f), size: CakeSize);
        rig.AddPart("cake", CheesecakeArt.Cake[0], at: new Vector2(0, -0.12f), size: CakeSize);
        rig.AddPart("burnt", CheesecakeArt.BurnedCake(1), at: new Vector2(0, -0.12f), size: CakeSize);
        for (var i = 1; i <= 2; i++)
        {
            var x = -0.55f + 0.45f * i;
            rig.AddPart($"steam{i}", CheesecakeArt.Steam, at: new Vector2(x, 0.25f), size: new(0.4f, 0.3f));
            rig.AddPart($"smoke{i}", CheesecakeArt.Smoke, at: new Vector2(x, 0.2f), size: new(0.52f, 0.39f));
        }
        rig.AddPart("glare", CheesecakeArt.Glare, size: WindowSize);
        rig.AddPart("door", CheesecakeArt.Door[0], size: WindowSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level))
                    .Set("door", CheesecakeArt.ByLevel(CheesecakeArt.Door, level))
                    .Set("cake", CheesecakeArt.ByLevel(CheesecakeArt.Cake, level))
                    .Set("batter", CheesecakeArt.RawCake(level))
                    .Set("burnt", CheesecakeArt.BurnedCake(level))
            );
        foreach (var part in OvenFood)
            rig.Part(part)!.SetActive(false);
        rig.AddClip(Showing(StoringCooker.Idle, 0.5f));
        rig.AddClip(
            Showing(StoringCooker.Cooking, 1.2f, "glow", "batter")
                .Fade("glow", Ease.InOutSine, (0, 0.6f), (0.6f, 1f), (1.2f, 0.6f))
                .ScaleY("batter", Ease.InOutSine, (0, 0.86f), (0.6f, 1f), (1.2f, 0.86f))
        );
        rig.AddClip(Drifting(Showing(StoringCooker.Ready, 1.4f, "cake", "steam1", "steam2"), 1.4f, "steam"));
        rig.AddClip(
            Drifting(Showing(StoringCooker.Burned, 1.1f, "burnt", "smoke1", "smoke2"), 1.1f, "smoke")
                .Rotate("burnt", Ease.InOutSine, (0, -3f), (0.275f, 3f), (0.55f, -3f), (0.825f, 3f), (1.1f, -3f))
        );
        return rig;
    }

    /// <summary>The fire under the pie oven's dome, skinned "1" to "3" with the oven: it flickers while a pie bakes
    /// ("on") and dies down to embers ("off").</summary>
    public static Rig PieFire()
    {
        var rig = new Rig("Fire") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("fire", CheesecakeArt.Fire, size: new Vector2(1.6f, 0.8f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(RigClips.Level(level)).Set("fire", CheesecakeArt.Fire));
        rig.AddClip(
            new Clip(ApplePieMachineController.OvenOn, 0.6f)
                .Fade("fire", Keys.At(0, 1f))
                .ScaleY("fire", Ease.InOutSine, (0, 0.85f), (0.3f, 1.12f), (0.6f, 0.85f))
                .ScaleX("fire", Ease.InOutSine, (0, 1.02f), (0.3f, 0.96f), (0.6f, 1.02f))
        );
        rig.AddClip(
            new Clip(ApplePieMachineController.OvenOff, 0.4f)
                .Fade("fire", Keys.At(0, 1f), Keys.At(0.4f, 0.35f))
                .ScaleY("fire", Keys.At(0, 1f), Keys.At(0.4f, 0.45f, Ease.OutSine))
        );
        return rig;
    }

    /// <summary>The chiller, skinned "1" to "3" by station level, with a springform inside that swells a little
    /// while the cheesecake sets ("doing"), a breath of cold drifting over it.</summary>
    public static Rig Chiller()
    {
        var rig = new Rig("Chiller") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("cabinet", CheesecakeArt.Chiller[0], size: new Vector2(2.3f, 2.1f));
        rig.AddPart("form", CheesecakeArt.Springform, at: new Vector2(0, -0.05f), size: new Vector2(1.3f, 0.65f));
        rig.AddPart("frost", CheesecakeArt.Steam, at: new Vector2(0.2f, 0.3f), size: new Vector2(0.4f, 0.3f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(RigClips.Level(level)).Set("cabinet", CheesecakeArt.ByLevel(CheesecakeArt.Chiller, level))
            );
        rig.Part("frost")!.SetActive(false);
        rig.AddClip(new Clip(BatchCooker.Idle, 0.5f).Show("frost", (0, false)));
        rig.AddClip(
            new Clip(CheeseMachineController.Doing, 1)
                .Show("frost", (0, true))
                .ScaleY("form", Ease.InOutSine, (0, 1f), (0.5f, 1.06f), (1, 1f))
                .MoveY("frost", Keys.At(0, 0f), Keys.At(1, 0.25f, Ease.OutSine))
                .Fade("frost", Keys.At(0, 0.9f), Keys.At(1, 0f))
        );
        return rig;
    }

    /// <summary>Coffee running from a spout of the urn while a cup fills.</summary>
    public static Rig Spout()
    {
        var rig = new Rig("Spout") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("stream", CheesecakeArt.Stream, at: new Vector2(0, 0.35f), size: new Vector2(0.12f, 0.6f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin($"lv{level}").Set("stream", CheesecakeArt.Stream));
        rig.Part("stream")!.SetActive(false);
        rig.AddClip(
            new Clip(CoffeeCup.Doing, 0.4f)
                .Show("stream", (0, true))
                .ScaleX("stream", Ease.InOutSine, (0, 1f), (0.2f, 0.75f), (0.4f, 1f))
        );
        rig.AddClip(new Clip(CoffeeCup.Idle, 0.1f).Show("stream", (0, false)));
        return rig;
    }

    /// <summary>The paper cup filling while it brews; once ready the coffee dish takes its place.</summary>
    public static Rig Cup()
    {
        var rig = new Rig("Cup") { SortingOrder = KitchenLayers.StationPart + 1 };
        var size = new Vector2(1.15f, 0.86f);
        rig.AddPart("cup", CheesecakeArt.Cup[0], size: size);
        rig.AddPart("fill", CheesecakeArt.CupFill, size: size);
        rig.AddPart("steam", CheesecakeArt.Steam, at: new Vector2(0, 0.45f), size: new Vector2(0.36f, 0.27f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin($"lv{level}").Set("cup", CheesecakeArt.ByLevel(CheesecakeArt.Cup, level)));
        foreach (var part in new[] { "cup", "fill", "steam" })
            rig.Part(part)!.SetActive(false);
        rig.AddClip(
            new Clip(CoffeeCup.Doing, 1)
                .Show("cup", (0, true))
                .Show("fill", (0, true))
                .Show("steam", (0, true))
                .MoveY("fill", Keys.At(0, -0.25f), Keys.At(1, 0f, Ease.OutSine))
                .Fade("steam", Keys.At(0, 0f), Keys.At(0.6f, 0f), Keys.At(1, 0.8f))
        );
        rig.AddClip(
            new Clip(CoffeeCup.Idle, 1).Show("cup", (0, false)).Show("fill", (0, false)).Show("steam", (0, false))
        );
        return rig;
    }

    public static Rig TrashBin()
    {
        var rig = new Rig("TrashBin") { SortingOrder = KitchenLayers.Tray };
        var size = new Vector2(1.3f, 1.58f);
        rig.AddPart("body", CheesecakeArt.Bin, size: size);
        rig.AddPart("Close", CheesecakeArt.BinShut, size: size);
        rig.AddPart("Open", CheesecakeArt.BinOpen, size: size);
        return rig;
    }

    /// <summary>A clip that shows only the given parts of the oven's food.</summary>
    static Clip Showing(string name, float seconds, params string[] shown)
    {
        var clip = new Clip(name, seconds);
        foreach (var part in OvenFood)
            clip.Show(part, (0, shown.Contains(part)));
        return clip;
    }

    /// <summary>Puffs of steam or smoke drift up and fade, one after the other.</summary>
    static Clip Drifting(Clip clip, float seconds, string puff)
    {
        for (var i = 1; i <= 2; i++)
        {
            var start = seconds * (i - 1) / 2;
            clip.MoveY($"{puff}{i}", Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.45f, Ease.OutSine))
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
