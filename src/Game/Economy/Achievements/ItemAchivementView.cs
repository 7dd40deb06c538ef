namespace PepperLagoon.Game;

/// <summary>
/// One row of the achievement list on a sand card: the medal at the left; the name, what to do and the progress
/// bar in the middle; the three tier stars; and at the right the tier's rubies over the claim button, which is
/// greyed until the target is reached, or the completion note once every tier is claimed.
/// </summary>
public sealed class ItemAchivementView : View
{
    public static readonly Vector2 Extent = new(1380, 190);
    const float TextWidth = 620;
    const float ClaimWidth = 250;

    public ItemAchivementView(string name)
        : base(name)
    {
        SizeDelta = Extent;
        Card = Add(new Face(Palette.Sand, radius: 30) { Name = "Card", Lip = 6 });
        ImgMedal = Add(Picture(AchivementArt.Medals[0], 150, "Medal"));
        Texts = Add(
            new Column
            {
                Spacing = 8,
                Fit = Fit.Both,
                Name = "Texts",
            }
        );
        TxtName = Texts.Add(Label(TextStyles.Heading.Sized(40), TextWidth, name: "Name"));
        TxtDes = Texts.Add(Label(TextStyles.Small.Sized(28), TextWidth, name: "Description"));
        ProgressBar = Texts.Add(new ProgressBar("Progress", width: TextWidth) { Fill = Palette.Lagoon });
        ProgressBar.SizeDelta = new Vector2(TextWidth, 54);
        ImgStars = Add(new Stars(46, "TierStars"));
        Reward = Add(Row());
        Reward.Name = "Reward";
        ImgRuby = Reward.Add(Picture(Art.Ruby, 56, "RubyIcon"));
        TxtRuby = Reward.Add(Label(TextStyles.Heading with { Colour = Palette.Ruby.Dark }, 120, name: "RubyAmount"));
        BtnClaim = Add(GoButton("achi_claim", "Claim", "BtnClaim"));
        BtnClaim.SizeDelta = new Vector2(ClaimWidth, 100);
        BtnClaimDisable = Add(new KitButton("BtnClaimDisable", ButtonKind.Go, "achi_claim", "Claim"));
        BtnClaimDisable.SizeDelta = new Vector2(ClaimWidth, 100);
        BtnClaimDisable.Interactable = false;
        TxtComplete = Add(
            Label(TextStyles.Heading with { Colour = Palette.Go.Dark }, ClaimWidth + 40, name: "Complete")
        );
    }

    public Face Card { get; }
    public Image ImgMedal { get; }
    public Column Texts { get; }
    public Label TxtName { get; }
    public Label TxtDes { get; }
    public ProgressBar ProgressBar { get; }
    public Stars ImgStars { get; }
    public Row Reward { get; }
    public Image ImgRuby { get; }
    public Label TxtRuby { get; }
    public KitButton BtnClaim { get; }
    public KitButton BtnClaimDisable { get; }
    public Label TxtComplete { get; }

    protected override void ArrangeChildren()
    {
        Card.Stretch();
        ImgMedal.Anchor(new Vector2(0, 0.5f), new Vector2(30 + 75, 0));
        Texts.Anchor(new Vector2(0, 0.5f), new Vector2(210 + TextWidth / 2, 0));
        ImgStars.Anchor(new Vector2(0, 0.5f), new Vector2(210 + TextWidth + 130, 4));
        var right = new Vector2(-30 - ClaimWidth / 2, 0);
        Reward.Anchor(new Vector2(1, 0.5f), right + new Vector2(0, 50));
        BtnClaim.Anchor(new Vector2(1, 0.5f), right + new Vector2(0, -26));
        BtnClaimDisable.Anchor(new Vector2(1, 0.5f), right + new Vector2(0, -26));
        TxtComplete.Anchor(new Vector2(1, 0.5f), right);
    }
}
