namespace PepperLagoon.Game;

/// <summary>The pop of a dish or an order icon. It runs on real time, so a dish still pops while the game is paused.</summary>
public sealed class FoodAnimatorController : Component
{
    public const string FoodAppear = "FoodAppear";
    public const string Idle = "Idle";

    public Animator? anim;

    protected override void OnCreate()
    {
        anim = Get<Animator>() ?? Node.Add<Animator>();
        if (!anim.HasState(FoodAppear))
            anim.AddState(FoodAppear, Moves.Appearing(0.28f, 1.15f, name: FoodAppear)).AddState(Moves.Still(Idle));
    }

    protected override void OnEnable()
    {
        if (anim is not null)
            anim.UnscaledTime = true;
    }

    // A reused dish starts from rest.
    protected override void OnDisable() => anim?.Play(Idle);

    public void Play(string animationState) => anim?.Play(animationState);
}
