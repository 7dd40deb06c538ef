/*
 * Names the music tracks as Sound values, the same type the effects use, each converted from a
 * path string that must match its recipe, as the compiler cannot check it.
 */
namespace PepperLagoon.Game;

/// <summary>The game's music. The recipes are under <c>resources/Sounds/Tunes</c>.</summary>
public static partial class Tunes
{
    public static readonly Sound Home = "Tunes/home";
    public static readonly Sound Paris = "Tunes/paris";
    public static readonly Sound Tokyo = "Tunes/tokyo";
    public static readonly Sound NewYork = "Tunes/new-york";
    public static readonly Sound Season = "Tunes/season";
    public static readonly Sound BreakfastCafe = "Tunes/breakfast-cafe";
    public static readonly Sound BurgerStand = "Tunes/burger-stand";
}
