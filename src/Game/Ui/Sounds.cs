/*
 * Names the sound effects as shared Sound values, each converted from a path string when the class
 * is initialised. The path is a group folder (Ui, Rewards, Level, Kitchen or Customers) and then
 * the field's name in lower case with hyphens, so CoinArrive becomes "Rewards/coin-arrive". The
 * compiler checks the field names but not the text of the paths, so a renamed recipe has to be
 * changed here by hand. Widgets take these fields instead of writing paths, as SoundOnClick,
 * PriceButton and Tab do.
 */
namespace PepperLagoon.Game;

/// <summary>The game's sound effects. Their recipes are under <c>resources/Sounds</c>.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The starting value of SoundOnClick.Sound, so a button that sets nothing else plays it.
    /// PriceButton also goes back to it when CanAfford is set to true.
    /// </summary>
    public static readonly Sound Click = "Ui/click";
    public static readonly Sound Open = "Ui/open";
    public static readonly Sound Close = "Ui/close";
    public static readonly Sound Popup = "Ui/popup";
    public static readonly Sound TapNone = "Ui/tap-none";
    /// <summary>
    /// PriceButton puts this in its Sound component when CanAfford is set to false, so the same tap
    /// handler plays the refusal in place of the click.
    /// </summary>
    public static readonly Sound Refuse = "Ui/refuse";
    /// <summary>
    /// Given by Tab's constructor to its own SoundOnClick, in place of the default Click.
    /// </summary>
    public static readonly Sound Tab = "Ui/tab";
    public static readonly Sound Whoosh = "Ui/whoosh";
    public static readonly Sound Tick = "Ui/tick";
    public static readonly Sound Letter = "Ui/letter";
    public static readonly Sound Scroll = "Ui/scroll";

    public static readonly Sound Reward = "Rewards/reward";
    public static readonly Sound CoinArrive = "Rewards/coin-arrive";
    public static readonly Sound Gem = "Rewards/gem";
    public static readonly Sound Key = "Rewards/key";
    public static readonly Sound Star = "Rewards/star";
    public static readonly Sound LevelUp = "Rewards/level-up";
    public static readonly Sound Unlock = "Rewards/unlock";
    public static readonly Sound BoxShake = "Rewards/box-shake";
    public static readonly Sound BoxOpen = "Rewards/box-open";
    public static readonly Sound Upgrade = "Rewards/upgrade";
    public static readonly Sound Smash = "Rewards/smash";
    public static readonly Sound RankChange = "Rewards/rank-change";
    public static readonly Sound DiceRoll = "Rewards/dice-roll";
    public static readonly Sound Jump = "Rewards/jump";

    public static readonly Sound Win = "Level/win";
    public static readonly Sound Lose = "Level/lose";
    public static readonly Sound ObjectiveTick = "Level/objective-tick";
    public static readonly Sound Combo3 = "Level/combo-3";
    public static readonly Sound Combo4 = "Level/combo-4";
    public static readonly Sound Combo5 = "Level/combo-5";
    public static readonly Sound Boost = "Level/boost";
    public static readonly Sound BoostLand = "Level/boost-land";
    public static readonly Sound Freeze = "Level/freeze";
    public static readonly Sound Order = "Level/order";

    public static readonly Sound Dish = "Kitchen/dish";
    public static readonly Sound AddIngredient = "Kitchen/add-ingredient";
    public static readonly Sound Serve = "Kitchen/serve";
    public static readonly Sound TapPlate = "Kitchen/tap-plate";
    public static readonly Sound Tray = "Kitchen/tray";
    public static readonly Sound BinOpen = "Kitchen/bin-open";
    public static readonly Sound BinTap = "Kitchen/bin-tap";
    public static readonly Sound CookStart = "Kitchen/cook-start";
    public static readonly Sound Ready = "Kitchen/ready";
    public static readonly Sound Burn = "Kitchen/burn";
    public static readonly Sound Sizzle = "Kitchen/sizzle";
    public static readonly Sound Pour = "Kitchen/pour";
    public static readonly Sound Chop = "Kitchen/chop";
    public static readonly Sound Whirr = "Kitchen/whirr";
    public static readonly Sound Bubble = "Kitchen/bubble";
    /// <summary>
    /// A path of its own, apart from Sizzle. Only the name marks it as a loop here, as the field
    /// carries no repeat setting; the same goes for PourLoop.
    /// </summary>
    public static readonly Sound SizzleLoop = "Kitchen/sizzle-loop";
    public static readonly Sound PourLoop = "Kitchen/pour-loop";

    /// <summary>
    /// The customer sounds come in High and Low pairs, so a new mood needs both to match the
    /// others.
    /// </summary>
    public static readonly Sound HiHigh = "Customers/hi-high";
    public static readonly Sound HiLow = "Customers/hi-low";
    public static readonly Sound HappyHigh = "Customers/happy-high";
    public static readonly Sound HappyLow = "Customers/happy-low";
    public static readonly Sound GrumbleHigh = "Customers/grumble-high";
    public static readonly Sound GrumbleLow = "Customers/grumble-low";
    public static readonly Sound SadHigh = "Customers/sad-high";
    public static readonly Sound SadLow = "Customers/sad-low";
}
