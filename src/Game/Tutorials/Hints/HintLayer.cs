namespace PepperLagoon.Game;

/// <summary>
/// A hint's or overlay's coach mark and the few ways the hints use it: pointed at a kitchen thing, a place of the
/// kitchen or a widget, or at nothing (the whole screen dims); quiet between steps (nothing shows, yet every tap is
/// held off); or light (the tap on its window reaches the real thing beneath).
/// </summary>
public sealed class HintLayer : Widget
{
    /// <summary>World units around a place of the kitchen that a hint points at without a thing to follow.</summary>
    static readonly Vector2 PlaceSize = new(2.2f, 2);

    bool quiet;
    bool passive;
    bool through;

    public HintLayer(string name)
        : base(name)
    {
        BlocksPointer = false;
        Mark = Add(new CoachMark("Mark"));
        Mark.Tapped += () => Tapped?.Invoke();
    }

    public CoachMark Mark { get; }

    public Label Words => Mark.Words;

    /// <summary>A counted tap of the mark.</summary>
    public event Action? Tapped;

    /// <summary>Points at a thing of the kitchen, following it as it moves.</summary>
    public HintLayer PointAt(Node thing, Vector2? worldSize = null) => Aim(CoachTarget.Of(thing, worldSize));

    /// <summary>Points at a place of the kitchen.</summary>
    public HintLayer PointAtWorld(Vector3 world, Vector2? worldSize = null)
    {
        var half = (worldSize ?? PlaceSize) / 2;
        var low = this.WorldToLocal(world - new Vector3(half, 0));
        var high = this.WorldToLocal(world + new Vector3(half, 0));
        var min = Vector2.Min(low, high);
        var max = Vector2.Max(low, high);
        return Aim(CoachTarget.At((min + max) / 2, max - min));
    }

    public HintLayer PointAtWidget(Widget widget) => Aim(CoachTarget.Of(widget));

    /// <summary>Canvas units a station's window moves down: its tap area covers its top, and its front with the
    /// burner light sits lower.</summary>
    public const float StationFront = 20;

    /// <summary>Moves the window down by canvas units, for a thing whose drawing reaches below its tap area.</summary>
    public HintLayer Lowered(float units)
    {
        if (Mark.Target is { } target)
            Aim(new LoweredTarget(target, units));
        return this;
    }

    /// <summary>No window: the whole screen is dimmed and a tap anywhere counts.</summary>
    public HintLayer Whole()
    {
        Mark.Target = null;
        Mark.Taps = quiet ? CoachTaps.None : CoachTaps.Anywhere;
        return this;
    }

    HintLayer Aim(CoachTarget target)
    {
        Mark.Target = target;
        Mark.Taps = Taps;
        return this;
    }

    CoachTaps Taps =>
        quiet ? CoachTaps.None
        : Mark.Target is null ? CoachTaps.Anywhere
        : passive || through ? CoachTaps.Through
        : CoachTaps.Window;

    public HintLayer Say(string text)
    {
        Words.Text = text;
        return this;
    }

    /// <summary>Says the game's text for a key, which follows the language if it changes while the hint shows.</summary>
    public HintLayer SayKey(string key)
    {
        Words.Show(key);
        return this;
    }

    /// <summary>The picture beside the sentence, instead of the chef: what the hint is about.</summary>
    public HintLayer Badge(Artwork art)
    {
        if (Mark.Bubble.Find("Chef") is Image chef)
            chef.Art = art;
        return this;
    }

    /// <summary>Shows the mark and opens it to taps after real seconds.</summary>
    public HintLayer Show(float holdTaps = 0)
    {
        Mark.Show();
        if (holdTaps > 0)
            Mark.HoldTapsFor(holdTaps);
        return this;
    }

    /// <summary>Between steps the mark shows nothing but still takes every tap, so none reaches the kitchen.</summary>
    public bool Quiet
    {
        get => quiet;
        set
        {
            quiet = value;
            Mark.Dim.SetActive(!value);
            Mark.Bubble.SetActive(!value);
            Mark.ShowsHand = !value;
            Mark.Taps = Taps;
        }
    }

    /// <summary>The tap on the window reaches the real button beneath, which does its own work.</summary>
    public bool LetsThrough
    {
        get => through;
        set
        {
            through = value;
            Mark.Taps = Taps;
        }
    }

    /// <summary>
    /// A light pointer: no mark, only a bobbing hand and the sentence beside the target; it dims nothing and
    /// stops no tap, so everything beneath answers as it always does.
    /// </summary>
    public bool Passive
    {
        get => passive;
        set
        {
            passive = value;
            Mark.SetActive(!value);
            if (value && light is null)
                light = Add(new LightPointer());
            light?.SetActive(value);
        }
    }

    LightPointer? light;

    protected override void ArrangeChildren()
    {
        if (passive && light is not null)
            light.Follow(Mark.Target?.BoundsIn(this), Words);
    }
}
