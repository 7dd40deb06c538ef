using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>Seconds of game time that must pass between two posts; a post asked for sooner is dropped.</summary>
    public const float PostInterval = 5;

    /// <summary>The game clock at the last post that was let through; the first post waits 5 s after start.</summary>
    public float postTimeStamp;

    /// <summary>Writes the current save as the signed-in user's cloud copy. Nothing for a guest or within 5 s of
    /// the last post. The write is not waited for, and a failed one is not noticed: the next post replaces it.</summary>
    public void PostData()
    {
        var now = (float)App.Clock.Time;
        if (Math.Abs(now - postTimeStamp) <= PostInterval)
            return;
        postTimeStamp = now;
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
        WhenDone(Begin(() => database.WriteAsync(copy.ClientID, json)), static written => _ = written.Exception);
    }
}
