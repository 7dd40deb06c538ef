namespace PepperLagoon.Game;

/// <summary>The framework's templates: the reward cell and tooltip, the text tooltips, the no-connection notice
/// and the tap burst.</summary>
public static class FrameworkTemplates
{
    public const string RewardElement = "RewardElement";
    public const string RewardTooltip = "RewardTooltip";
    public const string TxtToolTip = "TxtToolTip";

    /// <summary>The text tooltip for a sentence or two.</summary>
    public const string TxtToolTipWide = "TxtToolTipWide";
    public const string NoInternetToolTip = "NoInternetToolTip";
    public const string TapParticle = "TapParticle";

    public static void Register(Application app)
    {
        var templates = app.Templates;
        templates.Register(RewardElement, RewardTemplates.Cell);
        templates.Register(RewardTooltip, () => RewardTemplates.Tooltip(app));
        templates.Register(TxtToolTip, () => ToolTipTemplates.Text(TxtToolTip, width: 420));
        templates.Register(TxtToolTipWide, () => ToolTipTemplates.Text(TxtToolTipWide, width: 720));
        templates.Register(NoInternetToolTip, ToolTipTemplates.NoInternet);
        templates.Register(TapParticle, TapTemplate);
    }

    static Node TapTemplate()
    {
        var node = new Node(TapParticle);
        // Each copy is put away and played again, so it neither plays by itself nor goes when done.
        node.AddComponent(
            new TapPaticle
            {
                tapParticle = () =>
                    new ParticleSystem(
                        ParticlePresets.TapBurst() with
                        {
                            PlayOnStart = false,
                            DestroyWhenDone = false,
                        },
                        "TapBurst"
                    ),
            }
        );
        return node;
    }
}
