namespace PepperLagoon.Game;

/// <summary>One box of the winter shop (<see cref="GiftCardController{TView}"/>), kept in the season record.</summary>
public sealed class SSEventGiftBoxElementController : GiftCardController<SSEventGiftBoxView>
{
    public const string Source = "SSGiftBox";

    static SSEventGiftBoxData Data => DataController.Instance.XmasGiftData!;

    protected override List<int> ProgressList => Data.ListGiftProgress;

    protected override List<int> QuotaList => Data.ListGiftQuota;

    protected override string AdSource => Source;
}
