namespace PepperLagoon.Game;

/// <summary>
/// Coins or rubies that burst from a button and fly along curves to their counter on the top bar, on real time,
/// each making the counter's icon bounce as it lands. They only show a grant the caller has already made.
/// </summary>
public static class PropFlight
{
    const float Speed = 1.5f;
    const float Stagger = 0.05f;
    const float Spread = 70;
    public const float PropSize = 80;

    /// <summary>Flies the props from the widget to the counter, over the canvas; nothing flies without either.</summary>
    public static void Fly(Widget canvas, Artwork art, Widget from, CounterPill? to, int count)
    {
        if (to is null || canvas.App is not { } app || !from.ActiveInHierarchy)
            return;
        app.Stage.ScreenPointOf(to);
        var start = from.Position;
        var end = to.Icon.Position;
        for (var i = 0; i < count; i++)
        {
            var prop = canvas.Add(
                new Image("Prop", art)
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                    SizeDelta = new Vector2(PropSize),
                }
            );
            prop.Position = start + new Vector3(app.Looks.Range(-Spread, Spread), app.Looks.Range(-Spread, Spread), 0);
            prop.SetActive(false);
            app.Tweens.Delay(prop, Stagger * i, () => Launch(app, prop, end, to), realTime: true);
        }
    }

    static void Launch(Application app, Image prop, Vector3 end, CounterPill to)
    {
        prop.SetActive(true);
        prop.AddComponent(new BezierFollow())
            .Init1Curve(
                prop.Position,
                end,
                Speed,
                () =>
                {
                    AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
                    to.Icon.ScaleTo(1.3f, 0.05f).Real().Then(() => to.Icon.ScaleTo(1, 0.05f).Real());
                    prop.ScaleTo(0, 0.1f).Real().OnComplete(prop.Destroy);
                }
            );
    }
}
