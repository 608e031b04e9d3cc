using System.Net.Http.Json;
using Ostrova.Game;
using Ostrova.Server;

namespace Ostrova;

// The text-message service is the game server's: it texts the code, and knows who gave it back. A desktop receives no
// text messages, so a code for this phone's own number appears on the screen instead.
public sealed partial class DesktopPhone
{
    const string CodePath = "/sms/code";
    const string CheckPath = "/sms/check";

    static string AnswerSms(SmsAction action, bool succeeded)
    {
        SendLater(
            SmsVerifier.NodeName,
            nameof(SmsVerifier.OnAnswer),
            U.convert(new SmsAnswer(action, succeeded, "simulated"))
        );
        return "";
    }

    string SimulateCode(string phone)
    {
        var sent = Ask<PhoneCodes.CodeSent>(CodePath, new PhoneCodes.CodeWanted(phone, DeviceId));
        if (sent is { Code.Length: > 0 })
            TextMessage.Show(sent.Code);
        return AnswerSms(SmsAction.CodeSent, succeeded: sent != null);
    }

    string CheckCode(string phone, string code)
    {
        var answer = Ask<PhoneCodes.CodeChecked>(CheckPath, new PhoneCodes.CodeGiven(phone, DeviceId, code));
        return AnswerSms(SmsAction.CodeVerified, answer is { Verified: true });
    }

    // Null when the service turned the request away or could not be reached.
    static T? Ask<T>(string path, object request)
        where T : class
    {
        string address = ServerSettings.Current.WebAddress(ServerSettings.Current.Port, path);
        try
        {
            using var response = Http.PostAsJsonAsync(address, request).GetAwaiter().GetResult();
            if (response.IsSuccessStatusCode)
                return response.Content.ReadFromJsonAsync<T>().GetAwaiter().GetResult();
            Log.Warning($"The text-message service turned away a request to {path}.");
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException)
        {
            Log.Warning($"The text-message service could not be reached: {e.Message}");
        }
        return null;
    }
}
