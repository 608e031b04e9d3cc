/*
 * Opens the sign-land popup on a click and shows a red dot while today can be signed, following
 * AllowAddSign from creation to destruction.
 */
namespace Ostrova.Game;

/// <summary>An icon that opens the sign-land popup. No screen carries it yet.</summary>
public partial class SignLandIconCtr : Component
{
    public const string TemplatePath = "View/Icons/SignLandIcon";

    ClickDad m_BtnOpen = null!;
    Node m_RedDot = null!;

    public ClickDad OpenButton => m_BtnOpen;

    protected override void OnCreated()
    {
        m_BtnOpen.onClick = _ => ViewTiny_SignLandMainUI.Instance.Show();
        // The event tells only of later changes, so the dot first takes the present value.
        ShowDot(AllowAddSign.CanSign);
        AllowAddSign.SignEvent += ShowDot;
    }

    void ShowDot(bool canSign) => m_RedDot.Active = canSign;

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed icon.
    /// </summary>
    protected override void OnDestroyed() => AllowAddSign.SignEvent -= ShowDot;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            112,
            124,
            Kit.IconButton("signin_calendar", "Sign_Title", out m_BtnOpen, 96),
            Kit.Badge(out m_RedDot).Pin(Side.TopRight, -8, -8)
        );
}
