using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>Reads the user's node into <see cref="data"/>, then raises the flag that reconciles.</summary>
    public void GetData(string user)
    {
        var log = App.Log;
        if (Database is not { } database)
        {
            Raise(ref dataReady);
            return;
        }
        WhenDone(
            ServiceCall.Begin(() => database.ReadAsync(user)),
            read =>
            {
                if (!read.IsCompletedSuccessfully)
                    log.Warning("Cant download player data, use local one");
                else if (((Task<string?>)read).Result is { Length: > 0 } json)
                {
                    try
                    {
                        data = PlainJson.Read<DatabaseClient>(json);
                    }
                    catch (FormatException unreadable)
                    {
                        log.Error(unreadable, "The cloud copy could not be read; the local save is used");
                    }
                }
                Raise(ref dataReady);
            }
        );
    }

    // The cloud copy is compared with the save as it stands on disk: nothing may be saved between the read of the
    // node and this, or the save would already carry the cloud user's id.
    void Reconcile()
    {
        var hub = DataController.Instance;
        hub.LoadLocalData();
        var cloud = data;
        if (cloud.ClientID == DatabaseClient.NoClient)
        {
            App.Settings.Delete(AccountStatusChanged);
            hub.PrepareGameData();
            RemoveLoadingPanel();
            return;
        }
        var local = hub.GetGameData();
        var result = CompareData(cloud.GameData, local);
        MarkAccountChanged();
        // While the player chooses, they stay a guest: quitting there must not let a post replace the cloud copy.
        if (result != 0)
            App.Settings.SetInt(LOGIN_TYPE, LoginType);
        if (cloud.ClientID == local.userID && result == -1)
        {
            if (local.SaveTime > cloud.DateTime)
                hub.PrepareGameData();
            else
                ProgressAfterLogin(true);
        }
        else if (result == 1)
            ProgressAfterLogin(true);
        else if (result == 0)
            AccountAlert.Spawn(App, accountAlertTemplate, local, cloud.GameData);
        else
        {
            hub.SaveUserID(SignedInUserId);
            hub.PrepareGameData();
        }
        RemoveLoadingPanel();
    }

    /// <summary>Goes on with the cloud copy read at sign-in: it replaces the local save when asked to, and the game
    /// starts again from the save.</summary>
    public void ProgressAfterLogin(bool writeOver)
    {
        var hub = DataController.Instance;
        hub.SaveUserID(data.ClientID);
        if (writeOver)
            hub.SaveData(data.GameData);
        hub.PrepareGameData();
    }

    /// <summary>
    /// -1 when the local record is at least the cloud one on all seven totals (so also when they are equal); else 1
    /// when the cloud one is at least the local one on all seven; else 0, and the player must choose.
    /// </summary>
    public static int CompareData(GameData cloud, GameData local)
    {
        var (ours, theirs) = (Totals(local), Totals(cloud));
        if (ours.Zip(theirs).All(pair => pair.First >= pair.Second))
            return -1;
        if (ours.Zip(theirs).All(pair => pair.First <= pair.Second))
            return 1;
        return 0;
    }

    /// <summary>Experience, gold, rubies, and the sums of boosters, level wins, ingredient and station levels.</summary>
    public static long[] Totals(GameData save) =>
        [
            save.xp,
            save.gold,
            save.ruby,
            (save.itemStates ?? []).Sum(item => (long)item.quantity),
            (save.levelStates ?? []).Sum(level => (long)level.level),
            (save.ingredientStates ?? []).Sum(ingredient => (long)ingredient.level),
            (save.machineStates ?? []).Sum(machine => (long)machine.level),
        ];
}
