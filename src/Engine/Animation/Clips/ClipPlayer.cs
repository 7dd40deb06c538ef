namespace PepperLagoon.Engine;

/// <summary>
/// One track of playback: the clip playing, whether it loops, its own time scale and how long it has played.
/// Each step poses the nodes first and then tells the listener what was passed, in order of time, so that a
/// listener that starts another clip is never overwritten by the old one; what the old clip had still to tell
/// is dropped.
/// </summary>
sealed class ClipPlayer(IClipListener listener)
{
    ClipBinding? binding;

    // Changes with every start, so that a step can see that a listener replaced the clip under it.
    int generation;
    bool completed;

    public Clip? Clip => binding?.Clip;
    public bool Loop { get; private set; }

    /// <summary>This entry's own speed, on top of its owner's.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds this entry has played, at its speeds; it runs on past the end of a loop.</summary>
    public double TrackTime { get; private set; }

    /// <summary>Where the clip stands within its pass.</summary>
    public float ClipTime =>
        binding is null ? 0
        : Loop && binding.Clip.Length > 0 ? (float)(TrackTime % binding.Clip.Length)
        : (float)Math.Min(TrackTime, binding.Clip.Length);

    /// <summary>A clip is playing and has not reached its end.</summary>
    public bool IsPlaying => binding is not null && !completed;

    public void Play(ClipBinding next, bool loop, float timeScale)
    {
        binding?.Release(next);
        binding = next;
        Loop = loop;
        TimeScale = timeScale;
        TrackTime = 0;
        completed = false;
        generation++;
        next.Apply(0);
        listener.Started(next.Clip);
    }

    /// <summary>Stops playing and puts what the clip drove back to rest.</summary>
    public void Clear()
    {
        binding?.Release(null);
        binding = null;
        generation++;
    }

    public void Advance(float seconds)
    {
        if (binding is not { } playing || completed)
            return;
        var step = seconds * TimeScale;
        if (!(step > 0))
            return;
        var clip = playing.Clip;
        var from = TrackTime;
        TrackTime += step;
        var entry = generation;
        playing.Apply(ClipTime);

        var length = clip.Length;
        if (Loop && length > 0)
        {
            var pass = Math.Floor(from / length);
            var start = (float)(from - pass * length);
            var passes = (long)Math.Floor(TrackTime / length) - (long)pass;
            for (var i = 0L; i <= passes; i++)
            {
                var end = i < passes ? length : (float)(TrackTime - Math.Floor(TrackTime / length) * length);
                if (!Tell(clip, start, end, closed: i < passes, entry))
                    return;
                if (i < passes)
                {
                    listener.LoopEnded(clip);
                    if (generation != entry)
                        return;
                }
                start = 0;
            }
            return;
        }

        var reached = TrackTime >= length;
        if (!Tell(clip, (float)from, (float)Math.Min(TrackTime, length), closed: reached, entry))
            return;
        if (reached)
        {
            completed = true;
            listener.Completed(clip);
        }
    }

    /// <summary>Tells the events from <paramref name="start"/> up to <paramref name="end"/> (including it when
    /// closed); false when a listener started something else.</summary>
    bool Tell(Clip clip, float start, float end, bool closed, int entry)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if (time < start || time > end || (time == end && !closed))
                continue;
            listener.Passed(clip, events[i]);
            if (generation != entry)
                return false;
        }
        return true;
    }
}
