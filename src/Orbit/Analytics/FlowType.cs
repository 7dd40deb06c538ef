/*
 * Tells earning from spending, sent as an integer by ResourceLog.
 */
namespace PepperLagoon.Orbit;

#pragma warning disable IDE1006 // The names are the service's.
public enum FlowType
{
    earn = 1,
    spend = 2,
}
