namespace Ostrova.Game;

/// <summary>
/// A code texted to the player's phone number, which another device asks to prove. A desktop receives no text
/// messages, so the code appears on the screen of the game that holds the number instead.
/// </summary>
public sealed class TextMessage : CommonRes
{
    const float ShownSeconds = 8;

    public override void DoRes(string? content)
    {
        if (content is { Length: > 0 } code && code.All(char.IsAsciiDigit))
            Show(code);
    }

    public static void Show(string code) =>
        CommUIRem.ShowCommonMark_Pos(
            BuiltInText.Of($"Simulated text message: your code is {code}", $"模拟短信：您的验证码是{code}"),
            x: 0,
            y: 380,
            z: 0,
            showTime: ShownSeconds
        );
}
