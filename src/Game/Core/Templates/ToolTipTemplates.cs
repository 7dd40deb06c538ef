namespace PepperLagoon.Game;

/// <summary>The text tooltips and the no-connection notice.</summary>
static class ToolTipTemplates
{
    public const string NoInternetKey = "no_internet";
    public const string NoInternetFallback = "No internet connection";

    static readonly TextStyle Words = TextStyles.Body;

    /// <summary>A dark card of one text, with its point under its middle: it stands over what it speaks of.</summary>
    public static Node Text(string name, float width)
    {
        var root = new Group(name) { BlocksPointer = false, SizeDelta = new Vector2(width, 130) };
        var point = root.Add(new Face(Palette.Ink, radius: 10, name: "Point") { Lip = 0 });
        point.LocalRotation = 45;
        point.SizeDelta = new Vector2(44);
        point.Anchor(new Vector2(0.5f, 0), new Vector2(0, 6));
        root.Add(new Face(Palette.Ink, radius: 30, name: "Bubble") { Shadow = true }).Stretch();
        var text = root.Add(new Label("Text", style: Words with { Colour = Palette.Cream }));
        text.Stretch(28, 28, 14, 20);
        root.AddComponent(new TxtToolTip { _text = text });
        return root;
    }

    public static Node NoInternet()
    {
        var root = new Widget(FrameworkTemplates.NoInternetToolTip) { BlocksPointer = false };
        root.Stretch();
        var group = root.Add(new Group("Fade") { BlocksPointer = false });
        group.Stretch();
        var bubble = group.Add(new Widget("Notice") { SizeDelta = new Vector2(560, 130) });
        bubble
            .Add(
                new Image("Bubble")
                {
                    Tint = Palette.Cream,
                    CornerRadius = 28,
                    BlocksPointer = false,
                }
            )
            .Stretch();
        var icon = bubble.Add(new Image("Icon", RewardArt.NoInternet) { PreserveAspect = true, BlocksPointer = false });
        icon.Anchor(new Vector2(0, 0.5f), new Vector2(70, 0));
        icon.SizeDelta = new Vector2(84);
        var text = bubble.Add(Label.Keyed(NoInternetKey, NoInternetFallback, Words, "Text"));
        text.Stretch(130, 20, 10, 10);
        bubble.SetActive(false);
        root.AddComponent(new NoInternetToolTip { Object = bubble, canvasGroup = group });
        return root;
    }
}
