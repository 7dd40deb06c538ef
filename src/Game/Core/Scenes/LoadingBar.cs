namespace PepperLagoon.Game;

/// <summary>What both loading bars share: a mask whose width shows progress over a fill, and the percent text.</summary>
public abstract class LoadingBar : Component
{
    /// <summary>The mask's width at full progress, and its height, in canvas units.</summary>
    public static readonly Vector2 MaskSize = new(999, 28.7f);

    public Image? loadingForground;
    public Label? percentTxt;
    public Mask? loadingMask;

    /// <summary>Shows a share from 0 to 1.</summary>
    public virtual void UpdateLoadingBar(float fillPercent) => Show(fillPercent, LoadingText.WholePercent(fillPercent));

    /// <summary>Shows a whole percent, for steps counted in whole numbers.</summary>
    public void UpdateLoadingPercent(int percent) => UpdateLoadingBar(percent / 100f);

    protected void Show(float fillPercent, int percent)
    {
        if (loadingMask is not null)
            loadingMask.SizeDelta = new Vector2(fillPercent * MaskSize.X, MaskSize.Y);
        if (percentTxt is not null)
            percentTxt.Text = LoadingText.For(percent);
    }
}
