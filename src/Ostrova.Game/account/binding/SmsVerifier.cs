namespace Ostrova.Game;

/// <summary>What the verification service has done.</summary>
public enum SmsAction
{
    CodeSent = 1,
    CodeVerified = 2,
}

/// <summary>Hears the answers of the verification service.</summary>
public interface ISmsHandler
{
    void OnComplete(SmsAction action, string response);

    void OnError(SmsAction action, string response);
}

/// <summary>An answer of the verification service, as the phone's side sends it.</summary>
public sealed record SmsAnswer(SmsAction Action, bool Succeeded, string Response);

/// <summary>The service on the phone's side that texts a code to a number and checks it.</summary>
public sealed class SmsVerifier : Component
{
    public const string NodeName = "SmsVerifier";

    const int TextMessage = 0;

    /// <summary>The latest window takes the place of an earlier one.</summary>
    public ISmsHandler? Handler { get; set; }

    public void GetCode(string phone, string zone) =>
        Phone.CurrentActivity?.Call("sms.getCode", TextMessage, phone, zone);

    public void CommitCode(string phone, string zone, string code) =>
        Phone.CurrentActivity?.Call("sms.commitCode", phone, zone, code);

    /// <summary>The phone's side calls this by name.</summary>
    public void OnAnswer(string json)
    {
        var answer = U.parse<SmsAnswer>(json);
        if (answer.Succeeded)
            Handler?.OnComplete(answer.Action, answer.Response);
        else
            Handler?.OnError(answer.Action, answer.Response);
    }

    protected override void OnCreated() =>
        Phone.CurrentActivity?.Call(
            "sms.init",
            BuildSettings.Current.SdkKey("SmsKey"),
            BuildSettings.Current.SdkKey("SmsSecret")
        );
}
