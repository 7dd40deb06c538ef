/*
 * Guards the save file: its exact bytes, the order of its members, and what happens when it is
 * damaged, missing or cannot be written. A save is the record as JSON, wrapped by NrbfString into
 * a stream with one string, and loading takes the same way back through DataController.ParseSave.
 * The recovery tests save twice, so that a kept copy of the earlier save lies beside the file,
 * then spoil the file and restart the game on the same folder. Gold is the tell-tale, since each
 * version of the save holds a different amount.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace PepperLagoon.Tests.Data;

/// <summary>
/// Tests that expect an error announce it with ExpectError before the step that causes it, then
/// check that it was logged just once.
/// </summary>
public class SaveFileTests
{
    // The members of a save, in the order the file has always had them.
    static readonly string[] Members =
    [
        "completedTutorialsString",
        "vibrato",
        "playerName",
        "playerAvatar",
        "facebookID",
        "lastMCID",
        "useFBAvatar",
        "ListSpecialAvatars",
        "ListSpecialFrame",
        "xp",
        "gold",
        "ruby",
        "energy",
        "maxChapter",
        "timeStamp",
        "energyTimeStamp",
        "unlimitedEnergyTimeStamp",
        "IceCreamTimeStamp",
        "videoRewardTimeStamp",
        "unlimitedEnergyTime",
        "IceCreamTimeDuration",
        "videoRewardDuration",
        "gameResultRecords",
        "restaurantRewardRecords",
        "itemStates",
        "machineStates",
        "ingredientStates",
        "levelStates",
        "achivementDatas",
        "completedTutorials",
        "IceCreamLevel",
        "userID",
        "SaveTime",
        "RemoveAds",
        "hasClaimLoginReward",
        "canShowRemoveAds",
        "keyBoxChapter",
        "subscribed",
        "hasBuyStarterPack",
        "AdsInterstitialCount",
        "isUnlockedSkin21",
        "isUnlockedSkin22",
        "inviteCoin",
        "ListSpecialCustomers",
        "ListUseSpecialCustomers",
        "EventSystemData",
        "eventGameData",
        "giftBoxData",
        "blackFridayData",
        "ListTracking",
        "currFrame",
        "NeedOpenKeyBox",
        "levelKeyGranted",
        "monthSaleData",
        "relaxCornerData",
        "buffetTrainData",
        "foodMarketData",
        "completedFunnel",
        "CompletedCounterLog",
        "lastTimeLogin",
        "CanShowUpgrade",
        "SSEventGameData",
    ];

    /// <summary>
    /// Written out byte by byte, so a change to the format shows here even if Write and Read still
    /// agree with each other.
    /// </summary>
    [Fact]
    public void The_stream_is_a_header_one_string_record_and_the_end_record()
    {
        // 200 does not fit into seven bits: its low seven bits are 72, stored with the high bit
        // set as 0xC8, and the remaining 1 follows as 0x01.
        var text = new string('é', 100); // 200 bytes of UTF-8: a length of two 7-bit groups
        byte[] expected =
        [
            0,
            1,
            0,
            0,
            0,
            0xFF,
            0xFF,
            0xFF,
            0xFF,
            1,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            6,
            1,
            0,
            0,
            0,
            0xC8,
            0x01,
            .. Encoding.UTF8.GetBytes(text),
            11,
        ];
        Assert.Equal(expected, NrbfString.Write(text));
        Assert.Equal(
            [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 6, 1, 0, 0, 0, 0, 11],
            NrbfString.Write("")
        );
        Assert.Equal(text, NrbfString.Read(expected));
    }

    [Fact]
    public void The_save_on_disk_is_the_stream_of_the_record_with_every_member_in_order()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        // Grants the one key that the check on levelKeyGranted expects to find.
        hub.SetLevelState(1, 1, 1);
        hub.SaveData(false);

        var bytes = File.ReadAllBytes(game.SavePath());
        Assert.Equal(NrbfString.Write(PlainJson.Write(hub.gameData)), bytes);

        // Read with the platform's own decoder, so the file is proved valid independently of
        // NrbfString.Read.
        var root = NrbfDecoder.Decode(new MemoryStream(bytes));
        var json = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(root).Value;
        using var document = JsonDocument.Parse(json);
        // The comparison is ordered, so a member that is added, renamed or moved fails here until
        // the list above is changed with it.
        Assert.Equal(Members, document.RootElement.EnumerateObject().Select(member => member.Name));
        var key = Assert.Single(document.RootElement.GetProperty("levelKeyGranted").EnumerateArray());
        // Keys are tuples and are stored under the names Item1 and Item2; other names would leave
        // existing saves unreadable in this place. The player's tier is not saved at all.
        Assert.Equal("""{"Item1":1,"Item2":1}""", key.GetRawText());
        Assert.False(document.RootElement.TryGetProperty("playerTier", out _));
    }

    [Fact]
    public void Bytes_after_the_end_record_are_ignored_so_progress_loads()
    {
        using var game = Played.Start();
        game.Hub().Gold = 1234;
        game.Hub().SaveData(false);
        // The tail holds JSON with another amount of gold, so reading past the end record would
        // show up as a wrong value or an error.
        File.AppendAllText(game.SavePath(), "{\"gold\":1}\u0006junk that a longer, older save left behind");

        Played.Restart(game);

        Assert.Equal(1234, game.Hub().Gold);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Each name is a case in Damage. A name without one would fall into its default branch and
    /// merely repeat "two".
    /// </summary>
    public static TheoryData<string> Damages =>
        ["empty", "truncated", "zeros", "header", "length", "brace", "end", "png", "text", "other", "two"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void An_unreadable_save_is_kept_aside_reported_once_and_the_copy_kept_before_it_loads(string damage)
    {
        using var game = Played.Start();
        game.Hub().Gold = 500;
        game.Hub().SaveData(false);
        // The second save pushes the first aside, so the file holds 600 and the kept copy 500.
        // Loading 500 below proves that the copy was used.
        game.Hub().Gold = 600;
        game.Hub().SaveData(false);
        var broken = Damage(File.ReadAllBytes(game.SavePath()), damage);
        File.WriteAllBytes(game.SavePath(), broken);

        game.ExpectError("The save could not be read");
        Played.Restart(game);

        Assert.Single(game.Errors);
        Assert.Contains("the copy kept before the last save is loaded", game.Errors[0]);
        // The damaged bytes are kept unchanged under a name of their own, so the saves that follow
        // cannot overwrite them.
        Assert.Equal(broken, File.ReadAllBytes(game.SavePath() + ".damaged-1"));
        Assert.Equal(500, game.Hub().Gold);
        Assert.Equal("Restaurant1_1", game.App.Scenes.Active.Name);
    }

    [Fact]
    public void With_the_save_and_its_kept_copy_both_unreadable_a_new_game_begins()
    {
        using var game = Played.Start();
        game.Hub().Gold = 500;
        game.Hub().SaveData(false);
        File.WriteAllBytes(game.SavePath(), Damage(File.ReadAllBytes(game.SavePath()), "truncated"));
        // An empty file is as unreadable as a cut one, so neither can be loaded. The two failures
        // together still make one report, and the new game is saved at once over the damaged file.
        File.WriteAllBytes(game.SavePath() + FileStore.PreviousSuffix, []);

        game.ExpectError("The save could not be read");
        Played.Restart(game);

        Assert.Single(game.Errors);
        Assert.Contains("a new game begins", game.Errors[0]);
        Assert.Equal(0, game.Hub().Gold);
        Assert.Equal(0, DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath()))).gold);
    }

    /// <summary>
    /// A missing file with a kept copy beside it is not damage: the copy with 500 loads and nothing
    /// is reported. Treating it as a first start would cost the player the whole save.
    /// </summary>
    [Fact]
    public void A_save_gone_between_the_renames_of_a_write_starts_on_the_copy_kept_before_it()
    {
        using var game = Played.Start();
        game.Hub().Gold = 500;
        game.Hub().SaveData(false);
        game.Hub().Gold = 600;
        game.Hub().SaveData(false);
        File.Delete(game.SavePath());

        Played.Restart(game);

        Assert.Equal(500, game.Hub().Gold);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Returns a spoiled version of a good save. Some kinds break the stream, others keep it intact
    /// and spoil what it carries, so both the wrapping and the content have to be checked on
    /// loading.
    /// </summary>
    static byte[] Damage(byte[] good, string damage)
    {
        // A copy, because single bits are flipped in place and the caller's bytes must stay as
        // they were.
        var flipped = (byte[])good.Clone();
        switch (damage)
        {
            case "empty":
                return [];
            case "truncated":
                return good[..(good.Length / 2)];
            case "zeros":
                return new byte[good.Length];
            case "header":
                flipped[1] ^= 0x04;
                return flipped;
            case "length":
                // Byte 22 is where the text's length begins, after 17 bytes of header and 5 that
                // open the string record.
                flipped[22] ^= 0x40;
                return flipped;
            case "brace":
                // Turns the opening brace into the letter z, so the stream stays valid but its
                // text is no longer JSON.
                flipped[Array.IndexOf(good, (byte)'{')] ^= 0x01;
                return flipped;
            case "end":
                flipped[^1] ^= 0x20;
                return flipped;
            case "png":
                return [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 0x0D];
            case "text":
                // A proper record as bare JSON without the stream around it. Its gold of 9 would
                // give it away if it were loaded.
                return Encoding.UTF8.GetBytes(PlainJson.Write(new GameData { gold = 9 }));
            case "other":
                // A valid stream with valid JSON, but of another record. Accepting it would load a
                // blank save in place of the player's progress.
                return NrbfString.Write("""{"adsCollection":[{"adsName":"x2Win","adsCount":1,"adsTimeStamp":0}]}""");
            default:
                // Two strings: a general reader would take the root and never mind the rest.
                var one = NrbfString.Write("{\"gold\":9}");
                byte[] second = [6, 2, 0, 0, 0, 1, (byte)'x'];
                // The end record is taken off the first string and put back after the second, so
                // the stream as a whole is well formed.
                return [.. one[..^1], .. second, 11];
        }
    }

    /// <summary>
    /// The gold stays at 70 in memory although nothing could be stored, and the failure reaches the
    /// log instead of the caller.
    /// </summary>
    [Fact]
    public void A_failing_write_is_logged_and_the_game_goes_on_with_the_save_in_memory()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        File.Delete(game.SavePath());
        Directory.CreateDirectory(game.SavePath()); // a folder in the file's place refuses the rename

        game.ExpectError("The save could not be written");
        hub.Gold = 70;
        hub.SaveData(true);

        Assert.Single(game.Errors);
        Assert.Equal(70, hub.Gold);
    }

    /// <summary>
    /// The game is started without Play, so the hub still holds an empty record. Saving it, or
    /// setting Experience, which otherwise saves by itself, would replace the 321 gold on disk.
    /// </summary>
    [Fact]
    public void Nothing_is_written_before_the_players_save_is_loaded()
    {
        using var game = TestGame.Start();
        File.WriteAllBytes(game.SavePath(), NrbfString.Write(PlainJson.Write(new GameData { gold = 321 })));
        var before = File.ReadAllBytes(game.SavePath());

        game.Hub().SaveData(false);
        game.Hub().Experience = 10;

        Assert.Equal(before, File.ReadAllBytes(game.SavePath()));
        Played.Load(game);
        Assert.Equal(321, game.Hub().Gold);
    }

    /// <summary>
    /// Null is not the same as a missing member, because a parser would put it over the default.
    /// Tables become empty, a null inside levelStates is dropped, nested records come back fresh
    /// with BpLevel at 1, and text becomes "". Code that reads a loaded save can then go without
    /// null checks on these members.
    /// </summary>
    [Fact]
    public void Explicit_nulls_in_a_save_read_as_empty_tables_and_fresh_records()
    {
        var save = DataController.ParseSave(
            """{"gold":3,"itemStates":null,"levelStates":[null],"EventSystemData":null,"SSEventGameData":{"BattlePassData":null},"levelKeyGranted":null,"userID":null}"""
        );
        Assert.Equal(3, save.gold);
        Assert.Empty(save.itemStates);
        Assert.Empty(save.levelStates);
        Assert.Equal("", save.EventSystemData.LBScoreType);
        Assert.Equal(1, save.SSEventGameData.BattlePassData.BpLevel);
        Assert.Empty(save.levelKeyGranted);
        Assert.Equal("", save.userID);
    }
}
