namespace PepperLagoon.Engine;

/// <summary>A clip tied to the nodes it drives under one root, resolved once so that sampling every frame looks
/// nothing up and allocates nothing.</summary>
sealed class ClipBinding
{
    readonly ClipTrack[] tracks;
    readonly Posed?[] targets;
    readonly Dictionary<Posed, Channel> channels = [];

    public ClipBinding(Clip clip, Node root, PoseBook poses)
        : this(clip, target => PoseBook.Resolve(root, target), poses) { }

    /// <summary>Binds with a finder of targets of the owner's own, such as a rig's parts by name.</summary>
    public ClipBinding(Clip clip, Func<string, Node?> find, PoseBook poses)
    {
        Clip = clip;
        clip.IsFrozen = true;
        tracks = [.. clip.Tracks];
        targets = new Posed?[tracks.Length];
        var missing = new List<string>();
        for (var i = 0; i < targets.Length; i++)
        {
            var track = tracks[i];
            if (find(track.Target) is not { } node)
            {
                if (!missing.Contains(track.Target))
                    missing.Add(track.Target);
                continue;
            }
            var posed = targets[i] = poses.Of(node);
            channels[posed] = channels.GetValueOrDefault(posed) | track.Channel;
        }
        Missing = missing;
    }

    public Clip Clip { get; }

    /// <summary>Targets of the clip that are not under the root.</summary>
    public IReadOnlyList<string> Missing { get; }

    public void Apply(float time)
    {
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] is { } posed)
                tracks[i].Apply(posed, time);
    }

    /// <summary>Puts back what this clip drove and the next one does not, so nothing is left mid-move.</summary>
    public void Release(ClipBinding? next)
    {
        foreach (var (posed, driven) in channels)
        {
            var kept = next is not null && next.channels.TryGetValue(posed, out var taken) ? taken : Channel.None;
            posed.Restore(driven & ~kept);
        }
    }
}
