/*
 * Joins two separate signals: the sign-in's ID decides on enabling whether the icon shows, and
 * AllowAddSign's event redraws the red dot whenever it is raised. The subscription lasts from
 * creation to destruction, so the dot is kept up to date even while the icon is hidden.
 */
namespace Ostrova.Game;

/// <summary>The icon of the thirty-day sign-in, while one is open; its red dot says that today can be signed.</summary>
public sealed class IconSign : IBaseIcon
{
    const int SignInDays = 30;

    public ClickDad btn_Sign = null!;
    public Node m_RedDot = null!;

    public static Piece Icon(out IconSign icon) =>
        Kit.Part(
                out icon,
                made => IconFace.Round("act_sign", "_SignIn", out made.btn_Sign, Kit.Badge(out made.m_RedDot))
            )
            .Named("IconSign");

    protected override void OnCreated()
    {
        btn_Sign.onClick = IconFace.Entering(
            ActivityDataManager.NewPlayerSign,
            () => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.THRITY_DAY_SIGN)
        );
        DrawRedDot(AllowAddSign.CanSign);
        AllowAddSign.SignEvent += DrawRedDot;
    }

    protected override void OnDestroyed() => AllowAddSign.SignEvent -= DrawRedDot;

    /// <summary>
    /// An ID of 0 counts as no open sign-in and hides the icon.
    /// </summary>
    protected override void OnEnabled() => ShowIf(KaUtil.GetSignID(SignInDays) != 0);

    void DrawRedDot(bool canSign) => m_RedDot.Active = canSign;
}
