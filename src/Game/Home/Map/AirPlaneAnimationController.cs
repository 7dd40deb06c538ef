namespace PepperLagoon.Game;

/// <summary>
/// The airplane at the far end of the map: it rests on its field ("idle"), takes off and circles the sky ("on"),
/// then comes in to land ("off"), one state after another, but only while that end of the map is in view. Its
/// clock is the game's scaled one.
/// </summary>
public sealed class AirPlaneAnimationController : Component
{
    public const string Idle = "idle";
    public const string On = "on";
    public const string Off = "off";

    /// <summary>Scaled seconds each state lasts before the next.</summary>
    static readonly Dictionary<string, (float Seconds, string Next)> States = new()
    {
        [Idle] = (5, On),
        [On] = (12, Off),
        [Off] = (7, Idle),
    };

    /// <summary>Past this share of the map's width, its far end is in view.</summary>
    const float VisibleFrom = 0.6f;

    const float Climb = 60;
    const float Reach = 520;

    public Image plane = null!;
    public ScrollView scroll = null!;

    public string currentAnim = Idle;
    public bool isVisible;
    double timeStamp;
    float originTimeScale = 1;
    float timeScale = 1;

    /// <summary>Game seconds the current state has run, counted only while the plane is seen.</summary>
    double shownFor;

    Vector3 field;

    protected override void OnCreate()
    {
        field = plane.LocalPosition;
        scroll.Scrolled += OnScrollValueChange;
    }

    protected override void OnStart() => OnScrollValueChange(scroll.NormalizedPosition);

    protected override void OnDestroy() => scroll.Scrolled -= OnScrollValueChange;

    public void OnScrollValueChange(Vector2 position)
    {
        var visible = position.X > VisibleFrom;
        if (visible && !isVisible)
            timeStamp = App.Clock.Time;
        isVisible = visible;
    }

    public void Pause() => timeScale = 0;

    public void Resume() => timeScale = originTimeScale;

    protected override void OnUpdate()
    {
        if (!isVisible || timeScale <= 0)
            return;
        shownFor += App.Clock.DeltaTime * timeScale;
        var (seconds, next) = States[currentAnim];
        if (shownFor > seconds)
            Play(next);
        Pose((float)(shownFor / States[currentAnim].Seconds));
    }

    void Play(string state)
    {
        currentAnim = state;
        shownFor = 0;
        timeStamp = App.Clock.Time;
    }

    /// <summary>Where the plane is at a share of its state: resting with a slight rock, climbing out and round the
    /// sky, or gliding back down to its field.</summary>
    void Pose(float t)
    {
        t = Math.Clamp(t, 0, 1);
        switch (currentAnim)
        {
            case Idle:
                plane.LocalPosition = field;
                plane.LocalRotation = 2 * MathF.Sin((float)timeStamp + t * 12);
                break;
            case On:
                var lift = Smooth(Math.Min(1, t * 4));
                var loop = t * MathF.Tau;
                plane.LocalPosition =
                    field + new Vector3(Reach * MathF.Sin(loop) * lift, Climb * lift + 30 * MathF.Sin(2 * loop), 0);
                plane.LocalRotation = 12 * lift * MathF.Cos(loop);
                break;
            default:
                var fall = Smooth(t);
                plane.LocalPosition = field + new Vector3(-120 * (1 - fall), Climb * (1 - fall), 0);
                plane.LocalRotation = -8 * (1 - fall);
                break;
        }
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);
}
