/*
 * Supplies CountdownGiftIcon with the surprise gift's row and stored entry for the current place,
 * and keeps both in public fields for the click and for other code.
 */
namespace Ostrova.Game;

/// <summary>The icon of the surprise gift of the current place, counting down.</summary>
public sealed class IconSurpriseGift : CountdownGiftIcon
{
    public ka_RewardsData? rewardGiftData;
    public MapGifts? surpriseGiftData;
    public ClickDad m_btnGift = null!;
    bool _GiftOpen;

    public static Piece Icon(out IconSurpriseGift icon) =>
        Kit.Part(out icon, made => Face(made, "act_surprise", out made.m_btnGift, out _)).Named("IconSurpriseGift");

    protected override void OnCreated() =>
        m_btnGift.onClick = _ =>
        {
            if (rewardGiftData != null)
                ViewTiny_SurpriseGift.Instance.Show(rewardGiftData);
        };

    public override void Show()
    {
        // Here the whole node is switched off, not just made transparent. The base's Show is
        // skipped, so IsShow stays unchanged and the icon is not added to the grid's sort list.
        if (AndroidPGoogle.IsGooglePqzdGift)
        {
            Node.Active = false;
            return;
        }
        base.Show();
    }

    protected override bool Open
    {
        get => _GiftOpen;
        set => _GiftOpen = value;
    }

    protected override ka_RewardsData? FindRow() => rewardGiftData = KaUtil.SurpriseGiftByMapIdx();

    /// <summary>
    /// The key is the current place's number as text; a missing table or key gives null.
    /// </summary>
    protected override MapGifts? FindEntry() =>
        surpriseGiftData = ka_UserInfo.Dic_SurpriseSpaGift?.GetValueOrDefault($"{MapSInfo.CurPlace.m_iNO}");
}
