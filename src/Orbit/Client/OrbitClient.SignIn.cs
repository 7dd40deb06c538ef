/*
 * Signs the client in and keeps it signed in, sending through routines built on SendRequest.
 * GetConfig stores the loginInfo that a later Init without arguments reuses. Init clears the token
 * and fills the attempt budget, then Login sends and ProcessLoginInfo stores the token, the clock
 * difference and the server's settings before it releases the queued events. From then on
 * ReloginWatcher polls shouldRelogin, which the background send raises when a token is refused. A
 * separate chain of timed looks waits for the attribution id and shares only the signed-in state
 * with the rest.
 */
using System.Globalization;

namespace PepperLagoon.Orbit;

/// <summary>Configuration fetch, sign-in with its retry budget, the relogin watchers and the attribution id.</summary>
public abstract partial class OrbitClient
{
    public const float SignInRetrySeconds = 10;
    public const float OfflineConfigLookSeconds = 2;
    public const float ReloginLookSeconds = 0.1f;

    /// <summary>
    /// Fetches the configuration. The handler always hears back: with the reply, or with a production default when
    /// the fetch or its reading fails, so that sign-in can start either way.
    /// </summary>
    public virtual void GetConfig(Action<ConfigResponse> onSuccess, string? deviceId = null)
    {
        // Replaces any login info held so far, so the address carries the current appId, and a
        // later Init() signs in with the same device id as this fetch.
        loginInfo = GetLoginInfo(appId);
        if (!string.IsNullOrEmpty(deviceId))
            loginInfo.deviceId = deviceId;
        var address =
            Domains.GetConfigUrl()
            + string.Format(
                CultureInfo.InvariantCulture,
                "?appId={0}&deviceId={1}&platform={2}",
                Uri.EscapeDataString(loginInfo.appId),
                Uri.EscapeDataString(loginInfo.deviceId),
                loginInfo.os
            );
        var request = new RequestInfo(address, "GET");
        request.SetTimeout(RequestInfo.DefaultTimeout);
        if (network!.IsReachable)
            StartRoutine(
                SendRequest<string>(
                    request,
                    text => TakeConfiguration(text, onSuccess),
                    (_, _) => HandOver(new ConfigResponse(), onSuccess, raise: true),
                    forceAuthen: false
                )
            );
        else
            StartRoutine(OfflineConfigRetry(request, onSuccess));
    }

    /// <summary>
    /// Event types and domains are replaced only by a non-empty set; an empty one leaves the
    /// present values. Both are applied before the handler runs, so it already sees them.
    /// </summary>
    void TakeConfiguration(string? text, Action<ConfigResponse> onSuccess)
    {
        ConfigResponse reply;
        try
        {
            reply = ConfigReader.Read(text ?? "");
            if (reply.eventTypes.Count > 0)
                EventTypes = new Dictionary<string, EventType>(reply.eventTypes);
            if (reply.domains.Count > 0)
                Domains.SetDomain(reply.domains);
            // If the handler or an OnGetConfig subscriber throws, the catch below calls the
            // handler a second time with the default reply, so it must bear being called twice.
            onSuccess(reply);
            OnGetConfig?.Invoke(reply);
        }
        catch (Exception fault)
        {
            LogException(fault);
            HandOver(new ConfigResponse(), onSuccess, raise: true);
        }
    }

    /// <summary>A handler that fails on the default reply as well is logged, not retried.</summary>
    void HandOver(ConfigResponse reply, Action<ConfigResponse> onSuccess, bool raise)
    {
        // An exception let out of here would reach HandleReply, whose catch calls the error
        // callback and, through it, the handler once more.
        try
        {
            onSuccess(reply);
            if (raise)
                OnGetConfig?.Invoke(reply);
        }
        catch (Exception fault)
        {
            LogException(fault);
        }
    }

    /// <summary>Looks for a network every 2 s of real time and then asks once. This path takes only the reply's
    /// plain fields and leaves the send policy and the bases as they are.</summary>
    IEnumerable<Wait> OfflineConfigRetry(RequestInfo request, Action<ConfigResponse> onSuccess)
    {
        while (true)
        {
            yield return Wait.Real(OfflineConfigLookSeconds);
            if (!network!.IsReachable)
                continue;
            // With raise false, OnGetConfig stays silent on this path; only the handler hears the
            // outcome.
            yield return Wait.For(
                SendRequest<ConfigResponse>(
                    request,
                    reply => HandOver(reply ?? new ConfigResponse(), onSuccess, raise: false),
                    (_, _) => HandOver(new ConfigResponse(), onSuccess, raise: false),
                    forceAuthen: false
                )
            );
            yield break;
        }
    }

    public virtual void Init()
    {
        // Uses the login info already held, from GetConfig or Init(deviceId), and builds one from
        // appId only when there is none.
        sdkVersion.orbitSdk = GetOrbitSDKVersion();
        Init(GetLoginInfo());
    }

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    /// <summary>Starts a sign-in with a fresh budget, and one more relogin watcher.</summary>
    public void Init(LoginInfo info)
    {
        log?.Info("Orbit Environment: " + environment);
        loginInfo = info;
        Domains.SetDomain(environment);
        orbitToken = "";
        // Must precede Login, which refuses to run on an empty budget. A loginRetry of 3 allows
        // three attempts in all; 0 or less means practically no limit.
        retryCount = loginRetry <= 0 ? int.MaxValue : loginRetry;
        Login();
        StartRoutine(ReloginWatcher());
    }

    /// <summary>One attempt, spent from the budget; a server that cannot be reached gets another in 10 s.</summary>
    public void Login()
    {
        if (loginInfo is null)
            return;
        loginInfo.appId = loginInfo.appId.Trim();
        // The budget also bounds refused sign-ins: on a 401 HandleReply calls Login again at once,
        // without the 10 s wait, until retryCount reaches 0. A successful sign-in does not refill
        // it.
        if (!loginInfo.IsValid() || retryCount <= 0)
            return;
        retryCount--;
        StartRoutine(
            SendRequest<LoginResponse>(
                SignInRequest(loginInfo),
                ProcessLoginInfo,
                (code, text) =>
                {
                    LogError($"Fail to login: {code} {text}");
                    // A 504 or 502 sent by the server itself matches these constants too, and is
                    // retried like a missing network. Other codes plan no retry here.
                    if (code is NoNetwork or ConnectionError)
                        After(SignInRetrySeconds, Login);
                },
                forceAuthen: false
            )
        );
    }

    /// <summary>
    /// Built anew for each attempt, so a retry picks up the domains, content type and login info of
    /// that moment.
    /// </summary>
    RequestInfo SignInRequest(LoginInfo info)
    {
        var request = new RequestInfo(Domains.GetLoginUrl(requestContentType), "POST");
        GetRequestResolver().Resolve(request, info);
        return request;
    }

    /// <summary>Takes over a sign-in reply. A reply without a token, or one that did not decode, is tried again.</summary>
    public void ProcessLoginInfo(LoginResponse? reply)
    {
        if (reply is null || string.IsNullOrEmpty(reply.accessToken))
        {
            After(SignInRetrySeconds, Login);
            return;
        }
        try
        {
            // Stored first because IsLoggedIn, the OnLoginSuccess subscribers and the event queues
            // below depend on it.
            orbitToken = reply.accessToken.Replace(" ", "", StringComparison.Ordinal);
            // utcTime counts 100 ns ticks from year 1. A value outside DateTime's range throws,
            // and the outer catch plans another attempt. With the server at 12:00:05 and the
            // device at 12:00:00 the difference is +5.
            var serverTime = new DateTime(reply.utcTime, DateTimeKind.Utc);
            DiffSecondWithServer = (serverTime - wall!.UtcNow).TotalSeconds;
            UserId = reply.userId;
            // Left set, this would make the watcher sign in again at its next look.
            shouldRelogin = false;
            isTest = reply.isTest;
            isAllowTracking = reply.allowTracking;
            IsNewUser = reply.isNew;
            // Zero or a negative number means the server gave no setting, and the present constant
            // stays; the same holds for the two below.
            if (reply.logBatchSize > 0)
                Constants.LogBatchSize = reply.logBatchSize;
            if (reply.delayTimeSendScore > 0)
                Constants.DelayTimeSendScore = reply.delayTimeSendScore;
            if (reply.delaySendTimePlay > 0)
                Constants.DelaySendTimePlay = reply.delaySendTimePlay;
            // Caught separately, since in the outer catch a subscriber's exception would skip the
            // queues and plan a needless new sign-in.
            try
            {
                OnLoginSuccess?.Invoke();
            }
            catch (Exception)
            {
                // A subscriber's failure is its own.
            }
            if (isTest)
                OrbitTester.SendAppInfo(appInfo);
            OrbitApp.SetSDKVersion(sdkVersion, null, null);
            SendEventQueueNow();
            SendEventQueue();
            Log("Orbit signed in as " + UserId);
        }
        catch (Exception fault)
        {
            After(SignInRetrySeconds, Login);
            LogException(fault);
        }
    }

    /// <summary>Signs in again whenever a background send met an expired token.</summary>
    IEnumerable<Wait> ReloginWatcher()
    {
        while (true)
        {
            // Polling brings the request onto the game's thread, as the flag is raised from
            // background sends. Only a successful sign-in clears the flag, so after a failure the
            // next look tries again. These sends do not spend retryCount themselves.
            yield return Wait.Real(ReloginLookSeconds);
            if (loginInfo is null || !loginInfo.IsValid())
                yield break;
            if (!shouldRelogin)
                continue;
            yield return Wait.For(
                SendRequest<LoginResponse>(SignInRequest(loginInfo), ProcessLoginInfo, null, forceAuthen: false)
            );
        }
    }

    /// <summary>The device clock corrected by the server's, as of the last sign-in.</summary>
    public DateTime GetServerUtcTime() => wall!.UtcNow.AddSeconds(DiffSecondWithServer);

    // ---- attribution id ----

    public void SetFunctionGetAdjustId(Func<string> supplier)
    {
        GetAdjustIdFunc = supplier;
        After(adjustInvokeTime, ReadAdjustId);
    }

    public void SetFunctionGetAdjustId(Action<Action<string>> supplier)
    {
        GetAdjustIdFunc2 = supplier;
        After(adjustInvokeTime, ReadAdjustId);
    }

    public string GetAdjustId()
    {
        try
        {
            return GetAdjustIdFunc?.Invoke() ?? "";
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>
    /// An id delivered by the asynchronous supplier wins over the synchronous one.
    /// </summary>
    public string GetOrbitId() => string.IsNullOrEmpty(orbitId) ? GetAdjustId() : orbitId;

    /// <summary>
    /// One look for the id; finding one ends the chain, and it is set as a user property only while
    /// signed in. With the defaults, a synchronous supplier that stays empty is asked at 30, 60,
    /// 90, 120, 150 and 180 s; the sixth look raises the count to 6, above 5, and stops.
    /// </summary>
    void ReadAdjustId()
    {
        var id = GetOrbitId();
        if (!string.IsNullOrEmpty(id))
        {
            if (IsLoggedIn())
                OrbitUser.SetUserProperties(new Dictionary<string, object?> { [nameof(PropertyPreset.orbitid)] = id });
            return;
        }
        if (GetAdjustIdFunc2 is { } asynchronous)
        {
            // The callback only stores the id; the next look passes it on. A supplier that never
            // calls back therefore ends the chain.
            asynchronous(received =>
            {
                orbitId = received ?? "";
                if (++retryAdjustCount <= retryAdjustNum)
                    After(adjustInvokeTime, ReadAdjustId);
            });
            return;
        }
        if (++retryAdjustCount <= retryAdjustNum)
            After(adjustInvokeTime, ReadAdjustId);
    }

    // ---- outside SDK facts ----

    public void SetAdjustInfo(AdjustInfo info)
    {
        // The version goes into sdkVersion, handed over at each sign-in, and the details into
        // appInfo, handed over only for test users. The setters below split their facts the same
        // way.
        sdkVersion.adjustSdk = info.sdkVersion;
        appInfo.SetAdjustInfo(info);
    }

    public void SetIronSourceInfo(IronSourceInfo info)
    {
        sdkVersion.ironSourceSdk = info.sdkVersion;
        appInfo.SetIronSourceInfo(info);
    }

    public void SetMAXInfo(MAXInfo info)
    {
        sdkVersion.maxSdk = info.sdkVersion;
        appInfo.SetMAXInfo(info);
    }

    public void SetAdmobInfo(AdmobInfo info, string version)
    {
        sdkVersion.admobSdk = version;
        appInfo.SetAdmobInfo(info);
    }

    public void SetFacebookInfo(FacebookInfo info, string version)
    {
        sdkVersion.facebookSdk = version;
        appInfo.SetFacebookInfo(info);
    }

    public void SetFirebaseInfo(string version) => sdkVersion.firebaseSdk = version;

    /// <summary>
    /// ProcessLoginInfo hands appInfo over once per sign-in, so facts set later need this call. It
    /// does nothing until a sign-in reply has marked the user as a test one.
    /// </summary>
    public void SendAppInfo()
    {
        if (isTest)
            OrbitTester.SendAppInfo(appInfo);
    }

    public SDKVersion GetSDKVersion() => sdkVersion;

    public AppInfo GetAppInfo() => appInfo;
}
