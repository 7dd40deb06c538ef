using PepperLagoon.Tests.Kitchen;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>What a test reads of a tutorial scene.</summary>
static class Lessons
{
    public static bool Locked(this TestGame game) => game.In(() => ResourceController.Instance.lockUIGameplayTUT);

    public static bool CanBack(this TestGame game) => game.In(() => UIController.Instance!.CanBack);
}
