/*
 * Redeems a gift code with one GET request. RedeemGiftCode checks the client and the code, encodes
 * the code into the path, and starts a routine whose reply ends in onSuccess with the gift or in
 * onError with a text. GiftCodeResult and GiftCodeData hold the reply.
 */
namespace PepperLagoon.Orbit;

/// <summary>Checks a gift code. A reply <c>code</c> of 1 is a refusal; any other is a gift.</summary>
public static class ValidatorGiftCode
{
    public const string GiftCodeUrl = "/api/giftcode/sdk/check/{0}";

    public sealed class GiftCodeResult
    {
        public int code;
        public GiftCodeData result = new();
    }

    public sealed class GiftCodeData
    {
        public string gift = "";
        public int giftType = 1;
        public string message = "This giftcode out of quota";
    }

    public static void RedeemGiftCode(string? giftCode, Action<string>? onSuccess, Action<string>? onError)
    {
        // With no client instance, neither callback runs.
        if (OrbitClient.GetInstance() is not { } client)
            return;
        if (string.IsNullOrWhiteSpace(giftCode))
        {
            client.App.Log.Error("giftCode is null or empty!!");
            onError?.Invoke("giftCode is blank!!");
            return;
        }
        // The code becomes part of the path, so one that cannot be encoded is refused before a
        // request is built.
        if (!PathSegment.TryEncode(giftCode, out var segment))
        {
            onError?.Invoke("Invalid gift code");
            return;
        }
        var request = new RequestInfo(
            client.Domains.domainOrbit
                + string.Format(System.Globalization.CultureInfo.InvariantCulture, GiftCodeUrl, segment),
            "GET"
        );
        client.StartRoutine(
            client.SendRequest<GiftCodeResult>(
                request,
                reply =>
                {
                    try
                    {
                        // The throw is caught below, so a reply that did not read reaches the
                        // caller as "Server error!".
                        if (reply is null)
                            throw new FormatException("The gift code reply did not read.");
                        // Without a result object the defaults stand in: code 1 passes "This
                        // giftcode out of quota" to onError, code 0 an empty gift to onSuccess.
                        var result = reply.result ?? new GiftCodeData();
                        if (reply.code == 1)
                            onError?.Invoke(result.message);
                        else
                            onSuccess?.Invoke(result.gift);
                    }
                    catch (Exception)
                    {
                        onError?.Invoke("Server error!");
                    }
                },
                (_, text) => onError?.Invoke(text),
                forceAuthen: true
            )
        );
    }
}
