namespace PepperLagoon.Game;

/// <summary>
/// The whole saved player state. Its public fields are the save file's members, in this order; the nested records
/// are written inline. The one current instance belongs to <see cref="DataController"/>, and it is replaced
/// wholesale by a load, a reset or a cloud copy, so nothing may keep a reference to it across those.
/// </summary>
public sealed partial class GameData
{
    // The experience curve: the cost of each player level below ten, then of each level from ten on.
    public const int BASE_LEVEL_TIER1 = 350;
    public const int BASE_LEVEL_TIER2 = 2051;
    public const int BASE_LEVEL_INCREASE_TIER1 = 10;
    public const int BASE_LEVEL_INCREASE_TIER2 = 115;

    public const int MaxEnergy = 5;
    public const int ResultsKept = 5;

    public List<string> completedTutorialsString = [];
    public bool vibrato = true;
    public string playerName = "";

    /// <summary>The chosen avatar's id; "0" while the social picture is used.</summary>
    public string playerAvatar = "";

    public string facebookID = "";
    public string lastMCID = "";
    public bool useFBAvatar;
    public List<int> ListSpecialAvatars = [];
    public List<int> ListSpecialFrame = [];
    public int xp;
    public int gold;
    public int ruby;
    public int energy = MaxEnergy;
    public int maxChapter;

    /// <summary>The live-event system's clock check.</summary>
    public double timeStamp;

    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;

    /// <summary>Seconds of unlimited energy counted from <see cref="unlimitedEnergyTimeStamp"/>.</summary>
    public int unlimitedEnergyTime;

    public int IceCreamTimeDuration = 1;
    public int videoRewardDuration;

    /// <summary>The last five level results, oldest first: -1 none, else 5 × win + boosters used.</summary>
    public int[] gameResultRecords = [.. Enumerable.Repeat(-1, ResultsKept)];

    /// <summary>Entry chapter - 1 is 1 once that restaurant's completion reward was claimed.</summary>
    public int[] restaurantRewardRecords = [];

    public ItemState[] itemStates = [];
    public MachineState[] machineStates = [];
    public IngredientState[] ingredientStates = [];
    public LevelState[] levelStates = [];
    public AchivementDatas achivementDatas = new();
    public List<int> completedTutorials = [];
    public int IceCreamLevel;

    /// <summary>The device id for a guest, the cloud user id after sign-in.</summary>
    public string userID = "";

    /// <summary>The local date and time of the last save, in ticks.</summary>
    public long SaveTime;

    public int RemoveAds;
    public int hasClaimLoginReward;
    public int canShowRemoveAds;
    public int keyBoxChapter = 1;
    public int subscribed;
    public int hasBuyStarterPack;
    public int AdsInterstitialCount;
    public bool isUnlockedSkin21;
    public bool isUnlockedSkin22;
    public int inviteCoin;
    public List<int> ListSpecialCustomers = [];
    public List<int> ListUseSpecialCustomers = [];
    public EventSystemData EventSystemData = new();
    public EventGameData eventGameData = new();
    public GiftBoxData giftBoxData = new();
    public GiftBoxData blackFridayData = new();
    public List<string> ListTracking = [];
    public int currFrame;
    public bool NeedOpenKeyBox;

    /// <summary>The (chapter, level) pairs whose key has been granted, each once.</summary>
    public List<(int, int)> levelKeyGranted = [];

    public MonthSaleData monthSaleData = new();
    public RelaxCornerData relaxCornerData = new();
    public BuffetTrainData buffetTrainData = new();
    public FoodMarketData foodMarketData = new();
    public List<string> completedFunnel = [];
    public List<string> CompletedCounterLog = [];

    /// <summary>Game stamp on the local clock of the last login.</summary>
    public double lastTimeLogin;

    public bool CanShowUpgrade;
    public SSEventGameData SSEventGameData = new();

    /// <summary>The running difficulty tier, -1, 0 or 1. Not saved: every load starts at 0.</summary>
    [NonSerialized]
    public int playerTier;

    /// <summary>An empty record, as the reader makes before it fills in what the file holds.</summary>
    public GameData() { }

    /// <summary>
    /// A new player's record: one empty entry per booster of the catalogue, and every station and then every
    /// ingredient of each restaurant at its configured start level.
    /// </summary>
    /// <param name="nowUtc">Game seconds on the universal clock, from which energy and the truck count.</param>
    public GameData(
        ItemsData catalogue,
        IEnumerable<RestaurantData> restaurants,
        AchivementDatas achievements,
        double nowUtc
    )
    {
        energyTimeStamp = nowUtc;
        IceCreamTimeStamp = nowUtc;
        itemStates = [.. catalogue.Items.Select(item => new ItemState { id = item.id })];
        var machines = new List<MachineState>();
        var ingredients = new List<IngredientState>();
        foreach (var restaurant in restaurants)
        {
            machines.AddRange(restaurant.Machines.Select(machine => new MachineState(machine.id, machine.level)));
            ingredients.AddRange(
                restaurant.Ingredients.Select(ingredient => new IngredientState(ingredient.id, ingredient.level))
            );
        }
        machineStates = [.. machines];
        ingredientStates = [.. ingredients];
        achivementDatas = achievements;
    }
}
