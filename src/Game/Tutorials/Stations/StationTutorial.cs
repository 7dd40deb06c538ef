namespace PepperLagoon.Game;

/// <summary>
/// What the station tutorials add to the step contract: a mark on the customer who is waiting for the dish, and
/// marks on the trays, stations and plates of the kitchen.
/// </summary>
public abstract class StationTutorial : StepTutorial
{
    /// <summary>The box around a seated customer and the order over their head, in world units.</summary>
    static readonly Vector2 CustomerBox = new(2.2f, 3.4f);

    /// <summary>The box around one dish of an order's bubble, in world units.</summary>
    static readonly Vector2 OrderBox = new(1.3f, 1.3f);

    /// <summary>How far above its feet a customer's box is centred, in world units.</summary>
    const float CustomerMiddle = 1.3f;

    /// <summary>The customer placed for the tutorial, whose order the first mark shows.</summary>
    public CustomerController? tutorialCustomer;

    protected override float StartDelay => 1;

    /// <summary>Whether the tutorial holds the tutorial lock from its start.</summary>
    protected virtual bool TakesLock => true;

    protected override void OnStart()
    {
        base.OnStart();
        if (!TakesLock)
            ClearLock();
    }

    /// <summary>Clears the tutorial lock midway; <see cref="StepTutorial.HoldLock"/> sets it again, and whatever
    /// is held clears when the tutorial goes.</summary>
    protected static void ClearLock()
    {
        if (ResourceController.Instance is { } resources)
            resources.lockUIGameplayTUT = false;
    }

    /// <summary>A mark whose window sits on a thing of the kitchen; none when the scene lacks it.</summary>
    protected CoachMark MarkOn(string name, Node? thing, string key, string fallback, Action onTap) =>
        Mark(name, thing is null ? null : CoachTarget.Of(thing), key, fallback, onTap);

    /// <summary>The first mark of most tutorials: the customer and what they ordered.</summary>
    protected CoachMark OrderMark(string name, CustomerController? customer, string key, string fallback, Action onTap)
    {
        var target = customer is null ? null : new CustomerTarget(customer);
        var mark = Mark(name, target, key, fallback, onTap);
        if (target is null)
            mark.Taps = CoachTaps.Anywhere;
        return mark;
    }

    /// <summary>Shows the next mark with the kitchen still shielded behind it; taps count after a short hold, so a
    /// tap meant for the last mark is not taken for this one.</summary>
    protected void ShowStep(CoachMark mark, (int Priority, string Name)? funnel = null, bool freeze = true)
    {
        mark.HoldTapsFor(0.25f);
        Show(mark, funnel, freeze);
    }

    /// <summary>A customer as they stand, with the bubble of their order beside them.</summary>
    sealed class CustomerTarget(CustomerController customer) : CoachTarget
    {
        public override Node Thing => customer.Node;

        public override (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach)
        {
            if (!customer.IsAlive || !customer.Node.ActiveInHierarchy)
                return null;
            var feet = customer.Node.Position;
            var body = feet + new Vector3(0, CustomerMiddle, 0);
            var low = new Vector2(body.X, body.Y) - CustomerBox / 2;
            var high = new Vector2(body.X, body.Y) + CustomerBox / 2;
            foreach (var slot in customer.productsPos)
            {
                var at = slot.Position;
                low = Vector2.Min(low, new Vector2(at.X, at.Y) - OrderBox / 2);
                high = Vector2.Max(high, new Vector2(at.X, at.Y) + OrderBox / 2);
            }
            var a = coach.WorldToLocal(new Vector3(low, 0));
            var b = coach.WorldToLocal(new Vector3(high, 0));
            return (Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
