namespace PepperLagoon.Game;

/// <summary>The gift lists of the gift box and Black Friday, the remote table "gift_box_data".</summary>
public sealed class ListGiftData
{
    public const string Key = "gift_box_data";

    public List<GiftBoxElement> data = [];
}

/// <summary>One gift: what it pays, the videos a claim takes, the claims a day and the sale badge.</summary>
public sealed class GiftBoxElement
{
    public int itemID;
    public int progress;
    public int quota;
    public int quantity;
    public int sale;
}

public enum GiftBoxType
{
    Normal = 0,
    BlackFriday = 1,
}
