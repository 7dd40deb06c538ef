namespace PepperLagoon.Game;

/// <summary>
/// Builds a customer's figure from the people sheet: a body with a head on it, and on the head the eyes, brows,
/// mouth, hair and accessories, all drawn in one frame so that they line up. The rig stands on the counter's top
/// edge; what is below it is hidden behind the counter.
/// </summary>
public static class CustomerRig
{
    public const string Sheet = "People/people#";

    public const string BodyPart = "body";
    public const string HeadPart = "head";
    public const string HairBackPart = "hairBack";
    public const string HairPart = "hair";
    public const string EyesPart = "eyes";
    public const string BrowsPart = "brows";
    public const string MouthPart = "mouth";
    public const string MoodPart = "mood";

    /// <summary>The art frame: 200 × 360 art units, its origin on the counter line, the neck 105 units above.</summary>
    const float AdultScale = 1.1f;
    const float ChildScale = 0.92f;

    static readonly Vector2 FrameSize = new(2, 3.6f);
    static readonly Vector2 OriginPivot = new(0.5f, 40 / 360f);
    static readonly Vector2 NeckPivot = new(0.5f, 1 - 215 / 360f);
    static readonly Vector2 NeckAt = new(0, 1.05f);

    public static readonly string[] Eyes = ["eyes", "eyes-shut", "eyes-happy", "eyes-sad", "eyes-cross"];
    public static readonly string[] Brows = ["brows", "brows-worried", "brows-angry"];
    public static readonly string[] Mouths = ["smile", "grin", "flat", "frown", "open"];

    /// <summary>The marks over a customer's head that say how it feels.</summary>
    public static readonly (string Name, Artwork Art)[] Moods =
    [
        ("anger", "emoji/anger-symbol"),
        ("sweat", "emoji/sweat-droplets"),
        ("sparkles", "emoji/sparkles"),
        ("cheer", "emoji/party-popper"),
    ];

    /// <summary>Which slot of the head each accessory of the sheet sits in, and how it is layered.</summary>
    static readonly Dictionary<string, (string Slot, int Order)> AccessorySlots = new()
    {
        ["glasses"] = ("glasses", 9),
        ["shades"] = ("glasses", 9),
        ["eyepatch"] = ("glasses", 9),
        ["cap"] = ("hat", 10),
        ["beanie"] = ("hat", 10),
        ["bow"] = ("hat", 10),
        ["headband"] = ("hat", 10),
        ["flower"] = ("hat", 10),
        ["chef-hat"] = ("hat", 10),
        ["pirate-hat"] = ("hat", 10),
        ["crown"] = ("hat", 10),
        ["tiara"] = ("hat", 10),
        ["earrings"] = ("ears", 4),
        ["mustache"] = ("facial", 7),
        ["beard"] = ("facial", 7),
        ["bowtie"] = ("neck", 3),
        ["necklace"] = ("neck", 3),
        ["scarf"] = ("neck", 3),
        ["whistle"] = ("neck", 3),
    };

    public static bool IsAccessory(string id) => AccessorySlots.ContainsKey(id);

    /// <summary>A picture of the sheet dressed in the customer's colours.</summary>
    public static Artwork Part(CustomerLook look, string id) =>
        new Artwork(Sheet + id)
            .With("skin", look.Skin)
            .With("hair", look.HairColour)
            .With("shirt", look.Shirt)
            .With("trim", look.Trim)
            .With("acc", look.Accent);

    public static Rig Build(CustomerLook look)
    {
        var rig = new Rig("Figure");
        var body = Add(rig, look, BodyPart, look.Body, null, Vector2.Zero, OriginPivot, 2);
        var head = Add(rig, look, HeadPart, "head", body, NeckAt, NeckPivot, 5);
        if (look.HairBack is { } back)
            Add(rig, look, HairBackPart, back, head, Vector2.Zero, NeckPivot, 0);
        Add(rig, look, EyesPart, Eyes[0], head, Vector2.Zero, NeckPivot, 6);
        Add(rig, look, BrowsPart, Brows[0], head, Vector2.Zero, NeckPivot, 6);
        Add(rig, look, MouthPart, Mouths[0], head, Vector2.Zero, NeckPivot, 6);
        Add(rig, look, HairPart, look.Hair, head, Vector2.Zero, NeckPivot, 8);
        foreach (var accessory in look.Accessories)
            if (AccessorySlots.TryGetValue(accessory, out var place) && rig.Part(place.Slot) is null)
            {
                var under = place.Slot == "neck" ? body : head;
                var pivot = place.Slot == "neck" ? OriginPivot : NeckPivot;
                Add(rig, look, place.Slot, accessory, under, Vector2.Zero, pivot, place.Order);
            }
        var mood = rig.AddPart(MoodPart, null, head, new Vector2(0.62f, 1.12f), size: new Vector2(0.46f));
        mood.DrawOrder = 12;

        var skin = new Skin(look.Name);
        foreach (var eyes in Eyes)
            skin.Set(EyesPart, eyes, Part(look, eyes));
        foreach (var brows in Brows)
            skin.Set(BrowsPart, brows, Part(look, brows));
        foreach (var mouth in Mouths)
            skin.Set(MouthPart, mouth, Part(look, mouth));
        foreach (var (name, art) in Moods)
            skin.Set(MoodPart, name, art);
        rig.AddSkin(skin);
        rig.SetSkin(look.Name);
        foreach (var clip in CustomerClips.All)
            rig.AddClip(clip);
        var scale = look.Age == Age.Child ? ChildScale : AdultScale;
        rig.LocalScale = new Vector3(scale, scale, 1);
        return rig;
    }

    static RigPart Add(
        Rig rig,
        CustomerLook look,
        string slot,
        string id,
        RigPart? under,
        Vector2 at,
        Vector2 pivot,
        int order
    )
    {
        var part = rig.AddPart(slot, Part(look, id), under, at, pivot: pivot, size: FrameSize);
        part.DrawOrder = order;
        return part;
    }
}
