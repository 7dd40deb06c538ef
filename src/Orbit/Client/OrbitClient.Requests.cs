using System.Globalization;
using System.Net;

namespace PepperLagoon.Orbit;

/// <summary>The request pipeline: the main-thread send, the background send and the form send.</summary>
public abstract partial class OrbitClient
{
    public const long NoNetwork = 504;
    public const long NotSignedIn = 403;
    public const long Unauthorized = 401;
    public const long ConnectionError = 502;
    public const long Maintenance = 600;
    public const long Failure = 500;

    /// <summary>
    /// The main-thread send, a routine for the caller to start on the client: it sends, waits for the reply
    /// without holding up a frame, and decodes it on the game's thread.
    /// </summary>
    public IEnumerable<Wait> SendRequest<T>(
        RequestInfo request,
        Action<T?>? onSuccess,
        Action<long, string>? onError,
        bool forceAuthen
    )
    {
        if (Refused(request, forceAuthen, "Orbit is not Init", onError))
            yield break;
        var exchange = transport!.Send(request, orbitToken, Utils.GetPackageName());
        yield return Wait.For(exchange);
        HandleReply(request, exchange.Result, onSuccess, onError);
    }

    /// <summary>
    /// The checks before a routine's send, which send nothing when they fail: a network, and a token when the
    /// request needs one. A request that passes takes the client's time-out, whatever its operation set.
    /// </summary>
    bool Refused(RequestInfo request, bool forceAuthen, string notSignedIn, Action<long, string>? onError)
    {
        if (!network!.IsReachable)
        {
            InvokeErrorCallback(request, NoNetwork, "Network is not available", onError);
            return true;
        }
        if (forceAuthen && !IsLoggedIn())
        {
            InvokeErrorCallback(request, NotSignedIn, notSignedIn, onError);
            return true;
        }
        request.SetTimeout(requestTimeOut);
        return false;
    }

    void HandleReply<T>(RequestInfo request, WebReply reply, Action<T?>? onSuccess, Action<long, string>? onError)
    {
        try
        {
            LogRequestInfo(request, reply.Status);
            if (reply.IsSuccess)
            {
                if (onSuccess is not null)
                    onSuccess(OrbitSerializer.Deserialize<T>(reply.Body, GetResolver(), log));
                return;
            }
            if (reply.ConnectionFailed)
            {
                InvokeErrorCallback(request, ConnectionError, "Connection Error", onError);
                return;
            }
            ErrorMessage? message = null;
            try
            {
                message = OrbitSerializer.Deserialize<ErrorMessage>(reply.Body, GetResolver(), log);
            }
            catch (Exception)
            {
                // An unreadable error body leaves the transport's own text.
            }
            switch (reply.Status)
            {
                case Unauthorized:
                    InvokeErrorCallback(request, Unauthorized, "Unauthorized", onError);
                    orbitToken = "";
                    Login();
                    return;
                case Maintenance:
                    orbitToken = "";
                    var notice = message?.Message ?? "";
                    OnMaintain?.Invoke(notice);
                    InvokeErrorCallback(request, Maintenance, notice, onError);
                    return;
            }
            var text = message is not null ? message.Message ?? "" : reply.ErrorText;
            try
            {
                InvokeErrorCallback(request, reply.Status, text, onError);
                LogError(text);
            }
            catch (Exception fault)
            {
                InvokeErrorCallback(request, reply.Status, fault.Message, onError);
                LogError(reply.ErrorText);
            }
        }
        catch (Exception fault)
        {
            InvokeErrorCallback(request, Failure, fault.Message, onError);
            LogException(fault);
        }
    }

    /// <summary>
    /// The background send, for threads of the event queues. It never fails the task; the plain error callback,
    /// which may run on any thread, hears of every failure, a refused token included, so that nothing is lost.
    /// </summary>
    public async Task SendRequestAsync(RequestInfo request, Action? onError)
    {
        var token = orbitToken;
        if (string.IsNullOrEmpty(token))
        {
            InvokeErrorCallback(request, Unauthorized, "Not Logged", (_, _) => onError?.Invoke());
            return;
        }
        try
        {
            request.SetTimeout(requestTimeOut);
            var (status, reason, text) = await transport!
                .SendBackground(request, token, Utils.GetPackageName(), readBody: request.Callback is not null)
                .ConfigureAwait(false);
            LogRequestInfo(request, (long)status);
            var code = (int)status;
            if (code is >= 200 and <= 299)
            {
                request.Callback?.Invoke(text ?? "");
                return;
            }
            if (status == HttpStatusCode.Unauthorized)
            {
                RaiseRelogin();
                // The token has expired, not the events: they go back to wait for the new sign-in.
                onError?.Invoke();
                return;
            }
            LogError(reason);
            onError?.Invoke();
        }
        catch (Exception fault)
        {
            onError?.Invoke();
            LogException(fault);
        }
    }

    /// <summary>Asks the relogin watchers for a new sign-in, at most once in 5 seconds.</summary>
    void RaiseRelogin()
    {
        var now = wall!.Now.Ticks;
        var last = Interlocked.Read(ref loginTimestampTicks);
        if (now - last <= TimeSpan.TicksPerSecond * 5)
            return;
        if (Interlocked.CompareExchange(ref loginTimestampTicks, now, last) == last)
            shouldRelogin = true;
    }

    /// <summary>The form send, a routine like the main-thread send.</summary>
    public IEnumerable<Wait> SendMultiPartFormData(
        MultipartFormDataContent form,
        RequestInfo request,
        bool forceAuthen,
        Action<string?>? onSuccess,
        Action<long, string>? onError
    )
    {
        if (Refused(request, forceAuthen, "Not Logged", onError))
            yield break;
        var exchange = transport!.SendForm(request, form, orbitToken);
        yield return Wait.For(exchange);
        var reply = exchange.Result;
        try
        {
            LogRequestInfo(request, reply.Status);
            if (reply.IsSuccess)
            {
                onSuccess?.Invoke(OrbitSerializer.Deserialize<string>(reply.Body, GetResolver(), log));
                yield break;
            }
            if (reply.Status == Unauthorized)
            {
                orbitToken = "";
                Login();
                yield break;
            }
            var message = OrbitSerializer.Deserialize<ErrorMessage>(reply.Body, GetResolver(), log);
            var text = message is not null ? message.Message ?? "" : reply.ErrorText;
            InvokeErrorCallback(request, reply.Status, text, onError);
            LogError(text);
        }
        catch (Exception fault)
        {
            InvokeErrorCallback(request, Failure, fault.Message, onError);
            LogException(fault);
        }
    }

    public void InvokeErrorCallback(RequestInfo request, long code, string text, Action<long, string>? onError)
    {
        OnApiError?.Invoke(request.GetApiUrl(), code, text);
        onError?.Invoke(code, text);
    }

    /// <summary>The address, the status and the size of the body; the text of a JSON body unless it is confidential.</summary>
    public virtual void LogRequestInfo(RequestInfo request, long status) =>
        Log(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}: {1} send {2} bytes \n{3}",
                request.GetApiUrl(),
                status,
                request.BodyRaw.Length,
                request.GetDataString()
            )
        );
}
