/*
 * Checks both singleton bases in a bare game: a second persistent copy gives way to the first, and
 * Instance builds a missing object on demand. The tests enter the app's scope before they use the
 * static members, and run frames before they look for the effect of a removal.
 */
using PepperLagoon.Tests.Engine;

namespace PepperLagoon.Tests.Framework;

public class SingletonTests
{
    sealed class Manager : PersistentSingleton<Manager>;

    sealed class Local : Singleton<Local>;

    [Fact]
    public void The_first_persistent_instance_wins_and_a_later_copy_removes_its_object()
    {
        using var game = new Bare(scene => scene.Add(new Node("first")).Add<Manager>());
        using var scope = game.App.Enter();
        var second = game.Scene.Add(new Node("second"));
        second.Add<Manager>();
        game.Frames();
        Assert.True(second.IsDestroyed);
        Assert.Equal("first", Manager.Instance.Name);
        Assert.Same(game.App.Scenes.Persistent, Manager.Instance.Node.Scene);
    }

    [Fact]
    public void Instance_makes_exactly_one_object_named_after_the_type_when_there_is_none()
    {
        using var game = new Bare();
        using var scope = game.App.Enter();
        var local = Local.Instance;
        Assert.Same(local, Local.Instance);
        Assert.Equal("Local", local.Name);
        Assert.Single(game.App.FindAll<Local>());
        local.Node.Destroy();
        game.Frames();
        // Asked through IsAwake, because reading Instance here would build a new object.
        Assert.False(Local.IsAwake);
    }
}
