namespace PepperLagoon.Game;

/// <summary>
/// The punch bowl: its ladle slides to the first free glass, pours one cranberry punch into it, and goes back to
/// rest over the bowl; it shows a glass per station level and pours in the matching share of its time. A tap
/// serves the first poured glass to a customer who wants one and starts the ladle again.
/// </summary>
public sealed class R1402JuiceMachine : GlassPourer
{
    /// <summary>Seconds the ladle rests before the punch is in its glass.</summary>
    public const float PourSeconds = 0.2f;

    /// <summary>The ladle, which slides over the glasses.</summary>
    public Node? movingBody;

    /// <summary>Where the ladle rests, in the world, taken at set-up.</summary>
    public Vector3 defaultPos;

    protected override void OnCreate()
    {
        if (movingBody is not null)
            defaultPos = movingBody.Position;
        base.OnCreate();
    }

    protected override Node Slider => movingBody ?? Node;

    protected override void LookCooking() =>
        animationController?.PlayAnimation(R1402Clips.Pouring, false, timeRemain > 0 ? workDuration / timeRemain : 1);

    protected override float LookDone()
    {
        animationController?.PlayAnimation(R1402Clips.Resting, true, 1);
        return PourSeconds;
    }

    /// <summary>The punch is poured, the ladle may serve it at once under auto-serve, and it goes back to rest.</summary>
    protected override void Deliver()
    {
        base.Deliver();
        if (KitchenNumbers.IsActive(ItemType.AutoServe) && ServeFood())
            ShowEffect(autoServeEffect, Node.Position);
        if (movingBody is not null)
            movingBody.Position = defaultPos;
    }
}
