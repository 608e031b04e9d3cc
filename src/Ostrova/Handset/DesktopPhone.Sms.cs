using Ostrova.Engine;
using Ostrova.Game;

namespace Ostrova;

// A desktop receives no text messages, so the code appears on the screen instead.
public sealed partial class DesktopPhone
{
    const float CodeShownSeconds = 8;

    (string Phone, string Code)? pendingCode;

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
        string code = $"{Rng.Range(1000, 10000)}";
        pendingCode = (phone, code);
        CommUIRem.ShowCommonMark_Pos(
            BuiltInText.Of($"Simulated text message: your code is {code}", $"模拟短信：您的验证码是{code}"),
            x: 0,
            y: 380,
            z: 0,
            showTime: CodeShownSeconds
        );
        return AnswerSms(SmsAction.CodeSent, succeeded: true);
    }

    string CheckCode(string phone, string code) => AnswerSms(SmsAction.CodeVerified, pendingCode == (phone, code));
}
