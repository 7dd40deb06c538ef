namespace PepperLagoon.Game;

/// <summary>
/// The won level's result, in the house look: the ribbon, the stage's stars and the chef who slides in beside
/// them, the restaurant and level, a row of reward tiles (key, rubies, experience, gold), the combo bonus, the
/// piggy bank and the mystery box under them, the live-event points when there are any, and the video and continue buttons.
/// </summary>
public sealed class WinView : Dialog
{
    public WinView()
        : base("win_title", "Level complete!", closable: false, name: "WinPanel")
    {
        Title = Body.Add(new Widget("Title") { SizeDelta = new Vector2(620, 190) });
        Stars = Title.Add(new Stars());
        NPCObj = Title.Add(Picture(LevelArt.Chef, 170, "NPC"));
        Where = Body.Add(Text("level_where", "{0} · Level {1}", TextStyles.Heading, width: 640, name: "Where"));
        Rewards = Body.Add(Row());
        Rewards.Name = "Rewards";
        Key = Rewards.Add(new RewardCell(LevelArt.Key, "+1", name: "Key"));
        Ruby = Rewards.Add(new RewardCell(Art.Ruby, "", name: "Ruby"));
        Experience = Rewards.Add(new RewardCell(LevelArt.Experience, "", name: "Experience"));
        Gold = Rewards.Add(new RewardCell(Art.Coin, "", name: "Gold"));
        Extras = Body.Add(
            new Row
            {
                Spacing = 30,
                Fit = Fit.Both,
                Name = "Extras",
            }
        );
        Combo = Extras.Add(new Widget("ComboBonus") { SizeDelta = new Vector2(300, 76) });
        Combo.Add(new Face(Palette.Sand, FaceShape.Pill) { Lip = 0, Strip = false }).Stretch();
        Combo
            .Add(
                new Image("Icon", Art.Lightning)
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                    SizeDelta = new(60),
                }
            )
            .Anchor(new Vector2(0, 0.5f), new Vector2(44, 0));
        Combo
            .Add(new Label("Caption", style: TextStyles.Small) { Key = "win_combo", Fallback = "Combo" })
            .Stretch(80, 120, 0, 0);
        ComboGold = (Label)Combo.Add(new Label("ComboGold", style: TextStyles.Amount)).Stretch(170, 16, 0, 0);
        Piggy = Extras.Add(new Widget("PiggyBank") { SizeDelta = new Vector2(300, 76) });
        Piggy.Add(new Face(Palette.Sand, FaceShape.Pill) { Lip = 0, Strip = false }).Stretch();
        Piggy.Add(Picture(LevelArt.Piggy, 64)).Anchor(new Vector2(0, 0.5f), new Vector2(44, 0));
        PiggyBonus = (Label)Piggy.Add(new Label("PiggyBonus", style: TextStyles.Amount)).Stretch(90, 90, 0, 0);
        PiggyGem = Piggy.Add(Picture(Art.Ruby, 52, "Gem"));
        PiggyGem.Anchor(new Vector2(1, 0.5f), new Vector2(-50, 0));
        PiggyFull = Extras.Add(new Widget("PiggyFull") { SizeDelta = new Vector2(420, 96) });
        PiggyFull.Add(Picture(LevelArt.Piggy, 84)).Anchor(new Vector2(0, 0.5f), new Vector2(50, 0));
        PiggyFull
            .Add(
                new Label("Caption", style: TextStyles.Small) { Key = "win_piggy_full", Fallback = "Piggy bank full!" }
            )
            .Stretch(96, 170, 0, 0);
        PiggyButton = PiggyFull.Add(
            new KitButton("PiggyBtn", ButtonKind.Gold, "win_piggy_break", "Break", size: new Vector2(170, 96))
        );
        PiggyButton.Anchor(new Vector2(1, 0.5f), new Vector2(-85, 0));
        BoxSlot = Extras.Add(new Widget("BoxSlot") { SizeDelta = MysteryBoxButton.Footprint });
        Points = EventPointRow.AddTo(Body, CellSize.Small);
        MCPoint = Points.Add(LevelArt.Medal, EventPointRow.MasterChefName);
        THPoint = Points.Add(Art.Shell, EventPointRow.TreasureHuntName);
        RDPoint = Points.Add(LevelArt.Dice, EventPointRow.DiceName);
        BPPoint = Points.Add(LevelArt.Ticket, EventPointRow.SeasonPassName);
        LBSSEvent = Points.Add(Art.Trophy, EventPointRow.SeasonRankingName);
        Video = Footer.Add(VideoButton("win_x2", "{0} COINS", "Video"));
        // The gold the video adds, as a tag on the button's corner that leaves its taps to the button.
        VideoGold = Video.Add(new Widget("VideoGold") { SizeDelta = new Vector2(150, 54), BlocksPointer = false });
        VideoGold.Add(new Face(Palette.Pepper, FaceShape.Pill) { BlocksPointer = false }).Stretch();
        var coin = VideoGold.Add(Picture(Art.Coin, 40, "Coin"));
        coin.BlocksPointer = false;
        coin.Anchor(new Vector2(0, 0.5f), new Vector2(30, 0));
        X2CoinText = (Label)
            VideoGold
                .Add(new Label("Amount", style: TextStyles.Counter.Sized(30)) { BlocksPointer = false })
                .Stretch(52, 10, 2, 6);
        VideoGold.Anchor(Vector2.One, new Vector2(-56, -2));
        Continue = Footer.Add(GoButton("win_continue", "Claim", "Continue"));
    }

    public Widget Title { get; }
    public Stars Stars { get; }
    public Image NPCObj { get; }
    public Label Where { get; }
    public Row Rewards { get; }
    public RewardCell Key { get; }
    public RewardCell Ruby { get; }
    public RewardCell Experience { get; }
    public RewardCell Gold { get; }
    public Row Extras { get; }
    public Widget Combo { get; }
    public Label ComboGold { get; }
    public Widget Piggy { get; }
    public Label PiggyBonus { get; }
    public Image PiggyGem { get; }
    public Widget PiggyFull { get; }
    public KitButton PiggyButton { get; }

    /// <summary>Where the mystery box of a gift-box or Black Friday win sits.</summary>
    public Widget BoxSlot { get; }

    /// <summary>The live-event points of the win: the row's own two, then the weekly events' and the season's.</summary>
    public EventPointRow Points { get; }
    public RewardCell MCPoint { get; }
    public RewardCell THPoint { get; }
    public RewardCell RDPoint { get; }
    public RewardCell BPPoint { get; }
    public RewardCell LBSSEvent { get; }
    public KitButton Video { get; }

    /// <summary>The tag on the video button that says how much gold the video adds.</summary>
    public Widget VideoGold { get; }
    public Label X2CoinText { get; }
    public KitButton Continue { get; }

    /// <summary>Where the chef stands before and after sliding in beside the stars.</summary>
    public static readonly float NPCfirst = -560;

    public static readonly float NPClast = -330;

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        Stars.Anchor(new Vector2(0.5f), Vector2.Zero);
        NPCObj.Anchor(new Vector2(0.5f, 0.5f), new Vector2(NPCObj.AnchoredPosition.X, -10));
    }
}
