/*
 * Shows the level gift that PreStart holds, in one of two looks chosen by the player's level.
 * Enabling passes the gift and its level to SetFreeGift, which either hides the icon and drops its
 * click, or shows it and lets Fill draw the picture, label and glow. SetFreeGift is public, so
 * other code can refresh the icon without enabling it again.
 */
namespace Ostrova.Game;

/// <summary>The icon of the level gift: shut until the player reaches its level, then open and glowing.</summary>
public sealed class IconFreeGift : IBaseIcon
{
    const string Shut = "BtnGift01Normal";
    const string Open = "FreeGiftOpen";
    const float EnglishShutX = 3;

    public ClickDad m_freeGift = null!;
    public Label m_freeGiftLbl = null!;
    public Node m_giftEffect = null!;
    public bool isReceiveGift;
    Sprite picture = null!;

    public static Piece Icon(out IconFreeGift icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace
                        .Ground(
                            Kit.Glow(Palette.Gold, 130).Named("effect").Hidden().As(out made.m_giftEffect),
                            Kit.Icon(out made.picture, Shut, 64).Nudge(0, 6),
                            Kit.Light(out made.m_freeGiftLbl).Font(18).Width(104).Pin(Side.Bottom, y: -26)
                        )
                        .Clickable(out made.m_freeGift)
            )
            .Named("IconFreeGift");

    protected override void OnEnabled()
    {
        // When this condition fails, the icon is left just as it was, neither shown nor hidden.
        if (!AutoRobotCtrl.Switch_ConFight && PreStart.Instance != null)
            SetFreeGift(PreStart.Instance.m_rewardData, PreStart.Instance.Lv);
    }

    public void SetFreeGift(ka_RewardsData? gift, int level)
    {
        if (!IconFace.IsAquaOpen || gift == null)
        {
            Hide();
            m_freeGift.onClick = null;
            return;
        }
        Show();
        Fill(level);
        m_freeGift.onClick = IconFace.Entering(
            ActivityDataManager.FreeGiftIcon,
            () => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FREE_GIFT)
        );
    }

    void Fill(int level)
    {
        // The gift's own level already counts: for a gift of level 10, a player at 9 sees the shut
        // box and a label with 10, and one at 10 sees the open box and the glow.
        isReceiveGift = ka_UserInfo.UserData.m_nLevel >= level;
        picture.Picture = isReceiveGift ? Open : Shut;
        m_freeGiftLbl.Text = isReceiveGift
            ? LocalizationFishS.Get("_CanReward")
            : LocalizationFishS.Get("Grade_giftbag", level);
        m_giftEffect.Active = isReceiveGift;
        if (LangS.IsEnglish)
        {
            var at = m_freeGiftLbl.Node.LocalPosition;
            // The x is written in both states, since an earlier fill may have left the label at
            // the shut offset of 3.
            m_freeGiftLbl.Node.LocalPosition = new(isReceiveGift ? 0 : EnglishShutX, at.Y, 0);
        }
    }
}
