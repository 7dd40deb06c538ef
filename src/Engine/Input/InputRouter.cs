namespace PepperLagoon.Engine;

/// <summary>
/// Takes the pointer, the keys and typed text from the window (or from a test), queues them, and hands them to
/// the game at the start of the next frame through the same hit test for every sender.
/// </summary>
public sealed class InputRouter
{
    readonly Application app;
    readonly Queue<Action> queue = new();
    readonly PointerEvent pointer = new();
    readonly List<Vector2> began = [];
    Node? pressed;
    bool down;

    internal InputRouter(Application app) => this.app = app;

    /// <summary>How far a press must move, in real pixels per unit of density, before it is a drag.</summary>
    public const float DragThreshold = 10;

    public bool IsPointerDown => down;

    public Vector2 PointerPosition => pointer.Position;

    /// <summary>Presses that began this frame, in real pixels.</summary>
    public IReadOnlyList<Vector2> PressesThisFrame => began;

    /// <summary>The thing that takes typed text, if any; the window shows the input method while there is one.</summary>
    public ITextReceiver? TextFocus
    {
        get;
        set
        {
            if (field == value)
                return;
            var old = field;
            field = value;
            old?.OnFocusLost();
        }
    }

    /// <summary>Escape was pressed: the game's back action.</summary>
    public event Action? Back;

    public event Action<Key>? KeyPressed;

    public void PointerDown(Vector2 pixel) => queue.Enqueue(() => Press(pixel));

    public void PointerMove(Vector2 pixel) => queue.Enqueue(() => Move(pixel));

    public void PointerUp(Vector2 pixel) => queue.Enqueue(() => Release(pixel));

    public void Wheel(Vector2 pixel, Vector2 steps) => queue.Enqueue(() => Roll(pixel, steps));

    public void KeyDown(Key key) => queue.Enqueue(() => Press(key));

    public void Text(string text) => queue.Enqueue(() => TextFocus?.OnText(text));

    public void Composition(string text, int cursor) => queue.Enqueue(() => TextFocus?.OnComposition(text, cursor));

    /// <summary>Delivers what came in since the last frame.</summary>
    internal void Dispatch()
    {
        began.Clear();
        while (queue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                app.Log.Error(fault, "Input handler failed");
            }
        }
    }

    void Press(Vector2 pixel)
    {
        down = true;
        began.Add(pixel);
        var hit = app.Stage.HitTest(pixel);
        pointer.Position = pointer.PressPosition = pixel;
        pointer.Delta = Vector2.Zero;
        pointer.IsDragging = false;
        pointer.PressTarget = pointer.Target = hit;
        pressed = hit;
        if (TextFocus is not null && (hit is null || Takers<ITextReceiver>(hit).Count == 0))
            TextFocus = null;
        Send<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
    }

    void Move(Vector2 pixel)
    {
        pointer.Delta = pixel - pointer.Position;
        pointer.Position = pixel;
        if (!down)
            return;
        pointer.Target = app.Stage.HitTest(pixel);
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(pixel, pointer.PressPosition) < DragThreshold * app.Screen.Density)
                return;
            pointer.IsDragging = true;
            Send<IDragHandler>(pressed, static (h, e) => h.OnBeginDrag(e));
        }
        Send<IDragHandler>(pressed, static (h, e) => h.OnDrag(e));
    }

    void Release(Vector2 pixel)
    {
        if (!down)
            return;
        down = false;
        pointer.Delta = pixel - pointer.Position;
        pointer.Position = pixel;
        var hit = app.Stage.HitTest(pixel);
        pointer.Target = hit;
        Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
        if (pointer.IsDragging)
            Send<IDragHandler>(pressed, static (h, e) => h.OnEndDrag(e));
        else if (Taker<IPointerClickHandler>(pressed) is { } clicked && clicked == Taker<IPointerClickHandler>(hit))
            Send<IPointerClickHandler>(clicked, static (h, e) => h.OnPointerClick(e));
        pressed = null;
    }

    void Roll(Vector2 pixel, Vector2 steps)
    {
        pointer.Position = pixel;
        pointer.Scroll = steps;
        Send<IScrollHandler>(app.Stage.HitTest(pixel), static (h, e) => h.OnScroll(e));
        pointer.Scroll = Vector2.Zero;
    }

    void Press(Key key)
    {
        if (key == Key.Escape)
        {
            Back?.Invoke();
            return;
        }
        if (TextFocus is { } focus)
            focus.OnKey(key);
        KeyPressed?.Invoke(key);
    }

    /// <summary>The nearest node, from this one up, that takes events of kind T.</summary>
    static Node? Taker<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
            if (node.IsAlive && node is not Widget { Interactable: false } && Takers<T>(node).Count > 0)
                return node;
        return null;
    }

    static List<T> Takers<T>(Node node)
        where T : class
    {
        var takers = new List<T>();
        if (node is T self)
            takers.Add(self);
        foreach (var component in node.Components)
            if (component is T taker && component.IsLive)
                takers.Add(taker);
        return takers;
    }

    void Send<T>(Node? hit, Action<T, PointerEvent> deliver)
        where T : class
    {
        if (Taker<T>(hit) is not { } node)
            return;
        foreach (var taker in Takers<T>(node))
        {
            try
            {
                deliver(taker, pointer);
            }
            catch (Exception fault)
            {
                app.Log.Error(fault, $"{typeof(T).Name} on {node} failed");
            }
        }
    }
}
