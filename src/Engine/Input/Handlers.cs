namespace PepperLagoon.Engine;

// A node or any of its components may take pointer events. An event goes to the nearest node, from the one hit
// up through its parents, that takes that kind of event, and to every taker on that node.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and release over the same thing, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Takes typed text while it has the keyboard focus.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    /// <summary>Text still being composed by an input method, shown in place until it is committed.</summary>
    void OnComposition(string text, int cursor);

    void OnKey(Key key);

    void OnFocusLost();
}
