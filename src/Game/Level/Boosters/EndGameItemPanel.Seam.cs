namespace PepperLagoon.Game;

/// <summary>Stand-in for the continue offer until it lands: there is nothing to offer, so it is declined at once
/// and the level goes on to its quit warnings and its result.</summary>
public sealed class EndGameItemPanel : Component
{
    public void Init(int itemId) => GameController.Instance?.OnPlayerCancelItemPanel();
}
