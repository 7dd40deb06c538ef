namespace PepperLagoon.Game;

/// <summary>
/// The cover over the game while an app-open ad opens: the lagoon with the logo, over every screen, taking taps
/// so that nothing behind it answers. It lies on a canvas of its own kept across scenes, hidden until an app-open
/// ad is asked for.
/// </summary>
public sealed class AppOpenCover : Widget
{
    /// <summary>Over the toasts and every screen; the ad itself comes over it.</summary>
    public const int Order = 1500;

    public const string CoverName = "AppOpenCover";

    readonly Canvas canvas;

    AppOpenCover(Canvas canvas)
        : base(CoverName)
    {
        this.canvas = canvas;
        Add(new LagoonBackdrop()).Stretch();
        var logo = Add(new Logo());
        logo.Anchor(new Vector2(0.5f), new Vector2(0, 60));
        var message = Add(
            new Label("Message", style: TextStyles.Toast)
            {
                Key = "ads_welcome_back",
                Fallback = "Welcome back!",
                SizeDelta = new Vector2(900, 70),
            }
        );
        message.Anchor(new Vector2(0.5f, 0), new Vector2(0, 200));
        Add(new Image("Shield") { Tint = Colour.Clear, BlocksPointer = true }).Stretch();
    }

    public bool IsShown => canvas.IsAlive && canvas.ActiveSelf;

    /// <summary>A hidden cover on a canvas of its own in the game's persistent scene.</summary>
    public static AppOpenCover Make(Application app)
    {
        var canvas = app.Scenes.Persistent.Add(new Canvas(CoverName + "Canvas") { SortingOrder = Order });
        var cover = canvas.Add(new AppOpenCover(canvas));
        cover.Stretch();
        canvas.SetActive(false);
        return cover;
    }

    public void Show()
    {
        if (canvas.IsAlive)
            canvas.SetActive(true);
    }

    public void Hide()
    {
        if (canvas.IsAlive)
            canvas.SetActive(false);
    }
}
