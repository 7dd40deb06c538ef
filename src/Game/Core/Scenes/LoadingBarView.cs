namespace PepperLagoon.Game;

/// <summary>The look of both loading bars: a wooden track, a mask of <see cref="LoadingBar.MaskSize"/> that
/// uncovers the striped fill from the left, and the percent text above.</summary>
static class LoadingBarView
{
    const float Rim = 14;

    /// <summary>Puts a bar on the parent, its middle this high above the bottom, and wires it to the component.</summary>
    public static Widget Build(Widget parent, LoadingBar bar, float rise)
    {
        var size = LoadingBar.MaskSize;
        var track = parent.Add(
            new Image("Track")
            {
                Tint = Palette.DarkWood,
                CornerRadius = (size.Y + Rim * 2) / 2,
                SizeDelta = new Vector2(size.X + Rim * 2, size.Y + Rim * 2),
                BlocksPointer = false,
            }
        );
        track.Anchor(new Vector2(0.5f, 0), new Vector2(0, rise));
        var groove = track.Add(
            new Image("Groove")
            {
                Tint = Palette.Ink.Faded(0.55f),
                CornerRadius = size.Y / 2,
                SizeDelta = size,
                BlocksPointer = false,
            }
        );
        groove.Anchor(new Vector2(0.5f));

        var mask = groove.Add(new Mask("Mask") { CornerRadius = size.Y / 2, Pivot = new Vector2(0, 0.5f) });
        mask.Anchor(new Vector2(0, 0.5f));
        mask.SizeDelta = new Vector2(0, size.Y);
        var fill = mask.Add(
            new Image("Fill", LoadingArt.Bar)
            {
                Pivot = new Vector2(0, 0.5f),
                SizeDelta = size,
                BlocksPointer = false,
            }
        );
        fill.Anchor(new Vector2(0, 0.5f));

        var percent = track.Add(new Label("Percent", style: TextStyles.Counter.Sized(40)) { BlocksPointer = false });
        percent.SizeDelta = new Vector2(size.X, 60);
        percent.Anchor(new Vector2(0.5f, 1), new Vector2(0, 40));

        bar.loadingMask = mask;
        bar.percentTxt = percent;
        bar.loadingForground = fill;
        return track;
    }
}
