namespace PepperLagoon.Game;

/// <summary>
/// The mail to support: its subject names the player's user id, the device's identifier and model and the
/// game's version, each escaped, so that nothing in them can add fields to the link or break out of it.
/// </summary>
public static class FeedbackLink
{
    public static string Build(string supportAddress, string userId, string deviceId, string model, string version) =>
        "mailto:"
        + supportAddress
        + "?subject=Pepper%20Lagoon%20Feedback_id_"
        + Links.Escape(userId)
        + "_"
        + Links.Escape(deviceId)
        + "_"
        + Links.Escape(model)
        + "_"
        + Links.Escape(version)
        + "&body=Here%20is%20some%20thoughts";

    /// <summary>Opens the mail for this player and device.</summary>
    public static void Open(Application app) =>
        app.Links.Open(
            Build(
                BuildLinks.Load().supportAddress,
                DataController.Instance.gameData.userID,
                app.Device.UniqueIdentifier.Length > 0 ? app.Device.UniqueIdentifier : app.DeviceId,
                app.Device.DeviceModel,
                app.Identity.Version
            )
        );
}
