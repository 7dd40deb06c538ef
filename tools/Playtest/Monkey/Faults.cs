using PepperLagoon.StandIns;

namespace PepperLagoon.Playtest;

/// <summary>
/// The outside failures a monkey switches on and off: the network gone (every online service offline), ads that do
/// not fill, fail to load or fail as they show, a remote configuration that cannot be fetched or whose values are
/// damaged, a cloud database that refuses reads or writes, a sign-in that fails and analytics that fail. They hold
/// across restarts, as an outage or a bad value outlives a run of the game.
/// </summary>
sealed class Faults
{
    /// <summary>Remote values the game reads; a damaged one is written to the local remote configuration's folder
    /// and served from the next fetch on.</summary>
    static readonly string[] RemoteKeys =
    [
        "player_classify_data",
        "daily_reward_data",
        "free_gift_data",
        "piggy_bank_data",
        "gift_box_data",
        "item_config",
        "SeasonPassConfig",
        "BuffetTrainConfig",
        "FoodMarketConfig",
        "RelaxCornerConfig",
        "CombackGiftConfig",
        "LiveOpsCaculator",
        "version_data",
        "extrajob_data",
        "level_1_2",
        "level_2_5",
    ];

    static readonly string[] Damage = ["{", "[1, 2", "null", "{\"x\": }", "\u0000\u0001garbage", "[]", "{}", "42"];

    bool offline;
    AdFault ads;
    bool fetchFails;
    bool readsFail;
    bool writesFail;
    bool signInFails;
    bool analyticsFail;

    /// <summary>Switches one failure, or damages one remote value, and says which.</summary>
    public string Change(Random chance, string folder)
    {
        switch (chance.Next(8))
        {
            case 0:
                offline = !offline;
                return offline ? "network gone" : "network back";
            case 1:
                ads = (AdFault)chance.Next(Enum.GetValues<AdFault>().Length);
                return $"ads {ads}";
            case 2:
                fetchFails = !fetchFails;
                return fetchFails ? "remote fetch fails" : "remote fetch works";
            case 3:
                readsFail = !readsFail;
                return readsFail ? "cloud reads fail" : "cloud reads work";
            case 4:
                writesFail = !writesFail;
                return writesFail ? "cloud writes fail" : "cloud writes work";
            case 5:
                signInFails = !signInFails;
                return signInFails ? "sign-in fails" : "sign-in works";
            case 6:
                analyticsFail = !analyticsFail;
                return analyticsFail ? "analytics fail" : "analytics work";
            default:
                var key = RemoteKeys[chance.Next(RemoteKeys.Length)];
                var text = Damage[chance.Next(Damage.Length)];
                var remote = Path.Combine(folder, LocalRemoteConfig.Folder);
                Directory.CreateDirectory(remote);
                File.WriteAllText(Path.Combine(remote, key + ".json"), text);
                // The game names the damaged value, by its key or its built-in file, as it sets it aside.
                switchedOn.Add($"\"{key}\"");
                switchedOn.Add($"/{key}\"");
                return $"remote {key} damaged";
        }
    }

    public void ApplyTo(LocalServices services, Application app)
    {
        Remember();
        app.Network.IsReachable = !offline;
        services.Ads.Fail(ads);
        services.RemoteConfig.FailFetch = fetchFails;
        services.Database.FailReads = readsFail;
        services.Database.FailWrites = writesFail;
        services.Auth.FailSignIn = signInFails;
        services.Analytics.Failing = analyticsFail;
    }

    // The stand-ins' own words for each failure, kept once it has been switched on: an answer may come after the
    // failure was switched off again.
    readonly HashSet<string> switchedOn = [BlankGiftCode];

    /// <summary>The gift-code check reports a blank code to the error log by design, and tells the player too.</summary>
    const string BlankGiftCode = "giftCode is null or empty!!";

    /// <summary>The logged error only reports a failure that was switched on, in the stand-in's own words, or names
    /// a remote value that was damaged.</summary>
    public bool Explains(string error) => switchedOn.Any(error.Contains);

    /// <summary>Lets errors that hold the text through, for a fault known and being mended.</summary>
    public void LetThrough(string text) => switchedOn.Add(text);

    void Remember()
    {
        if (offline)
            switchedOn.Add("The network cannot be reached.");
        if (fetchFails)
            switchedOn.Add("The remote configuration was told to fail its fetch.");
        if (readsFail)
            switchedOn.Add("The cloud database was told to fail its reads.");
        if (writesFail)
            switchedOn.Add("The cloud database was told to fail its writes.");
        if (signInFails)
            switchedOn.Add("The cloud sign-in was told to fail.");
        if (analyticsFail)
            switchedOn.Add("The cloud analytics was told to fail.");
    }
}
