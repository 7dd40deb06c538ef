namespace PepperLagoon.Game;

/// <summary>
/// The two arrows of a list: hidden, with scrolling off, while the list has no more than <see cref="limit"/>
/// elements; past that the list scrolls and the arrows point to where more lies. Arrow 0 points up, arrow 1 down.
/// </summary>
public sealed class ScrollArrowController : Component
{
    public int limit;
    public ScrollView? scrollRect;
    public Node[] goArrows = [];

    /// <summary>The elements counted in the list.</summary>
    public int amount;
    public bool activeArrow;

    protected override void OnEnable() => scrollRect?.Scrolled += OnScroll;

    protected override void OnDisable() => scrollRect?.Scrolled -= OnScroll;

    public void UpdateDisplay(int delta)
    {
        amount += delta;
        var on = amount > limit;
        foreach (var arrow in goArrows)
            arrow.SetActive(on);
        scrollRect?.Vertical = on;
        activeArrow = on;
        if (on)
            ShowArrows(up: false, down: true);
    }

    /// <summary>The view's position runs from 0 at the top; the arrows read it from 1 at the top.</summary>
    void OnScroll(Vector2 position)
    {
        if (!activeArrow)
            return;
        var fromBottom = 1 - position.Y;
        if (fromBottom <= 0)
            ShowArrows(up: true, down: false);
        else if (fromBottom >= 1)
            ShowArrows(up: false, down: true);
        else
            ShowArrows(up: true, down: true);
    }

    void ShowArrows(bool up, bool down)
    {
        if (goArrows.Length > 0)
            goArrows[0].SetActive(up);
        if (goArrows.Length > 1)
            goArrows[1].SetActive(down);
    }
}
