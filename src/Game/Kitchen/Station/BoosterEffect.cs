namespace PepperLagoon.Game;

/// <summary>A booster's effect in the kitchen: made from its template at a world position and gone after
/// <see cref="Machine.EffectSeconds"/>.</summary>
public static class BoosterEffect
{
    /// <summary>Shows the effect in the scene of the station or plate that answers the booster; nothing without a
    /// template.</summary>
    public static void Show(Component owner, string? template, Vector3 position)
    {
        var app = owner.App;
        if (
            template is null
            || app.Templates.Spawn(template, null, owner.Node.Scene ?? app.Scenes.Active) is not { } effect
        )
            return;
        effect.Position = position;
        effect.Add<DestroyAfter>().seconds = Machine.EffectSeconds;
    }
}
