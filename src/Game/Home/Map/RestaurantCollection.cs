namespace PepperLagoon.Game;

/// <summary>
/// The rules of a zone's map: which restaurants are open, which one the map centres on, snapping to the nearest
/// restaurant once a drag has slowed, the slide to the switch-zone button when a zone has just been finished, and
/// the airplane's rounds over the far end of the map.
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
        StartRoutine(FlyAirplane());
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
                map.Hint.SetActive(true);
                map.Hint.ScaleTo(1.15f, 0.4f).Real().Loop(-1, yoyo: true);
            },
            realTime: true
        );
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

    /// <summary>The airplane rests, takes off and lands in turn while the far end of the map is in view.</summary>
    IEnumerable<Wait> FlyAirplane()
    {
        var plane = map.Plane;
        var home = plane.LocalPosition.X;
        while (true)
        {
            yield return Wait.Scaled(5);
            if (map.Scroll.NormalizedPosition.X <= 0.6f)
                continue;
            plane.MoveLocalX(home + 600, 6);
            yield return Wait.Scaled(12);
            plane.MoveLocalX(home, 6);
            yield return Wait.Scaled(7);
        }
    }
}
