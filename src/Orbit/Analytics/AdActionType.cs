/*
 * Numbers the ad actions, which AdsLog sends as integers.
 */
namespace PepperLagoon.Orbit;

#pragma warning disable IDE1006 // The names are the service's.
public enum AdActionType
{
    show = 1,
    click = 2,
    view = 3,
}
