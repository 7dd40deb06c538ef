namespace PepperLagoon.Game;

/// <summary>A dish's hint, shown over the first order of it.</summary>
public abstract class FoodTutorialPanel : HintPanel
{
    /// <summary>Makes the panel over the order at that place of the kitchen.</summary>
    public abstract void Spawn(Vector3 maskPos);

    /// <summary>The first live kitchen part of a kind that answers the test, in scene order.</summary>
    protected T? First<T>(Func<T, bool>? test = null)
        where T : Component =>
        App.FindAll<T>()
            .FirstOrDefault(part => part.IsAlive && part.Node.ActiveInHierarchy && (test?.Invoke(part) ?? true));
}
