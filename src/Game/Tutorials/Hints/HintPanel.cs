namespace PepperLagoon.Game;

/// <summary>
/// The cycle every hint and overlay shares: it opens on the scene's hint canvas, may freeze play and switch back
/// navigation off while it waits, and its taps act on the real thing it points at. Whatever it froze or blocked
/// it gives back when it goes, also when its scene is left before its last tap.
/// </summary>
public abstract class HintPanel : Component
{
    public Sound? popUpClip = Sounds.Popup;

    double madeAt;
    bool froze;
    bool blockedBack;
    bool removing;

    public HintLayer Layer { get; private set; } = null!;

    /// <summary>Real seconds since the panel was made; taps may count only after a while.</summary>
    protected double RealAge => App.Clock.RealTime - madeAt;

    /// <summary>Opens the panel's layer on the active scene; the layer's target calls <see cref="OnClick"/>.</summary>
    protected HintLayer Open(Widget? parent = null)
    {
        var app = Application.Current ?? throw new InvalidOperationException("No game is running for a hint.");
        var layer = (parent ?? HintCanvas.Of(app)).Add(new HintLayer(GetType().Name));
        layer.Stretch();
        layer.AddComponent(new TutElement());
        layer.AddComponent(this);
        Layer = layer;
        madeAt = App.Clock.RealTime;
        layer.Tapped += () =>
        {
            if (!removing)
                OnClick();
        };
        layer.Show();
        return layer;
    }

    protected abstract void OnClick();

    Button? throughButton;
    Action? throughTap;

    /// <summary>
    /// Points at a real button and lets the tap through to it, so the button does exactly its own work; then
    /// <paramref name="afterTap"/> moves the panel on. Taps elsewhere stay held off.
    /// </summary>
    protected void PointThrough(Button button, Action afterTap)
    {
        ReleaseThrough();
        Layer.PointAtWidget(button);
        Layer.LetsThrough = true;
        throughButton = button;
        throughTap = () =>
        {
            if (!removing && !Layer.Quiet && Layer.LetsThrough)
                afterTap();
        };
        button.Clicked += throughTap;
    }

    /// <summary>Points at something else: the window's own tap counts again.</summary>
    protected void PointNotThrough()
    {
        ReleaseThrough();
        Layer.LetsThrough = false;
    }

    void ReleaseThrough()
    {
        if (throughButton is { } button && throughTap is { } tap)
            button.Clicked -= tap;
        (throughButton, throughTap) = (null, null);
    }

    protected void PlayPopUp() => AudioController.Instance?.PlaySfx(popUpClip);

    protected void Freeze()
    {
        froze = true;
        App.Clock.TimeScale = 0;
    }

    protected void Resume()
    {
        froze = false;
        App.Clock.TimeScale = 1;
    }

    protected void BlockBack()
    {
        blockedBack = true;
        if (UIController.Instance is { } panels)
            panels.CanBack = false;
    }

    protected void UnblockBack()
    {
        blockedBack = false;
        if (UIController.Instance is { } panels)
            panels.CanBack = true;
    }

    /// <summary>Takes the panel away, at once or after real seconds; its taps stop at once.</summary>
    protected void Remove(float after = 0, Action? first = null)
    {
        removing = true;
        Layer.Interactable = false;
        if (after <= 0)
        {
            first?.Invoke();
            Node.Destroy();
        }
        else
            After(
                after,
                () =>
                {
                    first?.Invoke();
                    Node.Destroy();
                },
                realTime: true
            );
    }

    protected override void OnDestroy()
    {
        ReleaseThrough();
        // A panel that goes with its scene still owes what it took.
        if (froze && App.Clock.TimeScale == 0)
            App.Clock.TimeScale = 1;
        if (blockedBack)
            UnblockBack();
    }
}
