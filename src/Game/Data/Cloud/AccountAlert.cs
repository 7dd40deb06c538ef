using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

/// <summary>
/// The account choice, shown when neither the save on this device nor the cloud copy is ahead in every respect: both
/// side by side with their level, gold and rubies. Continue goes on with the one chosen and signs the player in;
/// closing leaves them a guest, and the cloud copy as it was.
/// </summary>
public sealed class AccountAlert : Component
{
    public const string Template = "AccountAlert";

    /// <summary>Over the game's screens, under the sign-in overlay.</summary>
    public const int SortingOrder = 800;

    Toggle localToggle = null!;
    Toggle cloudToggle = null!;
    Label[] local = [];
    Label[] cloud = [];
    bool answered;

    /// <summary>Makes the choice from the template and fills it with the two records.</summary>
    public static AccountAlert? Spawn(Application app, string template, GameData localData, GameData remoteData)
    {
        if (app.Templates.Spawn(template, null, app.Scenes.Active)?.Get<AccountAlert>() is not { } alert)
        {
            app.Log.Error($"There is no account choice \"{template}\" to show");
            return null;
        }
        alert.Fill(localData, remoteData);
        return alert;
    }

    /// <summary>Whether the cloud copy is the one chosen.</summary>
    public bool TakesCloudCopy => cloudToggle.IsOn;

    void Fill(GameData localData, GameData remoteData)
    {
        Show(local, localData);
        Show(cloud, remoteData);
        localToggle.IsOn = true;
    }

    static void Show(Label[] labels, GameData save)
    {
        labels[0].Show("account_level", "Level {0}", save.Level);
        labels[1].Text = save.gold.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        labels[2].Text = save.ruby.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    void OnContinue()
    {
        if (answered)
            return;
        answered = true;
        DatabaseController.Instance.ProgressAfterLogin(TakesCloudCopy);
        App.Settings.SetInt(LOGIN_TYPE, SignedIn);
        DataController.Instance.SaveData(false);
        Node.Destroy();
    }

    void OnClose()
    {
        if (answered)
            return;
        answered = true;
        App.Settings.SetInt(LOGIN_TYPE, Guest);
        Node.Destroy();
    }

    // ---- the view ----

    static readonly TextStyle Title = new TextStyle(58, Colour.White).Outlined(Palette.Ink, 6);
    static readonly TextStyle Line = new(34, Palette.Ink);
    static readonly TextStyle Heading = new(44, Palette.Ink);
    static readonly TextStyle Amount = new(40, Palette.Ink) { Align = TextAlign.Left };
    static readonly TextStyle OnButton = new TextStyle(48, Colour.White).Outlined(Palette.Ink, 5);

    public static Node Build()
    {
        var canvas = new Canvas(Template) { SortingOrder = SortingOrder };
        canvas.Add(new Image("Backdrop") { Tint = Palette.Dusk, BlocksPointer = true }).Stretch();
        var panel = canvas.Add(new Widget("Panel") { SizeDelta = new(1180, 760), BlocksPointer = true });
        panel.Add(new CardFace(Palette.Cream, radius: 56, shadow: true)).Stretch();
        var alert = new AccountAlert();
        var choices = new ToggleGroup();
        (alert.localToggle, alert.local) = Side(
            "LocalSave",
            "account_this_device",
            "This device",
            "emoji/mobile-phone"
        );
        (alert.cloudToggle, alert.cloud) = Side("CloudSave", "account_cloud", "Cloud", "emoji/cloud");
        alert.localToggle.Group = choices;
        alert.cloudToggle.Group = choices;

        var continueButton = PressButton("Continue", "account_continue", "Continue", Palette.Go, new(380, 116));
        continueButton.Clicked += alert.OnContinue;
        var column = panel.Add(
            new Column(
                Sized(Label.Keyed("account_choice_title", "Choose your progress", Title, name: "Title"), 1000, 90),
                Sized(
                    Label.Keyed("account_choice_text", "Your progress here and in the cloud differ. Keep one:", Line),
                    1000,
                    60
                ),
                new Row(alert.localToggle, alert.cloudToggle) { Spacing = 48, Fit = Fit.Both },
                continueButton
            )
            {
                Spacing = 26,
                Fit = Fit.Both,
            }
        );
        column.AnchoredPosition = new Vector2(0, 10);

        var close = panel.Add(PressButton("Close", "account_close", "X", Palette.Pepper, new(104, 104)));
        close.Anchor(new Vector2(1, 1), new Vector2(-18, -18));
        close.Clicked += alert.OnClose;
        canvas.AddComponent(alert);
        return canvas;
    }

    static (Toggle, Label[]) Side(string name, string key, string fallback, Artwork icon)
    {
        var side = new Toggle(name) { SizeDelta = new(470, 360) };
        side.OffLook = side.Add(new CardFace(Palette.Sand, radius: 40));
        side.OffLook.Stretch();
        side.OnLook = side.Add(new CardFace(Palette.Gold, radius: 40));
        side.OnLook.Stretch();
        var prefix = name[..^"Save".Length];
        var level = new Label(prefix + "Level", style: Line) { SizeDelta = new(400, 50) };
        var gold = new Label(prefix + "Gold", style: Amount) { SizeDelta = new(220, 56) };
        var ruby = new Label(prefix + "Ruby", style: Amount) { SizeDelta = new(220, 56) };
        var column = side.Add(
            new Column(
                new Row(Picture(icon, 64), Sized(Label.Keyed(key, fallback, Heading, name: "Heading"), 300, 64))
                {
                    Spacing = 12,
                    Fit = Fit.Both,
                },
                level,
                new Row(Picture("emoji/coin", 56), gold) { Spacing = 14, Fit = Fit.Both },
                new Row(Picture("emoji/gem-stone", 56), ruby) { Spacing = 14, Fit = Fit.Both }
            )
            {
                Spacing = 14,
                Fit = Fit.Both,
            }
        );
        column.AnchoredPosition = new Vector2(0, 6);
        return (side, [level, gold, ruby]);
    }

    static T Sized<T>(T widget, float width, float height)
        where T : Widget
    {
        widget.SizeDelta = new Vector2(width, height);
        return widget;
    }

    static Image Picture(Artwork art, float size) =>
        new(art.Name, art)
        {
            SizeDelta = new(size),
            PreserveAspect = true,
            BlocksPointer = false,
        };

    static Button PressButton(string name, string key, string fallback, Colour colour, Vector2 size)
    {
        var button = new Button(name) { SizeDelta = size };
        button.Add(new CardFace(colour, radius: Math.Min(size.X, size.Y) * 0.3f)).Stretch();
        var text = button.Add(Label.Keyed(key, fallback, OnButton, name: "Text"));
        text.Stretch(10, 10, 6, 16);
        return button;
    }
}
