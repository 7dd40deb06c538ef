namespace PepperLagoon.Game;

/// <summary>
/// The rules of a zone's map: which restaurants are open, which one the map centres on, snapping to the nearest
/// restaurant once a drag has slowed, and the slide to the switch-zone button when a zone has just been finished.
/// </summary>
public sealed class RestaurantCollection : Component
{
    /// <summary>Below this speed, in canvas units a second, a let-go map snaps.</summary>
    const float SnapSpeed = 300;

    const float CentreSeconds = 0.5f;
    const float SnapSeconds = 1;

    public RestaurantMap map = null!;
    public Action<int>? onSelect;

    bool checkPos;
    bool wasDragging;

    public RestaurantButton[] restaurantButtons => map.Buttons;
    public ScrollView resBackground => map.Scroll;

    protected override void OnCreate()
    {
        foreach (var button in map.Buttons)
        {
            var chapter = button.resIndex;
            button.Clicked += () => onSelect?.Invoke(chapter);
        }
        map.SwitchZone.Clicked += OnClickSwitchZoneButton;
        map.Plane.AddComponent(new AirPlaneAnimationController { plane = map.Plane, scroll = map.Scroll });
        for (var i = 0; i < map.Clouds.Length; i++)
            map.Clouds[i].AddComponent(new CloudMovementController { speed = 14 + 6 * (i % 3) });
    }

    /// <summary>Shows every restaurant open or closed, then slides to the zone list when a zone was just
    /// finished, else centres the map.</summary>
    public void InitiateResBtns()
    {
        foreach (var button in map.Buttons)
            button.SetUpMaterial(
                Zones.IsOpenOnMap(button.resIndex),
                DataController.Instance.GetRestaurantById(button.resIndex)?.keyRequired ?? 0
            );
        if (Zones.IsShowPending(App.Settings))
            OnSelectSwitchZone();
        else
            SetCenterMap();
    }

    /// <summary>Centres the restaurant of the level just won, else the highest open one.</summary>
    public void SetCenterMap()
    {
        var won = LevelDataController.Instance.lastestPassedLevel;
        SetResInCenterMap(won is { chapter: > 0 and <= 16 } ? won.chapter : GetMaxResUnlocked(), 0);
    }

    /// <summary>Glides to a restaurant of this map that is open; any other does nothing.</summary>
    public void SetResInCenterMap(int chapter, float seconds = CentreSeconds)
    {
        if (GetRestaurantById(chapter) is not { } button || GetMaxResUnlocked() < chapter)
            return;
        StartRoutine(CentreNextFrame(button, seconds));
    }

    // A map made this frame is laid out by the next, and only then knows where its restaurants stand.
    IEnumerable<Wait> CentreNextFrame(RestaurantButton button, float seconds)
    {
        yield return Wait.NextFrame;
        LayOut();
        map.Scroll.ScrollTo(button, seconds);
    }

    // The stage lays out what it shows before it hit-tests or draws; a scroll started between frames asks
    // for that first, so it starts from where things stand.
    void LayOut() => App.Stage.ScreenPointOf(map.Scroll);

    /// <summary>The highest open restaurant of this map; 0 when none is.</summary>
    public int GetMaxResUnlocked() =>
        map.Buttons.LastOrDefault(button => Zones.IsOpenOnMap(button.resIndex))?.resIndex ?? 0;

    public RestaurantButton? GetRestaurantById(int chapter) =>
        map.Buttons.FirstOrDefault(button => button.resIndex == chapter);

    /// <summary>Slides to the far end, where the zone list opens, and points at its button.</summary>
    public void OnSelectSwitchZone()
    {
        MainMenuController.Instance?.BlockClick();
        LayOut();
        map.Scroll.GlideTo(map.Scroll.MaxOffset with { Y = 0 }, CentreSeconds);
        After(
            CentreSeconds,
            () =>
            {
                MainMenuController.Instance?.EndBlockClick();
                if (App.Settings.Has(Zones.SwitchZoneTutorialKey) && MainMenuController.Instance is { } menu)
                    menu.ShowTutSwitchZone();
                else
                    ShowSoftHint();
            },
            realTime: true
        );
    }

    /// <summary>The hand that bobs over the zone list's button.</summary>
    public void ShowSoftHint()
    {
        map.Hint.SetActive(true);
        map.Hint.ScaleTo(1.15f, 0.4f).Real().Loop(-1, yoyo: true);
    }

    /// <summary>Where the zone list's button is, in the canvas's reference units from its centre.</summary>
    public Vector2 SwitchZonePlace()
    {
        LayOut();
        var place = map.SwitchZone.Position;
        return new Vector2(place.X, place.Y);
    }

    public void OnClickSwitchZoneButton()
    {
        map.Hint.SetActive(false);
        MainMenuController.Instance?.OpenZoneSwitch();
    }

    protected override void OnUpdate()
    {
        var scroll = map.Scroll;
        if (wasDragging && !scroll.IsDragging)
            checkPos = true;
        wasDragging = scroll.IsDragging;
        if (!checkPos || scroll.IsDragging || scroll.Velocity.Length() >= SnapSpeed)
            return;
        checkPos = false;
        var nearest = map.Buttons.OrderBy(button => MathF.Abs(CentreOffset(button) - scroll.Offset.X)).FirstOrDefault();
        if (nearest is not null)
            scroll.GlideTo(new Vector2(CentreOffset(nearest), 0), SnapSeconds);
    }

    /// <summary>The offset that puts the button in the middle of the screen.</summary>
    float CentreOffset(RestaurantButton button) =>
        Math.Clamp(button.AnchoredPosition.X - map.Scroll.Size.X / 2, 0, map.Scroll.MaxOffset.X);
}
