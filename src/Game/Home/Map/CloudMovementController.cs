namespace PepperLagoon.Game;

/// <summary>A cloud drifting left over the map at its own speed; past the map's left end it comes back in from
/// the right, at the same height.</summary>
public sealed class CloudMovementController : Component
{
    /// <summary>Canvas units a scaled second.</summary>
    public float speed = 20;

    /// <summary>The local x at which a cloud has left the map, and the one at which it comes back.</summary>
    public float leftEnd = -250,
        rightEnd = RestaurantMap.Width + 250;

    protected override void OnUpdate()
    {
        var position = Node.LocalPosition;
        Node.LocalPosition =
            position.X > leftEnd
                ? position with
                {
                    X = position.X - speed * App.Clock.DeltaTime,
                }
                : position with
                {
                    X = rightEnd,
                };
    }
}
