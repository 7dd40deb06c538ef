/*
 * Two-state hint flag whose default value is On, being zero.
 */
namespace PepperLagoon.Game;

public enum HintState
{
    On = 0,
    Off = 1,
}
