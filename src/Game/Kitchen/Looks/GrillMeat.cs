namespace PepperLagoon.Game;

/// <summary>
/// Meat on one place of a grill, in a merging cooker's clips: raw with puffs of steam rising one after another
/// while it cooks, browned and shining when ready, charred, trembling and smoking when burned. A kitchen gives its
/// own pictures; a grill whose meat grows richer by level dresses the rig with skins.
/// </summary>
public static class GrillMeat
{
    static readonly string[] Puffs = ["puff1", "puff2", "puff3"];

    public static Rig Build(
        (Artwork Raw, Artwork Cooked, Artwork Burned) meat,
        Vector2 size,
        (Artwork Sparkle, Artwork Steam, Artwork Smoke) air,
        Func<int, Skin>? skinOfLevel = null
    )
    {
        var rig = new Rig("Meat") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("raw", meat.Raw, size: size);
        rig.AddPart("cooked", meat.Cooked, size: size);
        rig.AddPart("burned", meat.Burned, size: size);
        if (skinOfLevel is not null)
            for (var level = 1; level <= 3; level++)
                rig.AddSkin(skinOfLevel(level));
        rig.AddPart("shine", air.Sparkle, at: new Vector2(0.42f, 0.3f), size: new Vector2(0.36f, 0.36f));
        for (var i = 0; i < Puffs.Length; i++)
            rig.AddPart(Puffs[i], air.Steam, at: new Vector2(-0.35f + 0.35f * i, 0.25f), size: new(0.5f, 0.38f));
        rig.AddClip(Meat(MergingCooker.Cooking, "raw", air.Steam, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Ready, "cooked", null, 1.2f, tremble: 0));
        rig.AddClip(Meat(MergingCooker.Burned, "burned", air.Smoke, 1f, tremble: 3));
        rig.AddClip(Shows(MergingCooker.Idle, 0.1f));
        return rig;
    }

    static Clip Shows(string name, float seconds, params string[] shown)
    {
        var clip = new Clip(name, seconds);
        foreach (var part in (string[])["raw", "cooked", "burned", "shine", .. Puffs])
            clip.Show(part, (0, shown.Contains(part)));
        return clip;
    }

    /// <summary>Puffs rise one after another over the meat; ready meat shines, burned meat trembles in smoke.</summary>
    static Clip Meat(string name, string meat, Artwork? puff, float seconds, float tremble)
    {
        string[] shown = puff is null ? [meat, "shine"] : [meat, .. Puffs];
        var clip = Shows(name, seconds, shown)
            .ScaleY(meat, Ease.InOutSine, (0, 1f), (seconds / 2, 1.04f), (seconds, 1f));
        if (puff is null)
            clip.Scale("shine", Ease.InOutSine, (0, 0.7f), (seconds / 2, 1.2f), (seconds, 0.7f));
        else
            for (var i = 0; i < Puffs.Length; i++)
            {
                var start = seconds * i / Puffs.Length;
                clip.MoveY(Puffs[i], Keys.At(0, 0f), Keys.At(start, 0f), Keys.At(seconds, 0.5f, Ease.OutSine))
                    .Fade(
                        Puffs[i],
                        Keys.At(0, 0f),
                        Keys.At(start, 0f),
                        Keys.At(start + 0.1f, 0.9f),
                        Keys.At(seconds, 0f)
                    );
            }
        if (tremble > 0)
            clip.Rotate(meat, Ease.InOutSine, (0, -tremble), (seconds / 2, tremble), (seconds, -tremble));
        return clip;
    }
}
