/*
 * Accumulates one currency's purchases, filled and stored by QPlayerInfoRepo's InAppRepo.
 */
namespace PepperLagoon.Quarry;

/// <summary>Spending in one currency.</summary>
public sealed class InAppData
{
    public int count;
    public string isoCurrencyCode = "";
    public decimal max;
    public decimal total;
}
