namespace PepperLagoon.Game;

/// <summary>
/// One reward cell of the pass: a frosted tile (icy for the free track, gilded for the VIP one) with the reward's
/// picture and amount. A claimable cell carries its claim button; a claimed one a tick, a cell not reached yet a
/// padlock over a dimmed tile, and both answer a tap with a tip. The VIP cell also has the three-picture layout of
/// level 1 and the special customers' posters.
/// </summary>
public sealed class BpItemView : Widget
{
    public static readonly Vector2 CellSize = new(176, 176);
    const float GiftSide = 60;

    public BpItemView(bool vip, string name)
        : base(name)
    {
        SizeDelta = CellSize;
        bgGroup = Add(new Group("Bg") { BlocksPointer = false });
        bgGroup.Stretch();
        var tile = bgGroup.Add(
            new Face(vip ? SeasonPassArt.VipGold : SeasonPassArt.Ice, radius: 34, name: "Tile")
            {
                Lip = 7,
                Shadow = true,
            }
        );
        tile.Stretch();
        var frost = bgGroup.Add(
            new Image("Frost", SeasonPassArt.Snowflake) { Tint = Colour.White.Faded(0.55f), BlocksPointer = false }
        );
        frost.SizeDelta = new Vector2(44);
        frost.Anchor(new Vector2(1, 1), new Vector2(-28, -28));

        monoGift = Add(new Group("MonoGift") { BlocksPointer = false });
        monoGift.Stretch();
        itemImg = monoGift.Add(new Image("ItemPicture") { PreserveAspect = true, BlocksPointer = false });
        itemImg.SizeDelta = new Vector2(92);
        itemImg.Anchor(new Vector2(0.5f), new Vector2(0, 26));
        quantityTxt = monoGift.Add(View.Label(TextStyles.Amount.Sized(36), 180, name: "Quantity"));
        quantityTxt.Anchor(new Vector2(0.5f, 0), new Vector2(0, 30));

        groupGift = Add(new Group("GroupGift") { BlocksPointer = false });
        groupGift.Stretch();
        gifts = new Image[3];
        giftAmounts = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            gifts[i] = groupGift.Add(new Image($"Gift{i}") { PreserveAspect = true, BlocksPointer = false });
            giftAmounts[i] = groupGift.Add(View.Label(TextStyles.Amount.Sized(24), 96, name: $"Gift{i}Amount"));
        }
        groupGift.SetActive(false);

        posters = vip ? CharacterPoster.ForPass() : [];
        foreach (var poster in posters)
        {
            Add(poster);
            poster.SizeDelta = CellSize - new Vector2(24);
            poster.Anchor(new Vector2(0.5f), Vector2.Zero);
            poster.SetActive(false);
        }

        lockBtn = Add(new Button("Locked") { BlocksPointer = true, Squashes = false });
        lockBtn.Stretch();
        lockBtn
            .Add(new Face(SeasonPassArt.Night.Faded(0.45f), radius: 34, name: "LockShade") { Lip = 0, Strip = false })
            .Stretch();
        var padlock = lockBtn.Add(View.Picture(SeasonPassArt.Lock, 64, "Padlock"));
        padlock.Anchor(new Vector2(1, 1), new Vector2(-36, -36));

        claimedBtn = Add(new Button("Claimed") { BlocksPointer = true, Squashes = false });
        claimedBtn.Stretch();
        var tick = claimedBtn.Add(View.Picture(SeasonPassArt.Tick, 92, "Tick"));
        tick.Anchor(new Vector2(0.5f), new Vector2(0, -8));

        claimBtn = Add(
            new KitButton("ClaimCell", ButtonKind.Go, "seasonPass_claim", "Claim", size: new Vector2(156, ClaimHeight))
        );
        claimBtn.Anchor(new Vector2(0.5f, 0), new Vector2(0, ClaimHeight / 2));
        claimBtn
            .AddComponent(new Animator())
            .AddState(Moves.Pulsing(scale: 1.06f, seconds: 0.9f), loop: true)
            .AddState(Moves.Still());
        Arrange(claimable: false);
    }

    const float ClaimHeight = 90;

    /// <summary>Lays the reward out for its state: centred on the tile, or, while its claim button stands along
    /// the tile's foot, drawn smaller above the button with its amount on the picture's corner, so that the
    /// button hides neither.</summary>
    public void Arrange(bool claimable)
    {
        var centre = new Vector2(0.5f);
        itemImg.SizeDelta = new Vector2(claimable ? 70 : 92);
        itemImg.Anchor(centre, new Vector2(0, claimable ? 44 : 26));
        if (claimable)
            quantityTxt.Anchor(centre, new Vector2(46, 20));
        else
            quantityTxt.Anchor(new Vector2(0.5f, 0), new Vector2(0, 30));
        quantityTxt.SizeDelta = new Vector2(claimable ? 110 : 180, quantityTxt.SizeDelta.Y);
        Vector2[] places = claimable
            ? [new(-52, 50), new(0, 50), new(52, 50)]
            : [new(-42, 44), new(42, 44), new(0, -26)];
        for (var i = 0; i < gifts.Length; i++)
        {
            gifts[i].SizeDelta = new Vector2(claimable ? 46 : GiftSide);
            gifts[i].Anchor(centre, places[i]);
            giftAmounts[i].Anchor(centre, places[i] + new Vector2(0, claimable ? -34 : -38));
        }
    }

    public readonly Group bgGroup;
    public readonly Group monoGift;
    public readonly Image itemImg;
    public readonly Label quantityTxt;
    public readonly Group groupGift;
    public readonly Image[] gifts;
    public readonly Label[] giftAmounts;
    public readonly CharacterPoster[] posters;
    public readonly Button lockBtn;
    public readonly Button claimedBtn;
    public readonly KitButton claimBtn;
}
