namespace PepperLagoon.Engine;

/// <summary>
/// Plays named states on its node and the nodes below it: a pop when a panel appears, a bob while it waits, a
/// flicker when something runs low. States are built by code, usually from <see cref="Moves"/>:
/// <code>
/// var animator = panel.Add&lt;Animator&gt;()
///     .AddState(Moves.Appearing(), next: Moves.Idle)
///     .AddState(Moves.Still())
///     .AddState(Moves.Disappearing());
/// animator.Play(Moves.Appear);
/// </code>
/// Motion is measured from each node's rest pose, taken when a state first drives it. The animator runs on game
/// time, or on real time with <see cref="UnscaledTime"/>; disabling it freezes it where it is.
/// </summary>
public sealed class Animator : Component, IClipListener
{
    readonly Dictionary<string, AnimatorState> states = [];
    readonly Dictionary<AnimatorState, ClipBinding> bindings = [];
    readonly PoseBook poses = new();
    readonly ClipPlayer player;
    AnimatorState? current;

    public Animator() => player = new ClipPlayer(this);

    public IEnumerable<string> StateNames => states.Keys;

    /// <summary>Played when the animator first starts, unless a state was played before.</summary>
    public string? DefaultState { get; set; }

    public string? CurrentState => current?.Name;

    /// <summary>How fast states play; 1 is their own speed.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so states play on while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Where the current state's clip stands within its pass, in seconds.</summary>
    public float StateTime => player.ClipTime;

    /// <summary>A state is playing and has not come to its end.</summary>
    public bool IsPlaying => player.IsPlaying;

    public Animator AddState(string name, Clip clip, bool loop = false, string? next = null)
    {
        states[name] = new AnimatorState(name, clip, loop, next);
        return this;
    }

    /// <summary>A state named after its clip.</summary>
    public Animator AddState(Clip clip, bool loop = false, string? next = null) =>
        AddState(clip.Name, clip, loop, next);

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Starts the state from its beginning, even when it is the current one, posing its nodes at once.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var found))
        {
            App.Log.Error($"The animator on '{Node}' has no state '{state}'.");
            return;
        }
        if (!bindings.TryGetValue(found, out var binding))
        {
            bindings[found] = binding = new ClipBinding(found.Clip, Node, poses);
            if (binding.Missing.Count > 0)
                App.Log.Error(
                    $"The state '{state}' on '{Node}' drives nodes that are not there: {string.Join(", ", binding.Missing)}."
                );
        }
        current = found;
        player.Play(binding, found.Loop, 1);
    }

    /// <summary>Stops and puts what the state moved back to rest.</summary>
    public void Stop()
    {
        current = null;
        player.Clear();
    }

    /// <summary>Takes the driven nodes' present values as their rest pose.</summary>
    public void RecordRestPose()
    {
        foreach (var posed in poses.All)
            posed.Record();
    }

    /// <summary>A state that does not loop came to its end; told before going on to its next state.</summary>
    public event Action<string>? StateEnded;

    /// <summary>Playback passed one of the current clip's events.</summary>
    public event Action<ClipEvent>? EventReached;

    protected internal override void OnStart()
    {
        if (current is null && DefaultState is { } state)
            Play(state);
    }

    protected internal override void OnUpdate() =>
        player.Advance((UnscaledTime ? Clock.RealDeltaTime : Clock.DeltaTime) * Speed);

    void IClipListener.Started(Clip clip) { }

    void IClipListener.LoopEnded(Clip clip) { }

    void IClipListener.Completed(Clip clip)
    {
        if (current is not { } ended)
            return;
        StateEnded?.Invoke(ended.Name);
        if (current == ended && ended.Next is { } next)
            Play(next);
    }

    void IClipListener.Passed(Clip clip, ClipEvent passed) => EventReached?.Invoke(passed);
}
