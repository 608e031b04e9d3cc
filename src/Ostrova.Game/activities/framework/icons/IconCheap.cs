/*
 * Looks for a super gift on enabling and shows the icon if there is one and the place is at sea
 * with the aquarium open. The late tick only takes the icon away, when the place no longer fits or
 * the gift is gone; showing it again waits for the next enabling.
 */
namespace Ostrova.Game;

/// <summary>The icon of the super gift, at sea once the aquarium is open, until the gift is bought.</summary>
public sealed class IconCheap : IBaseIcon
{
    public ClickDad btn_Cheap01 = null!;
    public bool isShow;

    public static Piece Icon(out IconCheap icon) =>
        Kit.Part(out icon, made => IconFace.Round("act_cheap", "_CheapGift", out made.btn_Cheap01)).Named("IconCheap");

    protected override void OnCreated() =>
        btn_Cheap01.onClick = IconFace.Entering(
            ActivityDataManager.CheapGiftIcon,
            () => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.SUPREMACYGIFT)
        );

    protected override void OnEnabled()
    {
        isShow = KaUtil.GetCheap01() != null;
        ShowIf(isShow && IconFace.IsAquaAtSea);
    }

    protected override void LateTick()
    {
        if (!IconFace.IsAquaAtSea)
        {
            ShowIf(false);
            return;
        }
        // Once isShow is cleared, GetCheap01 is not asked again until the next enabling.
        if (isShow && KaUtil.GetCheap01() == null)
        {
            isShow = false;
            Hide();
        }
    }
}
