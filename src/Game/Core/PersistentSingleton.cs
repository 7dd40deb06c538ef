namespace PepperLagoon.Game;

/// <summary>
/// A <see cref="Singleton{T}"/> that lives for the whole game: the first instance keeps its object across scene
/// changes, and a later copy removes its own object as it is created.
/// </summary>
public abstract class PersistentSingleton<T> : Singleton<T>
    where T : PersistentSingleton<T>, new()
{
    /// <summary>This copy found another instance already serving and is removing itself.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void OnCreate()
    {
        // The cached field is read directly, so this never makes an instance.
        if (App.Instance<T>() is { IsAlive: true } cached && cached != this)
        {
            IsDuplicate = true;
            Node.Destroy();
            return;
        }
        App.SetInstance((T)this);
        Node.KeepAcrossScenes();
    }
}
