namespace PepperLagoon.Engine;

/// <summary>Finds where a time falls among a track's keys.</summary>
static class KeyCursor
{
    /// <summary>The last key at or before the time (0 before the first), and how far, eased, the way to the next
    /// one has gone: 0 on a key, 1 past the last.</summary>
    public static (int Index, float Eased) Find<T>(Key<T>[] keys, float time)
    {
        if (keys.Length == 0 || time <= keys[0].Time)
            return (0, 0);
        var last = keys.Length - 1;
        if (time >= keys[last].Time)
            return (last, 0);
        int low = 0,
            high = last;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time)
                low = middle;
            else
                high = middle;
        }
        var span = keys[high].Time - keys[low].Time;
        var along = span <= 0 ? 1 : (time - keys[low].Time) / span;
        return (low, Easing.Apply(keys[high].Ease, along));
    }

    /// <summary>Keys in order of time, or an error naming the clip.</summary>
    public static Key<T>[] Checked<T>(Key<T>[] keys, string clip, string target)
    {
        if (keys.Length == 0)
            throw new ArgumentException($"A track of '{clip}' on '{target}' has no keys.");
        for (var i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException($"The keys of '{clip}' on '{target}' go back in time at {keys[i].Time}.");
        return keys;
    }
}
