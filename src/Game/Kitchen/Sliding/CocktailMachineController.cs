namespace PepperLagoon.Game;

/// <summary>
/// The cocktail shaker: it slides along the bar to the first free glass, shakes and pours one cocktail into it,
/// sets its bottle down a moment and slides on. It shows a glass per station level and wears the skin of its copy
/// count. A tap serves the first cocktail poured to a customer who wants one and starts the shaker again from the
/// top; a cocktail can also go straight from the shaker while it stands poured.
/// </summary>
public sealed class CocktailMachineController : GlassPourer
{
    public const string Shaking = "doing";
    public const string BottleDown = "idle_binh";
    public const string Idle = "idle";

    /// <summary>Seconds the bottle stands before the cocktail is in its glass.</summary>
    public const float PourSeconds = 0.2f;

    /// <summary>How far the shaker stands from a glass it pours into.</summary>
    static readonly Vector3 PourOffset = new(0.05f, -0.42f, 0);

    /// <summary>Where the shaker stands while the bottle is down, in its parent's units.</summary>
    public Vector3 defaultKouchaPos = new(4.569f, -0.484f, 0.001f);

    /// <summary>The skin shows the copy count.</summary>
    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineCount(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override Vector3 OverPlate => PourOffset;

    protected override void LookCooking() =>
        animationController?.PlayAnimation(Shaking, false, timeRemain > 0 ? workDuration / timeRemain : 1);

    protected override float LookDone()
    {
        Node.LocalPosition = defaultKouchaPos with { X = defaultKouchaPos.X - 0.13f };
        animationController?.PlayAnimation(BottleDown, true);
        return PourSeconds;
    }
}
