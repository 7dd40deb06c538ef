/*
 * Names level outcomes; events carry the name, not the number.
 */
namespace PepperLagoon.Orbit;

#pragma warning disable IDE1006 // The value names travel as they are.
public enum LevelTrackingStatus
{
    start = 0,
    win = 1,
    lose = 2,
    quit = 3,
}
