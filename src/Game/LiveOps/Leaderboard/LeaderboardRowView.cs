/*
 * Lays out one row from a glow and a content group, and exposes the parts for whoever fills it.
 * The constructor sets no cook's data and hides nothing, so alternatives that share a spot are all
 * active until the filling code picks among them: three medals or the numbered circle, the plain
 * or the player's labels, and one of the gifts. LeaderboardPanelView uses the same class for list
 * cells, pinned rows and the moving row, so a layout change here reaches all of them.
 */
namespace PepperLagoon.Game;

/// <summary>
/// One row of the leaderboard: a medal or the rank, the cook's picture and name, their points and the gift of
/// the rank, on a cream card; the player's own row is golden with a glow behind it.
/// </summary>
public sealed class LeaderboardRowView : Widget
{
    /// <summary>
    /// LeaderboardPanelView derives its pitch, list size and pinned offsets from this. The
    /// positions inside the row are fixed numbers: the name ends 650 from the left and the score
    /// starts 390 from the right, so a width below 1040 would make them overlap.
    /// </summary>
    public static readonly Vector2 RowSize = new(1080, 104);

    /// <summary>
    /// The order matters: goGifts keeps the same indices, so entry 0 here is the image at
    /// goGifts[0].
    /// </summary>
    public static readonly IReadOnlyList<Artwork> GiftArt =
    [
        "emoji/crown",
        "emoji/wrapped-gift",
        "emoji/party-popper",
        "emoji/shopping-bags",
        "emoji/package",
    ];

    public LeaderboardRowView(string name = "Row")
        : base(name)
    {
        SizeDelta = RowSize;
        // Added before the content so that it lies behind the card, and outside goObject so that
        // hiding the content leaves the glow alone. It reaches 10 above and below, exactly the gap
        // between rows in the panel.
        imgLight = Add(
            new Image("Light")
            {
                Tint = Palette.Gold.Faded(0.55f),
                CornerRadius = 40,
                BlocksPointer = false,
            }
        );
        imgLight.Stretch(-14, -14, -10, -10);
        goObject = Add(new Widget("Content"));
        goObject.Stretch();
        Card = goObject.Add(new Face(Palette.Cream, radius: 30) { Lip = 6 });
        Card.Stretch();

        goTop1 = Medal(BoardArt.Places[0], "Top1");
        goTop2 = Medal(BoardArt.Places[1], "Top2");
        goTop3 = Medal(BoardArt.Places[2], "Top3");
        // Shares its centre with the three medals. The rank label is its child, so hiding the
        // circle hides the number too.
        goTopN = goObject.Add(
            new Face(Palette.Sand, FaceShape.Circle, name: "TopN") { Lip = 4, BlocksPointer = false }
        );
        goTopN.SizeDelta = new Vector2(72);
        goTopN.Anchor(new Vector2(0, 0.5f), new Vector2(70, 3));
        txtRank = goTopN.Add(new Label("Rank", style: TextStyles.Small.Sized(30)));
        txtRank.Stretch(2, 2, 0, 4);

        var frame = goObject.Add(
            new Face(Palette.Lagoon.Light, FaceShape.Circle, name: "AvatarFrame") { Lip = 4, BlocksPointer = false }
        );
        frame.SizeDelta = new Vector2(80);
        frame.Anchor(new Vector2(0, 0.5f), new Vector2(170, 3));
        imgAvatar = frame.Add(new Image("Avatar") { PreserveAspect = true, BlocksPointer = false });
        imgAvatar.Stretch(8, 8, 8, 10);

        txtName = NameLabel("Name");
        txtMyName = NameLabel("MyName");
        goMe = goObject.Add(new Face(Palette.Pepper, radius: 16, name: "Me") { Lip = 3, BlocksPointer = false });
        goMe.SizeDelta = new Vector2(90, 40);
        goMe.Anchor(new Vector2(0, 1), new Vector2(260, -2));
        var you = goMe.Add(new Label("You", style: TextStyles.Counter.Sized(24)) { Key = "lb_you", Fallback = "YOU" });
        you.Stretch(2, 2, 0, 3);

        txtScore = ScoreLabel("Score");
        txtMyScore = ScoreLabel("MyScore");

        // The gift images let the pointer through, so a tap on the picture reaches this button.
        goBtnGift = goObject.Add(new Button("Gift") { SizeDelta = new Vector2(96) });
        goBtnGift.Anchor(new Vector2(1, 0.5f), new Vector2(-64, 3));
        goBtnGift.AddComponent(new SoundOnClick());
        var gifts = new List<Image>();
        for (var i = 0; i < GiftArt.Count; i++)
        {
            var gift = goBtnGift.Add(
                new Image($"Gift{i}", GiftArt[i]) { PreserveAspect = true, BlocksPointer = false }
            );
            gift.Stretch(10, 10, 10, 10);
            gifts.Add(gift);
        }
        goGifts = gifts;
    }

    public Image imgLight { get; }
    public Widget goObject { get; }
    public Face Card { get; }
    public Image goTop1 { get; }
    public Image goTop2 { get; }
    public Image goTop3 { get; }
    public Face goTopN { get; }
    public Label txtRank { get; }
    public Image imgAvatar { get; }
    public Label txtName { get; }
    public Label txtMyName { get; }
    public Face goMe { get; }
    public Label txtScore { get; }
    public Label txtMyScore { get; }
    public Button goBtnGift { get; }
    public IReadOnlyList<Image> goGifts { get; }

    Image Medal(Artwork art, string name)
    {
        var medal = goObject.Add(new Image(name, art) { PreserveAspect = true, BlocksPointer = false });
        medal.SizeDelta = new Vector2(84);
        medal.Anchor(new Vector2(0, 0.5f), new Vector2(70, 3));
        return medal;
    }

    /// <summary>
    /// The name and the player's name get the same style and place. The centre is the left edge
    /// plus half the width, 230 + 210, so the text starts 20 to the right of the avatar frame.
    /// </summary>
    Label NameLabel(string name)
    {
        var label = goObject.Add(new Label(name, style: TextStyles.Body.Sized(34) with { Align = TextAlign.Left }));
        label.SizeDelta = new Vector2(420, 48);
        label.Anchor(new Vector2(0, 0.5f), new Vector2(230 + 210, 3));
        return label;
    }

    /// <summary>
    /// Measured from the right edge: a 240-wide label centred at 150 + 120 ends 150 short of it,
    /// clear of the gift button, which reaches 112 in.
    /// </summary>
    Label ScoreLabel(string name)
    {
        var label = goObject.Add(new Label(name, style: TextStyles.Heading.Sized(40)));
        label.SizeDelta = new Vector2(240, 52);
        label.Anchor(new Vector2(1, 0.5f), new Vector2(-150 - 120, 3));
        return label;
    }
}
