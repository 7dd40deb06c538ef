namespace PepperLagoon.Game;

/// <summary>Where a booster panel opens its popups: the widget it sits in, or else its scene's overlay canvas.</summary>
public static class BoosterCanvas
{
    public const string Name = "Canvas";

    public static Widget? Of(Component owner) =>
        owner.Node as Widget is { } self && self.GetInParent<Canvas>() is not null
            ? self.Parent as Widget ?? self
            : owner.Node.Scene?.Roots.OfType<Canvas>().FirstOrDefault(canvas => canvas.Name == Name)
                ?? owner.Node.Scene?.Roots.OfType<Canvas>().FirstOrDefault();
}
