/*
 * Lays out the window for binding a phone number: a field for the number, a field for the code
 * with the button that requests it, and a confirm button. Build stores the pieces in fields
 * through out parameters, and the window's other half works with them. The captions come from
 * BuiltInText, in English and Chinese, rather than from text keys.
 */
using static Ostrova.Game.BuiltInText;

namespace Ostrova.Game;

public sealed partial class ViewTiny_BindPhoneNumber
{
    /// <summary>
    /// Shared by both fields, so the code may be as long as the number.
    /// </summary>
    const int LongestNumber = 15;

    Label m_lblPhone = null!,
        m_lblVarify = null!;

    static string GetCodeText => Of("get verification code", "获取验证码");

    [Template("View/VTiny/ViewTiny_BindPhoneNumber")]
    void Build(Node root)
    {
        // The button fields are assigned while these arguments are evaluated, so the statement
        // after the call can rely on them.
        Kit.Dialog(
            root,
            width: 590,
            Kit.Title(out m_lblTitle).Literal(Of("Please bind phone number first", "绑定手机号")),
            Kit.Close(out m_btnClose),
            Kit.Icon("account_phone", 112),
            Kit.Column(
                gap: 6,
                Kit.Caption(out m_lblPhone).Literal(Of("phone number", "手机号")).Left(),
                Digits("Phone", out m_InputPhoneNum)
            ),
            Kit.Column(
                gap: 6,
                Kit.Caption(out m_lblVarify).Literal(Of("Verification Code", "验证码")).Left(),
                Kit.Row(
                    Digits("Code", out m_InputCode),
                    Kit.Button(Tone.Secondary, "", out m_btnGetCode, width: 280, height: 68)
                        .Named("btnGetCode")
                        .Literal(GetCodeText)
                        .Font(23)
                        .As(out lbl_GetCode)
                        .As(out m_btnGetCodeUISp)
                        .Do<Sprite>(face => face.Picture = GetCodeReady)
                )
            ),
            Kit.Button(Tone.Gain, "", out m_btnVarifyCode)
                .Named("btnVerify")
                .Literal(Of("Confirm", "绑 定"))
                .As(out lbl_VarifyCode)
                .As(out m_btnvarifUISp)
                .Do<Sprite>(face => face.Picture = VerifyReady)
        );
        // The window sets these buttons' faces by its own state, so they keep no disabled face of their own.
        m_btnGetCode.m_strDisable = m_btnVarifyCode.m_strDisable = "";
    }

    /// <summary>
    /// Accepts just 0 to 9, so a plus sign, a space or a full-width digit is refused.
    /// </summary>
    static Piece Digits(string name, out TextInput input) =>
        Kit.Field(out input)
            .Named(name)
            .Do<TextInput>(field => (field.Accepts, field.CharacterLimit) = (char.IsAsciiDigit, LongestNumber));
}
