using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>Writes the current save as the signed-in user's cloud copy; nothing for a guest. The save hub asks
    /// at most once every 5 s of game time. The write is not waited for, and a failed one is not noticed: the next
    /// post replaces it.</summary>
    public void PostData()
    {
        if (App.Settings.GetInt(LOGIN_TYPE, Guest) != SignedIn || auth?.CurrentUser is not { } user)
            return;
        if (Database is not { } database)
            return;
        var save = DataController.Instance.GetGameData();
        var copy = new DatabaseClient
        {
            ClientID = user.UserId,
            DateTime = save.SaveTime,
            GameData = save,
        };
        var json = PlainJson.Write(copy);
        WhenDone(
            ServiceCall.Begin(() => database.WriteAsync(copy.ClientID, json)),
            static written => _ = written.Exception
        );
    }
}
