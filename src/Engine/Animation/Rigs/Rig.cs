namespace PepperLagoon.Engine;

/// <summary>
/// A figure of parts, such as a customer or a station: parts in a drawing order of their own, skins that dress
/// them, and named clips played one at a time. The rig runs on game time, or on real time with
/// <see cref="UnscaledTime"/>, at <see cref="TimeScale"/> times the clip's own speed; it stops with its node.
/// <code>
/// var rig = new Rig("granny");
/// var body = rig.AddPart("body", "People/body", at: new(0, 0.6f));
/// var head = rig.AddPart("head", "People/head", under: body, at: new(0, 0.9f));
/// rig.AddPart("eyes", "People/eyes", under: head, at: new(0, 0.1f));
/// rig.AddClip(Idle).AddSkin(Granny);
/// rig.SetSkin("granny");
/// rig.Play("idle", loop: true);
/// </code>
/// </summary>
public class Rig : Visual, IClipListener
{
    readonly List<RigPart> parts = [];
    readonly List<RigPart> drawing = [];
    readonly Dictionary<string, Skin> skins = [];
    readonly List<Skin> worn = [];
    readonly Dictionary<string, Clip> clips = [];
    readonly Dictionary<Clip, ClipBinding> bindings = [];
    readonly PoseBook poses = new();
    readonly ClipPlayer player;
    bool drawingSorted = true;
    bool setupRecorded;

    public Rig(string name = "Rig")
        : base(name)
    {
        player = new ClipPlayer(this);
        AddComponent(new RigDriver(this));
    }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<RigPart> Parts => parts;

    /// <summary>The skins worn, the last one over the others.</summary>
    public IReadOnlyList<Skin> Skins => worn;

    public IEnumerable<string> ClipNames => clips.Keys;

    // ---- parts ----

    /// <summary>Adds a part showing <paramref name="art"/> (none: an empty slot that a skin may fill), under the
    /// rig or another part, at a place in its parent's units; its size follows the art unless given.</summary>
    public RigPart AddPart(
        string name,
        Artwork? art = null,
        RigPart? under = null,
        Vector2 at = default,
        float rotation = 0,
        Vector2? pivot = null,
        Vector2? size = null
    )
    {
        if (Part(name) is not null)
            throw new ArgumentException($"The rig '{Name}' already has a part named '{name}'.", nameof(name));
        if (under is not null && under.Rig != this)
            throw new ArgumentException($"'{under.Name}' is a part of another rig.", nameof(under));
        var part = new RigPart(this, name, art, parts.Count)
        {
            LocalPosition = new Vector3(at, 0),
            LocalRotation = rotation,
            Pivot = pivot ?? new Vector2(0.5f, 0.5f),
        };
        if (size is { } fixedSize)
            part.Size = fixedSize;
        parts.Add(part);
        drawing.Add(part);
        drawingSorted = false;
        ((Node?)under ?? this).Add(part);
        part.Redress();
        if (setupRecorded)
            poses.Of(part);
        return part;
    }

    // A clip names a part by its name alone, wherever it hangs; other nodes below the rig by a path.
    Node? FindTarget(string target) => Part(target) ?? PoseBook.Resolve(this, target);

    public RigPart? Part(string name)
    {
        foreach (var part in parts)
            if (part.Name == name)
                return part;
        return null;
    }

    /// <summary>Takes the parts' present places, turns, scales, tints and visibility as the set-up pose, which
    /// clips move from and <see cref="SetupPose"/> returns to. Until this is called, the set-up pose is the one
    /// the parts have when the rig first plays.</summary>
    public void RecordSetupPose()
    {
        setupRecorded = true;
        foreach (var part in parts)
            poses.Of(part).Record();
    }

    /// <summary>Puts every part back to its set-up pose and attachment. A playing clip goes on from there.</summary>
    public void SetupPose()
    {
        EnsureSetup();
        foreach (var posed in poses.All)
            posed.Restore(Posed.Everything);
    }

    void EnsureSetup()
    {
        if (!setupRecorded)
            RecordSetupPose();
    }

    // ---- skins ----

    public Rig AddSkin(Skin skin)
    {
        skins[skin.Name] = skin;
        return this;
    }

    public bool HasSkin(string name) => skins.ContainsKey(name);

    /// <summary>Wears these skins, each over the ones before it, and dresses every part again.</summary>
    public void SetSkin(params string[] names)
    {
        worn.Clear();
        foreach (var name in names)
            if (skins.TryGetValue(name, out var skin))
                worn.Add(skin);
            else
                Report($"The rig '{Name}' has no skin '{name}'.");
        foreach (var part in parts)
            part.Redress();
    }

    internal Artwork? Dress(RigPart part, string? attachment)
    {
        var isOwn = attachment == part.SetupAttachment;
        for (var i = worn.Count - 1; i >= 0; i--)
            if (worn[i].TryDress(part.Slot, attachment, isOwn, out var art))
                return art;
        return attachment is null ? null : part.Undressed(attachment);
    }

    // ---- clips ----

    public Rig AddClip(Clip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>Seconds of one pass of the clip, or 0 (and an error in the log) when the rig has no such clip.</summary>
    public float ClipLength(string name)
    {
        if (clips.TryGetValue(name, out var clip))
            return clip.Length;
        Report($"The rig '{Name}' has no clip '{name}'.");
        return 0;
    }

    /// <summary>The clip on the track, or null.</summary>
    public string? CurrentClip => player.Clip?.Name;

    public bool Loop => player.Loop;

    /// <summary>Seconds the current entry has played at its speeds, running on past the end of each loop.</summary>
    public float TrackTime => (float)player.TrackTime;

    /// <summary>Where the current clip stands within its pass.</summary>
    public float ClipTime => player.ClipTime;

    /// <summary>The current entry's own speed.</summary>
    public float EntryTimeScale
    {
        get => player.TimeScale;
        set => player.TimeScale = value;
    }

    /// <summary>The speed of the whole rig, on top of each entry's own.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Runs on real time, so the rig moves while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>A clip is on the track and has not come to its end.</summary>
    public bool IsPlaying => player.IsPlaying;

    /// <summary>Starts the clip from its beginning in place of whatever plays, posing the parts at once.</summary>
    public void Play(string name, bool loop) => Play(name, loop, 1);

    /// <summary>The same, with a speed of this entry's own.</summary>
    public void Play(string name, bool loop, float timeScale)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Report($"The rig '{Name}' has no clip '{name}'.");
            return;
        }
        EnsureSetup();
        if (!bindings.TryGetValue(clip, out var binding))
        {
            bindings[clip] = binding = new ClipBinding(clip, FindTarget, poses);
            if (binding.Missing.Count > 0)
                Report(
                    $"The clip '{name}' drives parts that the rig '{Name}' lacks: {string.Join(", ", binding.Missing)}."
                );
        }
        player.Play(binding, loop, timeScale);
    }

    /// <summary>Takes the clip off the track and puts what it moved back in the set-up pose.</summary>
    public void Stop() => player.Clear();

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public event Action<string>? Started;

    /// <summary>A looping clip came round to its start; told once for each time round.</summary>
    public event Action<string>? LoopEnded;

    /// <summary>A clip that does not loop came to its end.</summary>
    public event Action<string>? Completed;

    /// <summary>Playback passed one of the clip's events.</summary>
    public event Action<ClipEvent>? EventReached;

    void IClipListener.Started(Clip clip) => Started?.Invoke(clip.Name);

    void IClipListener.LoopEnded(Clip clip) => LoopEnded?.Invoke(clip.Name);

    void IClipListener.Completed(Clip clip) => Completed?.Invoke(clip.Name);

    void IClipListener.Passed(Clip clip, ClipEvent passed) => EventReached?.Invoke(passed);

    internal void Step(FrameClock clock)
    {
        if (!IsPaused)
            player.Advance((UnscaledTime ? clock.RealDeltaTime : clock.DeltaTime) * TimeScale);
    }

    // ---- drawing ----

    internal void DrawOrderChanged() => drawingSorted = false;

    protected internal override void Draw(DrawContext context)
    {
        if (!drawingSorted)
        {
            drawing.Sort(
                static (a, b) =>
                    a.DrawOrder != b.DrawOrder ? a.DrawOrder.CompareTo(b.DrawOrder) : a.Index.CompareTo(b.Index)
            );
            drawingSorted = true;
        }
        foreach (var part in drawing)
            if (part.IsAlive && part.ActiveInHierarchy)
                context.DrawOwned(part);
    }

    void Report(string problem) => (App ?? Application.Current)?.Log.Error(problem);
}
