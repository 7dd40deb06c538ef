/*
 * Builds the widget tree shared by the filling and the full bank's panels, and places a bank's
 * numbers in it. The constructor lays everything out once, with isFull choosing the pictures,
 * colours and caption; the derived views then add their own button to the footer and their own
 * extras to the pig. Show can run again whenever the numbers change, since it only sets positions,
 * texts, sizes and the fill of nodes that already exist. No clicks are wired here: for the full
 * bank, PiggyBankPanelFullController subscribes to the buttons, plays the pig's states, writes the
 * countdown and toggles the info card.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// What both piggy panels show: the bank with the rubies seen through its glass belly, a bar of its value with
/// the breaking point marked on it and the two limits under it, the time left, the promise of no more
/// interstitials, and the info card. The filling panel and the full panel differ in colour, caption and timer.
/// </summary>
public class PiggyBankView : Dialog
{
    /// <summary>The bar's length, in which the value, the minimum and the maximum are placed.</summary>
    public const float BarWidth = 870;

    /// <summary>
    /// Half of this, 25, is the corner radius of the track, the mask and the fill, so their round
    /// ends match. Show needs it too, because it replaces the mask's whole size and not just its
    /// width.
    /// </summary>
    const float BarHeight = 50;

    /// <summary>
    /// The derived views pass their controller's name, so the root node is called after the
    /// controller. The isFull flag is used only while building and is not kept.
    /// </summary>
    protected PiggyBankView(string name, string title, string titleFallback, bool isFull)
        : base(title, titleFallback, name: name)
    {
        var stage = Body.Add(new Widget("Stage") { SizeDelta = new Vector2(1000, 600) });
        var halo = stage.Add(new Face(isFull ? Palette.Gold.Light : PiggyArt.Rose.Light, FaceShape.Circle) { Lip = 0 });
        halo.SizeDelta = new Vector2(380, 330);
        halo.Anchor(new Vector2(0.5f, 1), new Vector2(0, -170));
        var pig = stage.Add(new Button("SuperPig") { SizeDelta = new Vector2(380, 316) });
        pig.Anchor(new Vector2(0.5f, 1), new Vector2(0, -170));
        Bank = pig.Add(new Image("Bank", isFull ? PiggyArt.FullBank : PiggyArt.Bank) { PreserveAspect = true });
        Bank.Stretch();
        // The bank and ruby pictures cover the whole button, so both let the pointer through for a
        // tap to reach it.
        Bank.BlocksPointer = false;
        // Stretched over the same area as the bank picture and uncovered from the bottom up. Show
        // sets how much is seen through FillAmount.
        Rubies = pig.Add(
            new Image("Rubies", PiggyArt.Rubies)
            {
                PreserveAspect = true,
                BlocksPointer = false,
                FillMethod = FillMethod.Vertical,
                FillOrigin = FillOrigin.Bottom,
            }
        );
        Rubies.Stretch();
        // Runs on unscaled time, so the pig keeps moving when the game's time is slowed or
        // stopped. Only the bob loops; a controller starts a state by its name.
        superPig = pig.AddComponent(new Animator { UnscaledTime = true });
        superPig
            .AddState(Moves.Still())
            .AddState(Moves.Squashing(name: OnClickState))
            .AddState(Moves.Bobbing(0.03f, 1.6f, name: Moves.Bob), loop: true);
        SuperPig = pig;

        Caption = stage.Add(Text(CaptionKey(isFull), CaptionFallback(isFull), TextStyles.Body, 900, 2, "Caption"));
        Caption.Anchor(new Vector2(0.5f, 1), new Vector2(0, -380));

        var bar = stage.Add(new Widget("Bar") { SizeDelta = new Vector2(BarWidth, BarHeight) });
        bar.Anchor(new Vector2(0.5f, 0), new Vector2(0, 170));
        bar.Add(new Face(Palette.DarkWood, radius: BarHeight / 2) { Lip = 0, Strip = false }).Stretch();
        // The pivot and anchor sit on the left edge, so changing the width in Show moves only the
        // right end.
        progress = bar.Add(new Mask("Progress") { CornerRadius = BarHeight / 2 });
        progress.Pivot = new Vector2(0, 0.5f);
        progress.Anchor(new Vector2(0, 0.5f), Vector2.Zero);
        // Keeps the full bar length whatever the value is. The mask cuts it off, so the fill is
        // never squeezed as the bar gets shorter.
        var fill = progress.Add(new Face(isFull ? Palette.Gold : Palette.Ruby, radius: BarHeight / 2) { Lip = 4 });
        fill.Pivot = new Vector2(0, 0.5f);
        fill.SizeDelta = new Vector2(BarWidth, BarHeight);
        fill.Anchor(new Vector2(0, 0.5f), Vector2.Zero);
        currentValueText = bar.Add(new Label("CurrentValue", style: TextStyles.Counter.Sized(36)));
        currentValueText.Stretch(0, 0, -6, -6);
        // Pivoted on its centre, so the offset given in Show puts the middle of the mark on the
        // breaking point.
        threshold = bar.Add(new Widget("Threshold") { SizeDelta = new Vector2(12, BarHeight + 30) });
        threshold.Pivot = new Vector2(0.5f, 0.5f);
        threshold.Add(new Face(Palette.Cream, radius: 6) { Lip = 3 }).Stretch();
        // A child of the mark, so it follows wherever Show moves it, while the maximum's label is
        // a child of the bar and stays at its right end.
        minValueText = threshold.Add(new Label("MinValue", style: TextStyles.Small with { Colour = Palette.Ink }));
        minValueText.SizeDelta = new Vector2(160, 36);
        minValueText.Anchor(new Vector2(0.5f, 0), new Vector2(0, -28));
        maxValueText = bar.Add(new Label("MaxValue", style: TextStyles.Small with { Colour = Palette.Ink }));
        maxValueText.SizeDelta = new Vector2(160, 36);
        maxValueText.Anchor(new Vector2(1, 0), new Vector2(-20, -38));
        var gem = bar.Add(new Image("Gem", Art.Ruby) { PreserveAspect = true, BlocksPointer = false });
        gem.SizeDelta = new Vector2(76);
        gem.Anchor(new Vector2(1, 0.5f), new Vector2(10, 0));

        countDownText = stage.Add(new TimerPill("CountDown", width: 300));
        countDownText.Anchor(new Vector2(0, 0), new Vector2(150, 30));
        removeAdsIcons = stage.Add(new Widget("NoAds") { SizeDelta = new Vector2(380, 70), BlocksPointer = false });
        removeAdsIcons.Anchor(new Vector2(1, 0), new Vector2(-200, 30));
        removeAdsIcons.Add(new Face(Palette.Video, radius: 35) { Lip = 5 }).Stretch();
        var stop = removeAdsIcons.Add(Picture("emoji/prohibited", 56, "NoAdsIcon"));
        stop.Anchor(new Vector2(0, 0.5f), new Vector2(44, 0));
        removeAdsIcons
            .Add(
                new Label("NoAdsText", style: TextStyles.Counter.Sized(30))
                {
                    Key = "piggy_no_ads",
                    Fallback = "No more ads!",
                }
            )
            .Stretch(80, 14, 0, 4);

        Info = stage.Add(new IconButton("BtnInfo", "emoji/information", Palette.Video, 96));
        Info.Anchor(new Vector2(0, 1), new Vector2(60, -60));
        // A button over the whole of its parent, so that a tap on the dimmed area counts as a
        // click on it; the dim picture lets the pointer through for that reason.
        infoPanel = Pop.Add(new Button("InfoPanel") { BlocksPointer = true });
        infoPanel.Stretch();
        infoPanel
            .Add(
                new Image("Dim")
                {
                    Tint = Palette.Ink.Faded(0.45f),
                    BlocksPointer = false,
                    CornerRadius = 40,
                }
            )
            .Stretch();
        var card = infoPanel.Add(new Face(Palette.Cream, radius: 36, name: "Card") { Lip = 8, Shadow = true });
        card.SizeDelta = new Vector2(860, 300);
        card.Anchor(new Vector2(0.5f));
        card.Add(
                Text(
                    "piggy_info",
                    "Every level you win drops rubies into the bank. Break it once it passes the line to take them all, and say goodbye to ads between levels!",
                    TextStyles.Body,
                    760,
                    4,
                    "InfoText"
                )
            )
            .Anchor(new Vector2(0.5f));
        infoPanel.SetActive(false);
    }

    /// <summary>
    /// Names the squashing state in the animator. Controllers play it through this constant, so the
    /// two cannot drift apart.
    /// </summary>
    public const string OnClickState = "OnClick";

    /// <summary>
    /// Fractions of the ruby picture's height, tied to the artwork. An empty bank gives 0.24, a
    /// half-full one 0.24 + 0.3 * 0.5 = 0.39 and a full one 0.54, so the fill never reaches 1. New
    /// artwork needs new fractions.
    /// </summary>
    const float BellyFoot = 0.24f,
        BellyHeight = 0.3f;

    static string CaptionKey(bool isFull) => isFull ? "piggy_full_caption" : "piggy_caption";

    static string CaptionFallback(bool isFull) =>
        isFull ? "Your bank is full! Break it before it empties." : "Win levels to fill the bank with rubies.";

    /// <summary>
    /// SuperPig is the button and superPig the animator on it; only the case of the first letter
    /// tells them apart.
    /// </summary>
    public Button SuperPig { get; }
    public Animator superPig { get; }
    public Image Bank { get; }
    public Image Rubies { get; }
    public Label Caption { get; }
    public Mask progress { get; }
    public Widget threshold { get; }
    public Label minValueText { get; }
    public Label maxValueText { get; }
    public Label currentValueText { get; }
    public TimerPill countDownText { get; }
    public Widget removeAdsIcons { get; }
    public IconButton Info { get; }
    public Button infoPanel { get; }

    /// <summary>Marks the limits and fills the bar and the belly to the value.</summary>
    public void Show(int value, int minimum, int maximum)
    {
        // At least 1, so that the divisions below never divide by zero and Math.Clamp never gets
        // an upper limit under its lower one, which would throw.
        var max = Math.Max(1, maximum);
        // With a minimum of 300 and a maximum of 1000 the mark stands at 300 * 870 / 1000 = 261
        // from the bar's left end. The minimum is not clamped, so it must lie between 0 and the
        // maximum for the mark to stay on the bar.
        threshold.Anchor(new Vector2(0, 0.5f), new Vector2(minimum * BarWidth / max, 0));
        minValueText.Text = minimum.ToString(CultureInfo.InvariantCulture);
        maxValueText.Text = max.ToString(CultureInfo.InvariantCulture);
        // Prints the value as given, while the bar and the belly clamp it: 1200 of 1000 reads 1200
        // over a full bar.
        currentValueText.Text = value.ToString(CultureInfo.InvariantCulture);
        progress.SizeDelta = new Vector2(Math.Clamp(value, 0, max) * BarWidth / max, BarHeight);
        // The belly's glass spans this band of the picture's height, counted from its foot.
        Rubies.FillAmount = BellyFoot + BellyHeight * Math.Clamp((float)value / max, 0, 1);
    }
}
