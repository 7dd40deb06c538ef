/*
 * Sends the ranking calls to the game base address and converts their replies into the records the
 * game uses. Each public method takes the current client, builds a request and starts a routine on
 * it; with no client it returns without calling back. The calls that return lists share Read,
 * while UpdateScore and ClaimReward handle their own replies. Event ids placed in a path go
 * through PathSegment first, and those placed in a body do not.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>The service's ranking events: running and finished events, scores, leaderboards and claims.</summary>
public static class OrbitEventTimeline
{
    public const string GetEventDataUrl = "/api/sdk/ranking/events?rankingType=1&ratingPoint={0}";
    public const string SendScoreUrl = "/api/sdk/ranking/updatescore?rankingType=1";
    public const string GetLeaderboardUrl = "/api/sdk/ranking/leaderboard/{0}?score={1}&rankingType=1";
    public const string ClaimRewardUrl = "/api/sdk/ranking/claim/{0}?rankingType=1";
    public const string GetFinishEventsUrl = "/api/sdk/ranking/finishes?rankingType=1";

    /// <summary>Reported for an event id that cannot stand in a path.</summary>
    public const long BadEventId = 400;

    /// <summary>
    /// The invariant culture keeps addresses the same on every device: a rating of 12.5 is written
    /// "12.5", even where the local format is "12,5".
    /// </summary>
    static string Format(string path, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, path, values);

    public static void GetActiveEventsData(
        double ratingPoint,
        Action<EventData[]>? onComplete,
        Action<long, string>? onError = null
    )
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var request = new RequestInfo(client.Domains.domainGame + Format(GetEventDataUrl, ratingPoint), "GET");
        // The Select is lazy, so records are converted only when Read builds the array. That
        // happens before onComplete is entered, so one bad record means the callback gets no
        // partial list; with a null onComplete, nothing is converted.
        Read(
            client,
            request,
            text => JsonHelper.ArrayFromJson<EventRawData>(text).Select(EventData.From),
            onComplete,
            onError
        );
    }

    public static void GetFinishEvents(Action<EventFinishedData[]>? onComplete, Action<long, string>? onError = null)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        var request = new RequestInfo(client.Domains.domainGame + GetFinishEventsUrl, "GET");
        Read(
            client,
            request,
            text => JsonHelper.ArrayFromJson<EventFinishedRawData>(text).Select(EventFinishedData.From),
            onComplete,
            onError
        );
    }

    /// <summary>Throttled: a score within the interval of the last post is dropped, and the next leaderboard
    /// pull carries the total anyway.</summary>
    public static void UpdateScore(string eventId, int score)
    {
        // The throttle is asked only once a client exists, since the time of the last post is kept
        // there. A dropped score is not stored for later.
        if (OrbitClient.GetInstance() is not { } client || !client.IsAllowSendScore())
            return;
        var request = new RequestInfo(client.Domains.domainGame + SendScoreUrl, "POST");
        // The id travels in the body, so it needs no path encoding.
        client.GetRequestResolver().Resolve(request, new EventScoreUpdateData { eventId = eventId, score = score });
        client.StartRoutine(client.SendRequest<string>(request, null, null, forceAuthen: true));
        // The interval restarts as soon as the send is started, without waiting for its outcome,
        // so a post that fails still holds back the next one. Both callbacks are null, so the
        // caller hears of neither result.
        client.ResetTimeSendScore();
    }

    public static void UpdateScoreAndGetLeaderBoard(
        string eventId,
        int score,
        Action<UserData[]>? onComplete,
        Action<long, string>? onError = null
    )
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        // Null, empty, "." and ".." are refused before anything is sent, and the error callback
        // runs synchronously inside this call.
        if (!PathSegment.TryEncode(eventId, out var segment))
        {
            onError?.Invoke(BadEventId, "Invalid event id");
            return;
        }
        // Id "a/b" with score 120 gives
        // "/api/sdk/ranking/leaderboard/a%2Fb?score=120&rankingType=1". This post neither checks
        // nor restarts the UpdateScore interval.
        var request = new RequestInfo(client.Domains.domainGame + Format(GetLeaderboardUrl, segment, score), "POST");
        // Each element of the reply is one text row, which UserData.From splits into its parts.
        Read(
            client,
            request,
            text => JsonHelper.ArrayFromJson<string>(text).Select(UserData.From),
            onComplete,
            onError
        );
    }

    /// <summary>
    /// Sends a request whose reply is a JSON array and hands the converted records on. A reply that does not
    /// convert fails inside the success handling, which the pipeline reports to the error callback as status 500.
    /// </summary>
    static void Read<T>(
        OrbitClient client,
        RequestInfo request,
        Func<string, IEnumerable<T>> convert,
        Action<T[]>? onComplete,
        Action<long, string>? onError
    ) =>
        client.StartRoutine(
            client.SendRequest<string>(request, text => onComplete?.Invoke([.. convert(text ?? "")]), onError, true)
        );

    /// <summary>Only a reply of exactly "1" is a claim.</summary>
    public static void ClaimReward(string eventId, Action? onSuccess, Action<long, string>? onError = null)
    {
        if (OrbitClient.GetInstance() is not { } client)
            return;
        if (!PathSegment.TryEncode(eventId, out var segment))
        {
            onError?.Invoke(BadEventId, "Invalid event id");
            return;
        }
        var request = new RequestInfo(client.Domains.domainGame + Format(ClaimRewardUrl, segment), "GET");
        client.StartRoutine(
            client.SendRequest<string>(
                request,
                text =>
                {
                    // Any other text reaches onError with status 200, which tells a refused claim
                    // from a failed exchange.
                    if (text == "1")
                        onSuccess?.Invoke();
                    else
                        onError?.Invoke(200, "");
                },
                onError,
                forceAuthen: true
            )
        );
    }
}
