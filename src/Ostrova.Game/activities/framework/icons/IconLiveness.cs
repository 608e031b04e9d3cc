/*
 * Turns the count of waiting chests into a badge, a number and a lit or plain ground. The count is
 * read from KaUtil on enabling, and SetLiveReward is public so that a new count can be pushed in
 * between. The label's text is set once, at the start, and the click opens the activity points
 * window whatever the count is.
 */
namespace Ostrova.Game;

/// <summary>The icon of the daily activity points, with the number of their chests that wait to be opened.</summary>
public sealed class IconLiveness : IBaseIcon
{
    public const string GIFTBG = "giftBg";
    public const string GIFTBGLIGHT = "giftBgLight";

    public ClickDad m_BtnLive = null!;
    public Label m_LblLive = null!;
    public Sprite m_LiveIconBg = null!;
    public Label m_LiveRewNum = null!;
    public Node go_Number = null!;

    public static Piece Icon(out IconLiveness icon) =>
        Kit.Part(
                out icon,
                made =>
                    Kit.Picture(out made.m_LiveIconBg, GIFTBG)
                        .Size(IconFace.Size)
                        .Over(
                            Kit.Icon("menu_liveness", 64).Nudge(0, 6),
                            Kit.Light(out made.m_LblLive).Font(18).Width(104).Pin(Side.Bottom, y: -26),
                            Kit.Badge(out made.go_Number, out made.m_LiveRewNum)
                        )
                        .Clickable(out made.m_BtnLive)
            )
            .Named("IconLiveness");

    protected override void OnCreated() => m_BtnLive.onClick = _ => SingleView<ViewTiny_Liveness>.Instance.Open();

    protected override void OnStarted()
    {
        m_LblLive.Text = LocalizationFishS.Get("live_DoItEveryDay");
        // The English name keeps its place under the face, as every icon's name stands, where it reads.
        if (LangS.IsEnglish)
            m_LblLive.LineSpacing = -3;
    }

    protected override void OnEnabled() => SetLiveReward(KaUtil.ReceiveLiveReward());

    public void SetLiveReward(int num)
    {
        // While the feature is closed the method stops at hiding, so the badge, number and ground
        // keep their last values.
        if (!ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENLIVE))
        {
            Hide();
            return;
        }
        go_Number.Active = num > 0;
        m_LiveRewNum.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The ground changes at the same threshold as the badge: 0 gives the plain ground and no
        // badge, 1 gives the lit ground and a badge reading 1.
        m_LiveIconBg.Picture = num < 1 ? GIFTBG : GIFTBGLIGHT;
    }
}
