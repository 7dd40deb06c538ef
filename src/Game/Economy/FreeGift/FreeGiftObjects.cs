namespace PepperLagoon.Game;

/// <summary>
/// The free gifts, "free_gift_data", and the day's gift file in the same form: the level that opens them, and a
/// list of gifts for each of the five user types.
/// </summary>
public sealed class FreeGiftObjects
{
    public int Chap;
    public int Level;
    public int Stage;
    public List<FreeGift> UserType_1 = [];
    public List<FreeGift> UserType_2 = [];
    public List<FreeGift> UserType_3 = [];
    public List<FreeGift> UserType_4 = [];
    public List<FreeGift> UserType_5 = [];

    /// <summary>The list of a user type; any type but 2 to 5 takes the first list.</summary>
    public List<FreeGift> ListOf(int userType) =>
        userType switch
        {
            2 => UserType_2,
            3 => UserType_3,
            4 => UserType_4,
            5 => UserType_5,
            _ => UserType_1,
        };
}

/// <summary>One gift: what it is, how many videos fill its bar, how often a day it may be claimed, and the day's
/// state of both.</summary>
public sealed class FreeGift
{
    public int itemID;
    public string description = "";
    public int tmpProgress;
    public int progress = 1;
    public int tmpQuota;
    public int quota = 1;
    public int quantity;
    public int sale;
}
