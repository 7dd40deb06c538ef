/*
 * Tells the two directions of an animation apart; Appear is the default.
 */
namespace PepperLagoon.Game;

public enum AnimationMode
{
    Appear = 0,
    Disappear = 1,
}
