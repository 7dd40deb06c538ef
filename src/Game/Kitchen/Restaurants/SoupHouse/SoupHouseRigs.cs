using static PepperLagoon.Game.RigClips;

namespace PepperLagoon.Game;

/// <summary>
/// The figures of the soup house's stations: what simmers in a Dutch oven (raw beef, bubbling, a rich stew, a
/// scorched one smoking) and the oven's iron front with its rattling lid; the chowder in its stockpot with the
/// ladle that stirs it; the wine rack's bottle that tips to pour; the bin.
/// </summary>
public static class SoupHouseRigs
{
    public static readonly Vector2 PotSize = new(1.5f, 1.5f);
    public static readonly Vector2 StockpotSize = new(2.0f, 2.36f);
    public static readonly Vector2 RackSize = new(2.0f, 2.18f);

    static readonly string[] StewParts =
    [
        "raw",
        "stew",
        "burnt",
        "bubble1",
        "bubble2",
        "shine",
        "steam1",
        "steam2",
        "smoke1",
        "smoke2",
    ];

    /// <summary>What lies in a Dutch oven, dressed by the skins "1" to "3" of the stew's level.</summary>
    public static Rig StewFood()
    {
        var rig = new Rig("Stew") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("raw", SoupHouseArt.RawStew(1), size: PotSize);
        rig.AddPart("stew", SoupHouseArt.StewPool[0], size: PotSize);
        rig.AddPart("burnt", SoupHouseArt.ScorchedStew(1), size: PotSize);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"bubble{i}", SoupHouseArt.Bubble, at: new(-0.5f + 0.4f * i, 0.05f), size: new(0.24f, 0.24f));
            rig.AddPart($"steam{i}", SoupHouseArt.Steam, at: new(-0.55f + 0.45f * i, 0.45f), size: new(0.46f, 0.34f));
            rig.AddPart($"smoke{i}", SoupHouseArt.Smoke, at: new(-0.55f + 0.45f * i, 0.45f), size: new(0.6f, 0.45f));
        }
        rig.AddPart("shine", "emoji/sparkles", at: new(0.5f, 0.35f), size: new(0.36f, 0.36f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(Level(level))
                    .Set("raw", SoupHouseArt.RawStew(level))
                    .Set("stew", SoupHouseArt.ByLevel(SoupHouseArt.StewPool, level))
                    .Set("burnt", SoupHouseArt.ScorchedStew(level))
            );
        Hide(rig, StewParts);
        rig.AddClip(Showing(StoringCooker.Idle, 0.5f, StewParts));
        rig.AddClip(Showing(StewchickenMachine.FoodIn, 0.3f, StewParts, "raw"));
        rig.AddClip(
            Bubbling(Showing(StewchickenMachine.FoodBubbling, 1.0f, StewParts, "raw", "bubble1", "bubble2"), 1.0f)
        );
        rig.AddClip(
            Rising(
                    Showing(StewchickenMachine.FoodReady, 1.4f, StewParts, "stew", "shine", "steam1", "steam2"),
                    1.4f,
                    "steam"
                )
                .Scale("shine", Ease.InOutSine, (0, 0.8f), (0.7f, 1.2f), (1.4f, 0.8f))
        );
        rig.AddClip(
            Rising(
                Showing(StewchickenMachine.FoodScorched, 1.1f, StewParts, "burnt", "smoke1", "smoke2"),
                1.1f,
                "smoke"
            )
        );
        return rig;
    }

    /// <summary>The Dutch oven's front and lid, skinned "1" to "3" by station level. The lid sits on the empty pot,
    /// rattles while the stew simmers ("lv1"), lifts off when it is ready ("lv2") and then leans on the rim
    /// ("idle_2").</summary>
    public static Rig StewPot()
    {
        var rig = new Rig("Pot") { SortingOrder = KitchenLayers.StationPart + 1 };
        rig.AddPart("front", SoupHouseArt.OvenFront[0], size: PotSize);
        rig.AddPart("lid", SoupHouseArt.Lid, at: new(0, 0.02f), size: PotSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(Level(level)).Set("front", SoupHouseArt.ByLevel(SoupHouseArt.OvenFront, level)));
        rig.AddClip(new Clip(StoringCooker.Idle, 0.1f).MoveY("lid", Keys.At(0, 0f)).Rotate("lid", Keys.At(0, 0f)));
        rig.AddClip(
            new Clip(StewchickenMachine.Simmering, 0.5f)
                .MoveY("lid", Ease.InOutSine, (0, 0f), (0.12f, 0.07f), (0.25f, 0f), (0.37f, 0.05f), (0.5f, 0f))
                .Rotate("lid", Ease.InOutSine, (0, 0f), (0.12f, 4f), (0.25f, 0f), (0.37f, -4f), (0.5f, 0f))
        );
        rig.AddClip(
            new Clip(StoringCooker.Ready, 0.4f)
                .MoveY("lid", Ease.OutBack, (0, 0f), (0.4f, 0.55f))
                .MoveX("lid", Ease.OutSine, (0, 0f), (0.4f, -0.15f))
                .Rotate("lid", Ease.OutSine, (0, 0f), (0.4f, 14f))
        );
        rig.AddClip(
            new Clip(StewchickenMachine.Settled, 0.35f)
                .MoveY("lid", Ease.OutBounce, (0, 0.55f), (0.35f, 0.32f))
                .MoveX("lid", Ease.OutSine, (0, -0.15f), (0.35f, -0.28f))
                .Rotate("lid", Ease.OutSine, (0, 14f), (0.35f, 24f))
        );
        return rig;
    }

    static readonly string[] SoupParts = ["soup", "bubble1", "bubble2", "steam1", "steam2", "shine"];

    /// <summary>The chowder in the stockpot, skinned "1" to "3" by the chowder's level: the pot stands empty
    /// ("idle"), the chowder bubbles and steams while the ladle stirs ("lv1"), and it shines as it is done
    /// ("lv4").</summary>
    public static Rig Chowder()
    {
        var rig = new Rig("Chowder") { SortingOrder = KitchenLayers.StationPart };
        rig.AddPart("soup", SoupHouseArt.Soup, size: StockpotSize);
        for (var i = 1; i <= 2; i++)
        {
            rig.AddPart($"bubble{i}", SoupHouseArt.Bubble, at: new(-0.7f + 0.45f * i, 0.3f), size: new(0.26f, 0.26f));
            rig.AddPart($"steam{i}", SoupHouseArt.Steam, at: new(-0.75f + 0.5f * i, 0.85f), size: new(0.55f, 0.41f));
        }
        rig.AddPart("shine", "emoji/sparkles", at: new(0.45f, 0.75f), size: new(0.4f, 0.4f));
        rig.AddPart("ladle", SoupHouseArt.Ladle, pivot: new(0.68f, 0.69f), size: StockpotSize);
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(
                new Skin(Level(level)).Set("soup", SoupHouseArt.Soup.With("soup", SoupHouseArt.SoupShades[level - 1]))
            );
        Hide(rig, SoupParts);
        rig.AddClip(
            Rising(
                    Bubbling(
                        Showing(SoupMachine.Cooking, 1.0f, SoupParts, "soup", "bubble1", "bubble2", "steam1", "steam2"),
                        1.0f
                    ),
                    1.0f,
                    "steam"
                )
                .Rotate("ladle", Ease.InOutSine, (0, 0f), (0.25f, 7f), (0.5f, 0f), (0.75f, -7f), (1.0f, 0f))
        );
        rig.AddClip(
            Showing(SoupMachine.Done, 0.1f, SoupParts, "soup", "shine", "steam1").Scale("shine", Keys.At(0, 1.1f))
        );
        rig.AddClip(Showing(BatchCooker.Idle, 0.1f, SoupParts).Rotate("ladle", Keys.At(0, 0f)));
        return rig;
    }

    /// <summary>The wine rack with its bottle on top, skinned "1" to "3" by the wine's level: the bottle tips and
    /// wine runs while it pours ("lv1"), a last drop falls as it rights itself ("lv4") and it stands ("idle").</summary>
    public static Rig WineRack()
    {
        var rig = new Rig("Rack") { SortingOrder = KitchenLayers.Station };
        rig.AddPart("rack", SoupHouseArt.Rack[0], size: RackSize);
        rig.AddPart(
            "bottle",
            SoupHouseArt.Bottle,
            at: new(-0.35f, 0.5f),
            pivot: new(0.5f, 0.1f),
            size: new(0.36f, 0.96f)
        );
        rig.AddPart("stream", SoupHouseArt.Stream, at: new(0.1f, 0.62f), size: new(0.12f, 0.5f));
        for (var level = 1; level <= 3; level++)
            rig.AddSkin(new Skin(Level(level)).Set("rack", SoupHouseArt.ByLevel(SoupHouseArt.Rack, level)));
        Hide(rig, "stream");
        rig.AddClip(
            new Clip(WineMachine.Pouring, 0.6f)
                .Rotate("bottle", Ease.OutBack, (0, 0f), (0.3f, -62f), (0.6f, -58f))
                .Show("stream", (0, false), (0.25f, true))
                .ScaleX("stream", Ease.InOutSine, (0.25f, 1f), (0.45f, 0.7f), (0.6f, 1f))
        );
        rig.AddClip(
            new Clip(WineMachine.Poured, 0.3f)
                .Show("stream", (0, false))
                .Rotate("bottle", Ease.OutBack, (0, -58f), (0.3f, 0f))
        );
        rig.AddClip(
            new Clip(WineMachine.Idle, 0.3f)
                .Show("stream", (0, false))
                .Rotate("bottle", Ease.OutBack, (0, -30f), (0.3f, 0f))
        );
        return rig;
    }

    public static Rig TrashBin() =>
        KitchenBin.Lidded(SoupHouseArt.Bin, SoupHouseArt.BinShut, SoupHouseArt.BinOpen, new(1.3f, 1.58f));
}
