namespace PepperLagoon.Game;

/// <summary>
/// The scene "Loading": a cover over the whole screen, drawn above every other canvas, with the title, the bar,
/// a turning spinner and the tip of the day. It fades in and out as the scene changer asks.
/// </summary>
static class LoadingScene
{
    /// <summary>Above every canvas of the scenes it covers.</summary>
    public const int CoverOrder = 1000;

    const float FadeSeconds = 0.2f;

    public static void Build(Scene scene)
    {
        var canvas = scene.Add(new Canvas("LoadingCanvas") { SortingOrder = CoverOrder });
        var cover = canvas.Add(new Group("Cover"));
        cover.Stretch();
        var controller = cover.AddComponent(new LoadingSceneController());
        controller.animator = cover
            .AddComponent(new Animator { UnscaledTime = true })
            .AddState(Fade(LoadingSceneController.AppearState, 0, 1))
            .AddState(Fade(LoadingSceneController.DissapearState, 1, 0));

        controller.loadingBackground = cover.Add(new Image("Background", LoadingArt.Cover));
        controller.loadingBackground.Stretch();

        var title = cover.Add(new Logo("Title"));
        title.Anchor(new Vector2(0.5f, 1), new Vector2(0, -50 - Logo.DefaultSize.Y / 2));
        title.Turn();
        controller.titleGame = title;

        LoadingBarView.Build(cover, controller, rise: 250);

        // The tip sits on a cream card on the counter, ink on cream, with the spinner turning at its right end.
        foreach (
            var (name, colour, drop) in new[] { ("TipLip", Palette.DarkWood, 10f), ("TipCard", Palette.Cream, 0f) }
        )
            cover
                .Add(
                    new Image(name)
                    {
                        Tint = colour,
                        CornerRadius = 46,
                        SizeDelta = new Vector2(1500, 124),
                        BlocksPointer = false,
                    }
                )
                .Anchor(new Vector2(0.5f, 0), new Vector2(0, 112 - drop));
        var card = (Widget)cover.Find("TipCard")!;

        var spinner = card.Add(
            new Image("Spinner", LoadingArt.Spinner) { SizeDelta = new Vector2(104), BlocksPointer = false }
        );
        spinner.Anchor(new Vector2(1, 0.5f), new Vector2(-95, 0));
        spinner.AddComponent(new Rotate());

        var tip = card.Add(new Label("Tip", style: TextStyles.Body) { BlocksPointer = false });
        tip.Stretch(left: 50, right: 190, top: 12, bottom: 12);
        controller.tmpTip = tip;
        tip.AddComponent(new TipAndTrick { tmpTip = tip });
    }

    static Clip Fade(string name, float from, float to) =>
        new Clip(name, FadeSeconds).Fade("", Keys.At(0, from), Keys.At(FadeSeconds, to));
}
