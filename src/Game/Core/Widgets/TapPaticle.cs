namespace PepperLagoon.Game;

/// <summary>
/// A burst under every press, for the whole game: a pool of copies of the burst, each placed where a press began
/// and put away a real second later. When every copy is busy the pool grows by one.
/// </summary>
public sealed class TapPaticle : Component
{
    /// <summary>Presses land this far behind the screen, in front of the world.</summary>
    public const float Depth = 10;

    public const float Lifetime = 1;

    /// <summary>Builds a copy of the burst.</summary>
    public Func<Node>? tapParticle;
    public int poolSize = 10;
    public List<Node> poolTapParticle = [];

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        for (var i = 0; i < poolSize; i++)
            Make().SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (tapParticle is null || App.Input.PressesThisFrame.Count == 0 || App.Stage.MainCamera is not { } camera)
            return;
        foreach (var press in App.Input.PressesThisFrame)
        {
            var copy = poolTapParticle.Find(node => node.IsAlive && !node.ActiveSelf) ?? Make();
            copy.Position = camera.ScreenToWorld(press, Depth);
            copy.SetActive(true);
            copy.GetInChildren<ParticleSystem>()?.Play();
            App.Tweens.Delay(copy, Lifetime, () => copy.SetActive(false), realTime: true);
        }
    }

    Node Make()
    {
        var copy = Node.Add(tapParticle!());
        poolTapParticle.Add(copy);
        return copy;
    }
}
