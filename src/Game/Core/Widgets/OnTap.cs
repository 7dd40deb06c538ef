namespace PepperLagoon.Game;

/// <summary>Makes a picture or any other widget answer a tap with an action.</summary>
public sealed class OnTap(Action action) : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => action();
}
