/*
 * Builds the pass's whole widget tree in one constructor and hands its pieces out through
 * read-only members for a controller to fill, show and listen to. The widgets all hang under
 * Window, the layer the animator moves, so one added beside it would miss the appearing and
 * disappearing. The decoration flag decides the shape: with it come the tabs, the second page and
 * the dot; without it those members stay null and the reward page moves up. Offsets given to
 * Anchor run to a widget's centre, so many are a margin plus half a size.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The winter pass, over the whole screen on a night above the Christmas village. Along the top the title, the
/// time left, the rules and the close button. The reward page shows the level bar and the strip of the thirty
/// tiers, free gifts above and VIP gifts below; Play leads to the next level. The two-tab pass adds the tabs,
/// with a dot on the rewards while one waits, and the decoration page with its host.
/// </summary>
public sealed class BattlePassPanelView : View
{
    public const string NodeName = "BattlePassPanel";
    const float AppearSeconds = 0.4f;
    /// <summary>
    /// Room for the title row and the tabs below it; the pass without tabs gives 130 of it back to
    /// the reward page.
    /// </summary>
    const float HeaderHeight = 320;
    const float RailHeight = 14;

    /// <summary>The strip's tiers and the rail under them.</summary>
    static readonly float TrackHeight = BpElementView.Height + 26;
    /// <summary>
    /// Shared by both tags, the strip's left inset (20 more, so 170) and the rail's shift, which
    /// must change together.
    /// </summary>
    const float TagWidth = 150;

    public BattlePassPanelView(bool decoration)
        : base(NodeName)
    {
        BlocksPointer = true;
        Window = Add(new FadeLayer("Window") { BlocksPointer = true });
        Window.Stretch();
        var sky = Window.Add(new Image("Backdrop", SeasonPassArt.Backdrop) { BlocksPointer = true });
        sky.Stretch();

        var title = Window.Add(new Ribbon("seasonPass_title", "Winter Pass", "Title"));
        title.SizeDelta = new Vector2(620, 112);
        title.Anchor(new Vector2(0.5f, 1), new Vector2(0, -72));
        Countdown = Window.Add(new TimerPill("Countdown", Art.Clock, 330));
        // The pill is 330 wide, so the added 165 leaves its left edge 60 from the screen's.
        Countdown.Anchor(new Vector2(0, 1), new Vector2(60 + 165, -72));
        Info = Window.Add(new IconButton("Info", "emoji/information", Palette.Video, 100));
        Info.Anchor(new Vector2(1, 1), new Vector2(-80 - 130, -72));
        Close = Window.Add(IconButton.Close());
        Close.Anchor(new Vector2(1, 1), new Vector2(-80, -72));

        RewardPanel = Window.Add(new Widget("RewardPanel") { BlocksPointer = false });
        // The page starts at 320 under the tabs, or at 190 without them. The 150 at the foot is
        // Play's: its centre stands at 90 and half its height is 60.
        RewardPanel.Stretch(top: HeaderHeight - (decoration ? 0 : 130), bottom: 150);
        var bar = RewardPanel.Add(new Widget("LevelBar") { SizeDelta = new Vector2(860, 110), BlocksPointer = false });
        bar.Anchor(new Vector2(0.5f, 1), new Vector2(0, -50));
        var bauble = bar.Add(
            new Face(SeasonPassArt.Berry, FaceShape.Circle, name: "LevelBauble") { Lip = 6, Shadow = true }
        );
        bauble.SizeDelta = new Vector2(110);
        bauble.Anchor(new Vector2(0, 0.5f), new Vector2(55, 0));
        txtLevel = bauble.Add(Label(TextStyles.Counter.Sized(42), 100, name: "TxtLevel"));
        txtLevel.Anchor(new Vector2(0.5f), new Vector2(0, 2));
        progressSlider = bar.Add(
            new ProgressBar("LevelProgress", SeasonArt.Candy, width: 700) { Fill = SeasonPassArt.Holly }
        );
        // Flush with the right end: 700 of the 860 leaves 160, which holds the bauble's 110 and a
        // gap of 50.
        progressSlider.Anchor(new Vector2(1, 0.5f), new Vector2(-350, 0));
        // The bar's own caption, not a second label, so text set through either member is the same
        // text.
        txtProgress = progressSlider.Caption;

        var band = RewardPanel.Add(
            new Face(SeasonPassArt.Night.Faded(0.55f), radius: 48, name: "StripBand") { Lip = 0, Strip = false }
        );
        // Reaches from 104 to 614 around the track's 112 to 602, a border of 8 above and 12 below.
        TopBand(band, inset: 24, top: 104, height: TrackHeight + 20);
        var track = RewardPanel.Add(new Widget("Track") { BlocksPointer = false });
        TopBand(track, inset: 40, top: 112, height: TrackHeight);
        var free = track.Add(Tag("FreeTag", "seasonPass_free", "Free", SeasonPassArt.Ice, SeasonPassArt.Snowflake));
        // The tags' centres, 88 and 464 - 88 = 376 below the track's top, match those of the free
        // and VIP cells in BpElementView, so each tag stays level with its row.
        free.Anchor(new Vector2(0, 1), new Vector2(TagWidth / 2, -BpItemView.CellSize.Y / 2));
        var vip = track.Add(Tag("VipTag", "seasonPass_vip", "VIP", SeasonPassArt.VipGold, SeasonPassArt.Crown));
        vip.Anchor(new Vector2(0, 1), new Vector2(TagWidth / 2, -BpElementView.Height + BpItemView.CellSize.Y / 2));
        // No spacing is needed: an element is 206 wide around a cell of 176, which already parts
        // neighbouring cells by 30.
        var content = new Row
        {
            Spacing = 0,
            Fit = Fit.Both,
            Name = "Strip",
        };
        bpScrollview = track.Add(new ScrollView("PassLevels", content) { Vertical = false, Horizontal = true });
        // Keeping 26 free for the rail leaves 464 of the track's 490, exactly one element's
        // height.
        bpScrollview.Stretch(left: TagWidth + 20, top: 0, bottom: 26);
        StripContent = content;
        var rail = track.Add(
            new Face(SeasonPassArt.Night.Faded(0.5f), FaceShape.Block, radius: 8, name: "Rail")
            {
                Lip = 0,
                Strip = false,
            }
        );
        // The strip's left inset of 170 moves its middle right by 85, which is 75 + 10 here, so
        // the rail is centred under it. Upwards it fills 4 to 18 of the 26 left free.
        rail.Anchor(new Vector2(0.5f, 0), new Vector2(TagWidth / 2 + 10, RailHeight / 2 + 4));
        rail.SizeDelta = new Vector2(1300, RailHeight);
        StripProgress = rail.Add(
            new Image("RailFill")
            {
                Tint = SeasonPassArt.Frost,
                FillMethod = FillMethod.Horizontal,
                BlocksPointer = false,
                CornerRadius = 7,
            }
        );
        StripProgress.Stretch();

        Play = Window.Add(GoButton("seasonPass_play", "Play", "Play"));
        Play.SizeDelta = new Vector2(360, 120);
        Play.Anchor(new Vector2(1, 0), new Vector2(-60 - 180, 30 + 60));

        goCheat = Window.Add(
            new Row
            {
                Spacing = 20,
                Fit = Fit.Both,
                Name = "Cheat",
            }
        );
        // 170 is half of the row's fitted width, 160 + 20 + 160 = 340. Another button or a new
        // size needs a new offset to keep the margin of 60.
        goCheat.Anchor(new Vector2(0, 0), new Vector2(60 + 170, 30 + 48));
        Add50 = goCheat.Add(
            new KitButton("CheatAdd50", ButtonKind.Wood, null, "+50", SeasonArt.Candy, new Vector2(160, 96))
        );
        Reset = goCheat.Add(new KitButton("CheatReset", ButtonKind.Pepper, null, "Reset", size: new Vector2(160, 96)));

        if (decoration)
        {
            Tabs = Window.Add(new TabBar("Tabs", 300));
            Tabs.SizeDelta = new Vector2(2 * 300 + 20, TabBar.TabHeight);
            Tabs.Anchor(new Vector2(0.5f, 1), new Vector2(0, -252));
            // The order of adding gives the tab's index: BattlePassSpecialPanelController takes 0
            // as the decorations and 1 as the rewards.
            DecorTab = Tabs.Add("seasonPass_tab_decorate", "Decorate", SeasonArt.PassButton, "TagDecor");
            RewardTab = Tabs.Add("seasonPass_tab_rewards", "Rewards", Art.Gift, "TagReward");
            // A child of the tab, so it keeps to the tab's corner; the controller switches it by
            // whether a reward waits.
            Notification = RewardTab.Add(new Face(Palette.Pepper, FaceShape.Circle, name: "RewardDot") { Lip = 4 });
            Notification.SizeDelta = new Vector2(40);
            Notification.Anchor(new Vector2(1, 1), new Vector2(-18, -14));
            DecorPanel = Window.Add(new BattlePassDecorView());
            DecorPanel.Stretch(top: HeaderHeight + 20, bottom: 0);
        }

        // Added after the pages so that it lies over them, with the rules over the tip in turn.
        // Both start hidden until asked for.
        Tip = Window.Add(new TooltipView());
        Tip.SetActive(false);
        infoPanel = Window.Add(new BattlePassRulesView(decoration));
        infoPanel.Stretch();
        infoPanel.SetActive(false);

        // Runs on unscaled time, so the panel still opens and closes while game time is slowed or
        // stopped.
        animator = AddComponent(new Animator { UnscaledTime = true });
        animator
            .AddState(Moves.Appearing(AppearSeconds, overshoot: 1.03f, target: "Window"), next: Moves.Idle)
            .AddState(Moves.Still())
            .AddState(Moves.Disappearing(0.3f, target: "Window"));
    }

    /// <summary>Spans the parent's width less the insets, at a fixed height from its top edge.</summary>
    static void TopBand(Widget widget, float inset, float top, float height)
    {
        // With the anchors at both top corners, the width in SizeDelta is added to the parent's:
        // an inset of 24 gives -48. The pivot on the top edge makes the offset the distance to
        // that edge, not to the centre.
        widget.AnchorMin = new Vector2(0, 1);
        widget.AnchorMax = new Vector2(1, 1);
        widget.Pivot = new Vector2(0.5f, 1);
        widget.SizeDelta = new Vector2(-2 * inset, height);
        widget.AnchoredPosition = new Vector2(0, -top);
    }

    /// <summary>
    /// Makes a track's label as tall as a reward cell, its icon above the centre and its one line
    /// of text below. The text's 136 leaves 7 free on either side.
    /// </summary>
    static Widget Tag(string name, string key, string fallback, Colour colour, Artwork icon)
    {
        var tag = new Face(colour, radius: 30, name: name) { Lip = 6, Shadow = true };
        tag.SizeDelta = new Vector2(TagWidth, BpItemView.CellSize.Y);
        tag.Add(Picture(icon, 70, name + "Icon")).Anchor(new Vector2(0.5f), new Vector2(0, 34));
        tag.Add(Text(key, fallback, TextStyles.Heading.Sized(34), 136, 1, name + "Text"))
            .Anchor(new Vector2(0.5f), new Vector2(0, -46));
        return tag;
    }

    public FadeLayer Window { get; }
    public TimerPill Countdown { get; }
    public IconButton Info { get; }
    public IconButton Close { get; }
    public Widget RewardPanel { get; }
    public readonly Label txtLevel;
    public readonly ProgressBar progressSlider;
    public readonly Label txtProgress;
    public readonly ScrollView bpScrollview;
    public Row StripContent { get; }
    public Image StripProgress { get; }
    public KitButton Play { get; }
    public readonly Row goCheat;
    public KitButton Add50 { get; }
    public KitButton Reset { get; }
    /// <summary>
    /// Null, like the other nullable members, unless the view was built with decoration; the
    /// two-tab controller relies on them being there.
    /// </summary>
    public TabBar? Tabs { get; }
    public Tab? DecorTab { get; }
    public Tab? RewardTab { get; }
    public Face? Notification { get; }
    public BattlePassDecorView? DecorPanel { get; }
    public TooltipView Tip { get; }
    public readonly BattlePassRulesView infoPanel;
    public readonly Animator animator;
}
