namespace Plimo;

/// <summary>What becomes of one kind of advert, for whoever wants to know.</summary>
public interface IADResultHandler
{
    Signal OnShowSuccess { get; }

    Signal OnShowFail { get; }

    Signal OnAdClicked { get; }

    Signal OnAdClosed { get; }
}

/// <summary>The channel's side of an <see cref="IADResultHandler"/>.</summary>
public interface IADResultHandlerInvoker
{
    void InvokeOnShowSuccess();

    void InvokeOnShowFail();

    void InvokeOnAdClicked();

    void InvokeOnAdClosed();
}

public sealed class ADResultHandler(string name = "unknown") : IADResultHandler, IADResultHandlerInvoker
{
    public Signal OnShowSuccess { get; } = new();

    public Signal OnShowFail { get; } = new();

    public Signal OnAdClicked { get; } = new();

    public Signal OnAdClosed { get; } = new();

    public void InvokeOnShowSuccess() => Raise(OnShowSuccess, nameof(OnShowSuccess));

    public void InvokeOnShowFail() => Raise(OnShowFail, nameof(OnShowFail));

    public void InvokeOnAdClicked() => Raise(OnAdClicked, nameof(OnAdClicked));

    public void InvokeOnAdClosed() => Raise(OnAdClosed, nameof(OnAdClosed));

    /// <summary>Ends every subscription. Each boot calls it on the static hubs.</summary>
    public void Clear()
    {
        OnShowSuccess.Clear();
        OnShowFail.Clear();
        OnAdClicked.Clear();
        OnAdClosed.Clear();
    }

    private void Raise(Signal signal, string eventName)
    {
        PlimoSdk.Log($"{name} {eventName}");
        signal.Raise();
    }
}
