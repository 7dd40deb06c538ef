/*
 * Names the pictures that the loading cover, its spinner and the bar's fill show.
 */
namespace PepperLagoon.Game;

/// <summary>The loading screens' own pictures.</summary>
public static class LoadingArt
{
    public static readonly Artwork Cover = "Loading/cover";
    public static readonly Artwork Spinner = "Loading/spinner";
    public static readonly Artwork Bar = "Loading/bar";
}
