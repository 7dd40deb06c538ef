namespace PepperLagoon.Game;

/// <summary>
/// The idle hint of the home screen: after some seconds with no press and nothing else on screen, a hand shows
/// the way on, onto Play when a level list is open, else onto the restaurant to play. Any press hides it and
/// starts the count again. It counts real time, so a paused game still gets its hint.
/// </summary>
public sealed class InactivityDetector : Component
{
    /// <summary>The popup that may be open while the hint shows: a restaurant's level list.</summary>
    public const string DetailPanelName = "DetailPanel";

    public float inactivityThreshold = 5;
    public float inactivityTimer;
    public HintState hintState = HintState.Off;
    public Image handOnPlayButtonHome = null!;
    public Image handOnPlayButtonSelectLevel = null!;
    public RestaurantPanel detailPanel = null!;
    public Widget playButton = null!;
    public UIController? ui;

    /// <summary>Puts the hint on the home screen's canvas, over the level list and the map.</summary>
    public static InactivityDetector AddTo(Canvas canvas, RestaurantPanel detailPanel)
    {
        var home = canvas.Add(Hand("IdleHandHome"));
        var play = canvas.Add(Hand("IdleHandPlay"));
        return canvas.AddComponent(
            new InactivityDetector
            {
                handOnPlayButtonHome = home,
                handOnPlayButtonSelectLevel = play,
                detailPanel = detailPanel,
                playButton = detailPanel.Play,
            }
        );
    }

    static Image Hand(string name)
    {
        var hand = new Image(name, "emoji/backhand-index-pointing-up") { PreserveAspect = true, BlocksPointer = false };
        hand.SizeDelta = new Vector2(130);
        hand.SetActive(false);
        return hand;
    }

    protected override void OnStart()
    {
        ui = UIController.Instance;
        inactivityTimer = 0;
        hintState = HintState.Off;
        handOnPlayButtonHome.ScaleTo(1.15f, 0.45f).Real().Loop(-1, yoyo: true);
        handOnPlayButtonSelectLevel.ScaleTo(1.15f, 0.45f).Real().Loop(-1, yoyo: true);
    }

    protected override void OnUpdate()
    {
        if (App.Input.IsPointerDown || App.Input.PressesThisFrame.Count > 0)
        {
            inactivityTimer = 0;
            OffHint();
            return;
        }
        inactivityTimer += Clock.RealDeltaTime;
        if (hintState == HintState.Off && CanShowHint())
            ShowHint();
        else if (hintState == HintState.On && !CanShowHint())
            OffHint();
    }

    public bool CanShowHint()
    {
        if (inactivityTimer < inactivityThreshold || (ui ??= UIController.Instance) is not { } panels)
            return false;
        if (!panels.TutQueueBlank() || !AtMostTheLevelList(panels))
            return false;
        return panels.UIQueueBlank() || (panels.UIQueue.Count == 1 && IsLevelList(panels.UIQueue[0]));
    }

    /// <summary>
    /// The home screen's panels (settings, shop, profile and the rest) open on the panel manager's stack rather
    /// than in its popup queue: one of them on top covers the way on as a popup would, so the hand waits too, and
    /// so do the key box's tutorials.
    /// </summary>
    public static bool AtMostTheLevelList(UIController panels) =>
        panels.TopmostPanel is not { } top || IsLevelList(top.Node);

    static bool IsLevelList(Node node) => node.Name is DetailPanelName or nameof(RestaurantPanel);

    public void ShowHint()
    {
        if (hintState != HintState.Off)
            return;
        if (detailPanel.ActiveInHierarchy && playButton.ActiveInHierarchy)
        {
            Place(handOnPlayButtonSelectLevel, playButton);
            handOnPlayButtonSelectLevel.SetActive(true);
        }
        else if (
            ui is { } panels
            && panels.UIQueueBlank()
            && panels.TutQueueBlank()
            && panels.TopmostPanel is null
            && HomeTarget() is { } target
        )
        {
            Place(handOnPlayButtonHome, target, BelowNamePlate);
            handOnPlayButtonHome.SetActive(true);
        }
        hintState = HintState.On;
    }

    public void OffHint()
    {
        if (hintState != HintState.On)
            return;
        handOnPlayButtonHome.SetActive(false);
        handOnPlayButtonSelectLevel.SetActive(false);
        hintState = HintState.Off;
    }

    /// <summary>The restaurant whose next level waits: the latest one open on the map.</summary>
    Widget? HomeTarget() =>
        App.Find<RestaurantCollection>()?.GetRestaurantById(Math.Max(1, DataController.Instance.currentChapter));

    /// <summary>Canvas units the hand keeps below a restaurant, whose name plate fills its foot.</summary>
    const float BelowNamePlate = 80;

    /// <summary>The hand under the target, its fingertip touching the target's foot.</summary>
    void Place(Image hand, Widget target, float lower = 0)
    {
        if (hand.Parent is not Widget parent)
            return;
        var at = parent.ScreenToLocal(target.LocalToScreen(Vector2.Zero));
        hand.Anchor(new Vector2(0.5f), at + new Vector2(40, -target.Size.Y / 2 - 30 - lower));
    }
}
