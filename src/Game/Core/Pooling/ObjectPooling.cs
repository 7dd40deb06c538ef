namespace PepperLagoon.Game;

/// <summary>
/// Idle copies of one template, kept deactivated under one parent and handed out oldest first. A copy is made
/// only when none is idle, so a list rebuilt from the pool makes nothing new once it has grown.
/// </summary>
/// <remarks>The pool does not check what comes back: returning a destroyed copy, or one copy twice, is the
/// caller's mistake.</remarks>
public sealed class ObjectPooling<T>
    where T : Component
{
    /// <summary>Builds a fresh copy of the template, not yet in any scene.</summary>
    readonly Func<T> template;
    readonly Queue<T> _objects = new();
    readonly Node _parent;

    /// <summary>A pool of copies already made: each is deactivated and queued in list order.</summary>
    public ObjectPooling(Func<T> template, IEnumerable<T> prepared, Node parent)
    {
        this.template = template;
        _parent = parent;
        foreach (var copy in prepared)
            ReturnObject(copy);
    }

    /// <summary>A pool that makes its first copies under the parent now.</summary>
    public ObjectPooling(Func<T> template, int count, Node parent)
    {
        this.template = template;
        _parent = parent;
        for (var i = 0; i < count; i++)
            ReturnObject(Make());
    }

    public int IdleCount => _objects.Count;

    /// <summary>The oldest idle copy, or a new one under the parent; active either way.</summary>
    public T GetObject()
    {
        var copy = _objects.TryDequeue(out var idle) ? idle : Make();
        copy.Node.SetActive(true);
        return copy;
    }

    public void ReturnObject(T copy)
    {
        copy.Node.SetActive(false);
        _objects.Enqueue(copy);
    }

    T Make()
    {
        var copy = template();
        _parent.Add(copy.Node);
        return copy;
    }
}
