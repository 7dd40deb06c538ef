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
        var text = Card(root);
        text.Stretch(28, 28, 14, 20);
        root.AddComponent(new TxtToolTip { _text = text });
        return root;
    }

    /// <summary>The no-connection notice: the same dark card, with the sign of a lost connection before its words,
    /// standing over the thing that needed the network.</summary>
    public static Node NoInternet()
    {
        var root = new Widget(FrameworkTemplates.NoInternetToolTip) { BlocksPointer = false };
        root.Stretch();
        var group = root.Add(new Group("Fade") { BlocksPointer = false });
        group.Stretch();
        // The notice is the point put at the asking thing; its card stands above it.
        var notice = group.Add(new Widget("Notice") { BlocksPointer = false });
        var card = notice.Add(new Widget("Card") { BlocksPointer = false, SizeDelta = new Vector2(560, 130) });
        card.Anchor(new Vector2(0.5f), new Vector2(0, NoInternetToolTip.Rise));
        var text = Card(card, NoInternetKey, NoInternetFallback);
        text.Stretch(130, 28, 14, 20);
        var icon = card.Add(new Image("Icon", RewardArt.NoInternet) { PreserveAspect = true, BlocksPointer = false });
        icon.Anchor(new Vector2(0, 0.5f), new Vector2(70, 3));
        icon.SizeDelta = new Vector2(84);
        notice.SetActive(false);
        root.AddComponent(new NoInternetToolTip { Object = notice, canvasGroup = group });
        return root;
    }

    /// <summary>Lays the game's tooltip card over a widget: an ink bubble with a point under its middle, and a label
    /// of cream words on it (keyed when a key is given), left for the caller to place.</summary>
    static Label Card(Widget card, string? key = null, string fallback = "")
    {
        var point = card.Add(new Face(Palette.Ink, radius: 10, name: "Point") { Lip = 0 });
        point.LocalRotation = 45;
        point.SizeDelta = new Vector2(44);
        point.Anchor(new Vector2(0.5f, 0), new Vector2(0, 6));
        card.Add(new Face(Palette.Ink, radius: 30, name: "Bubble") { Shadow = true }).Stretch();
        var style = Words with { Colour = Palette.Cream };
        return card.Add(key is null ? new Label("Text", style: style) : Label.Keyed(key, fallback, style, "Text"));
    }
}
