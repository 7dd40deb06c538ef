namespace PepperLagoon.Game;

/// <summary>The ids of the Paris bistro: its stations, its ingredients and the dishes they make.</summary>
public static class BistroIds
{
    public const int StewPlates = 700;
    public const int StewStation = 710;
    public const int OvenStation = 720;
    public const int KachangStation = 730;
    public const int CurryStation = CurryMachine.HousePot;

    public const int Kachang = 7000;
    public const int Stew = 7100;
    public const int Curry = 7200;

    // The stew takes carrots, then asparagus from the oven's tray on top; curry takes a dome of rice; the shaved
    // ice takes red beans.
    public const int Carrots = 71;
    public const int Rice = 72;
    public const int RedBeans = 73;
    public const int Asparagus = 74;

    public const int CarrotStew = Stew + Carrots;
    public const int GardenStew = Stew + Carrots + Asparagus;
    public const int CurryRice = Curry + Rice;
    public const int BeanKachang = Kachang + RedBeans;
}
