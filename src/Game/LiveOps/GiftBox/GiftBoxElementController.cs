namespace PepperLagoon.Game;

/// <summary>One gift of the gift box or of Black Friday (<see cref="GiftCardController{TView}"/>), kept in the save
/// of its event; the day's claims are its quota.</summary>
public sealed class GiftBoxElementController : GiftCardController<GiftRowView>
{
    public const string Source = "GiftBox";

    public GiftBoxType giftBoxType;

    GiftBoxData Data =>
        giftBoxType == GiftBoxType.BlackFriday
            ? DataController.Instance.BlackFridayData
            : DataController.Instance.GiftBoxData;

    protected override List<int> ProgressList => Data.ListGiftProgress;

    protected override List<int> QuotaList => Data.ListGiftQuota;

    protected override string AdSource => Source;
}
