namespace PepperLagoon.Game;

/// <summary>
/// The rating: five stars to tap; Continue appears after the first. Five stars lead to the store page, fewer
/// to the feedback mail. The callback of the caller (the home screen's chain) runs once the dialog ends, but
/// not after "Later".
/// </summary>
public sealed class RateUsController : UIView
{
    public const string RatingKey = "rating";

    public int currentStar = 5;
    public Action? callBack;

    public RateUsDialog View => (RateUsDialog)Node;

    /// <summary>Shows the dialog when the player has not given five stars yet, or whenever forced.</summary>
    public static RateUsController? Spawn(Widget parent, bool forceSpawn, Action? callBack)
    {
        if (parent.App!.Settings.GetInt(RatingKey) >= 5 && !forceSpawn)
            return null;
        var dialog = new RateUsDialog();
        var rate = dialog.AddComponent(new RateUsController { callBack = callBack });
        for (var i = 0; i < dialog.Stars.Length; i++)
        {
            var star = i + 1;
            dialog.Stars[i].Clicked += () => rate.OnClickStar(star);
        }
        dialog.Continue.Clicked += rate.OnClickContinue;
        dialog.Later.Clicked += rate.OnClickLater;
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += rate.OnHide;
        dialog.Continue.SetActive(false);
        dialog.Open(parent);
        UIController.Instance?.UIRateGame = rate;
        return rate;
    }

    public void OnClickStar(int star)
    {
        currentStar = star;
        for (var i = 0; i < View.Stars.Length; i++)
            View.Stars[i].Glyph.Art = i < currentStar ? Art.Star : Art.EmptyStar;
        if (!View.Continue.ActiveSelf)
        {
            View.Continue.SetActive(true);
            View.Continue.LocalScale = new Vector3(0.6f, 0.6f, 1);
            View.Continue.ScaleTo(1, 0.2f).Real();
        }
    }

    public void OnClickContinue()
    {
        if (View.IsClosing)
            return;
        App.Settings.SetInt(RatingKey, currentStar);
        var parent = (Widget)Node.Parent!;
        if (currentStar < 5)
            FeedbackController.Spawn(parent, callBack);
        else
        {
            App.Links.Open(BuildLinks.Load().storePage);
            callBack?.Invoke();
        }
        callBack = null;
        View.Destroy();
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
        var run = callBack;
        callBack = null;
        run?.Invoke();
    }

    /// <summary>Closes without running the callback.</summary>
    public void OnClickLater()
    {
        callBack = null;
        View.Close();
    }
}

public sealed class RateUsDialog : Dialog
{
    public RateUsDialog()
        : base("rate_title", "Enjoying the game?", name: "RatePanel")
    {
        Body.Add(Text("rate_message", "Tap the stars to rate your chef's life!", TextStyles.Body, lines: 2));
        var row = Body.Add(Row());
        Stars =
        [
            .. Enumerable.Range(1, 5).Select(i => row.Add(new IconButton($"Star{i}", Art.Star, Palette.Sand, 120))),
        ];
        Later = Footer.Add(new KitButton("Later", ButtonKind.Wood, "rate_later", "Later"));
        Continue = Footer.Add(GoButton("rate_continue", "Continue", "RateContinue"));
    }

    public IconButton[] Stars { get; }
    public KitButton Later { get; }
    public KitButton Continue { get; }
}
