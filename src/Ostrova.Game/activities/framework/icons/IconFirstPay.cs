namespace Ostrova.Game;

/// <summary>
/// The icon of the first-purchase gift, at sea once the aquarium is open. At the water it gives way to a place's
/// gift while that is pending, and once the gift is taken it stays hidden.
/// </summary>
public sealed class IconFirstPay : IBaseIcon
{
    const int FirstPlace = 1;

    public ClickDad btn_FirstPay = null!;
    public bool isShow = true;
    public MapGifts? mapGiftData;

    public static Piece Icon(out IconFirstPay icon) =>
        Kit.Part(out icon, made => IconFace.Round("FirstPay", "_FirstPay", out made.btn_FirstPay))
            .Named("IconFirstPay");

    protected override void OnCreated() =>
        btn_FirstPay.onClick = IconFace.Entering(
            ActivityDataManager.FirstPayIcon,
            () => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.FRIST_PAY)
        );

    protected override void OnEnabled() => Decide();

    protected override void LateTick() => Decide();

    void Decide()
    {
        if (!IconFace.IsAquaAtSea)
        {
            ShowIf(false);
            return;
        }
        if (!isShow)
            return;
        if (!KaUtil.IsBoolDisPlayGift("first_pay"))
        {
            isShow = false;
            Hide();
            return;
        }
        ShowIf(PendingPlaceGift() is not { } gift || gift.State != 0);
    }

    MapGifts? PendingPlaceGift()
    {
        int place = ScenePlace.LastEnterStageIdx;
        if (!UISceneManager.IsInGame || place == FirstPlace)
            return null;
        if (ka_UserInfo.m_dicMapSpaGift?.GetValueOrDefault(KeyOf(place)) is not { } gift)
            return null;
        return mapGiftData = gift;
    }

    // The gift table is keyed by the place's number as text; the text is kept, as this runs every frame.
    int keyedPlace = -1;
    string placeKey = "";

    string KeyOf(int place)
    {
        if (place != keyedPlace)
            (keyedPlace, placeKey) = (place, place.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return placeKey;
    }
}
