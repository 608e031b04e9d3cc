/*
 * Fills the reward icon from an id, a quest reward or a piece of equipment. The overloads sort out
 * trials and coupons first and send the rest to the main Init, which clears the old marks with
 * IsNull, sets picture and frame through Show, and then adds marks by kind. IsNull has to come
 * before the marks, since it hides them all and brings the count back. The field isPlayCircle
 * links a fill to the delayed circle effect, whether the icon is already running or appears later.
 */
namespace Ostrova.Game;

/// <summary>The icon of a reward: picture, grade frame, name, count and the marks that its kind calls for.</summary>
public partial class ItemPrefab : Component
{
    const float RodTilt = 10;
    const int BurstGrade = 4;
    const int CircleGrade = 5;
    const string WideTokenId = "Ie_act_137_01";

    static readonly string[] Currencies = [ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy, ItemIds.FishCoin];

    /// <summary>The circle effect is due whenever the icon appears.</summary>
    public bool isPlayCircle;

    /// <param name="count">The amount; of a rod or reel, its level.</param>
    /// <param name="time">The minutes of a skin, or -1 for good.</param>
    public void Init(string id, int count, ItemShow view, bool waterTip = false, bool big = false, int time = 0)
    {
        // Must come first: the steps below hide the count or raise marks, and a later reset would
        // undo that.
        IsNull(waterTip);
        lbl_Count.Text = $"x{count}";
        // Both views show one piece whatever the count, and the coupon view blanks the picture.
        // Views other than these and Bag change only the count and the name, leaving picture and
        // frame as they were.
        if (view is ItemShow.Chest or ItemShow.Coupon)
        {
            lbl_Count.Text = "x1";
            Show(view == ItemShow.Chest ? id : "", Frame(id, big));
        }
        else if (view == ItemShow.Bag)
            ShowInBag(id, count, waterTip, big, time);

        lbl_Name.Text = LocalizationFishS.Get(id);
        // Has to follow Show, which sets the picture's angle on each call.
        if (id == WideTokenId)
            spr_Item.Node.LocalEuler = new(0, 0, -30);
    }

    public void Init(ka_QuestItem reward, bool waterTip, bool big)
    {
        if (TrialOf(reward.ID) is { } trial)
            InitTrial(trial.ItemID, reward.Cont, reward.Time, waterTip, big);
        else
            Init(reward.ID, reward.Cont, ViewOf(reward.ID), waterTip, big);
    }

    public void Init(Equip item, bool waterTip, bool big)
    {
        // Only the first trial copy is shown. With no copies the pattern fails, and the item goes
        // on to the coupon check and then the plain fill. There its count also serves as the time,
        // which is how a skin gets its minutes.
        if (TrialOf(item.ID) is { } trial && item.Trials is [var copy, ..])
            InitTrial(trial.ItemID, copy.Upglv, copy.EndT, waterTip, big);
        else if (ka_PropCommon.IsCoupons(item.ID))
            InitCoupon(item, waterTip, big);
        else
            Init(item.ID, item.Count, ViewOf(item.ID), waterTip, big, item.Count);
    }

    /// <summary>Shows a cash voucher, whose count is in hundredths.</summary>
    public void Init(Equip voucher)
    {
        IsNull(false);
        lbl_Count.Node.Active = false;
        lbl_MonenyCount.Node.Active = true;
        // Whole-number division drops the remainder, so a count of 250 shows 2.
        lbl_MonenyCount.Text = (voucher.Count / 100).ToString();
        lbl_Name.Text = LocalizationFishS.Get(voucher.ID);
        Show(voucher.ID, StoreInfoS.PROP_ETC);
        spr_Item.Node.LocalPosition = spr_Item.Node.LocalPosition with { Y = 16 };
    }

    /// <summary>Shows only the picture and the frame.</summary>
    public void Init(string id) => Show(IconOf(id), StoreInfoS.GradeSprite(id));

    /// <summary>Takes off every mark of the item shown before.</summary>
    public void IsNull(bool waterTip)
    {
        Node[] marks =
        [
            m_SkinSpr.Node,
            goFragment,
            m_SkinTimeTip.Node,
            lbl_MonenyCount.Node,
            spr_Water.Node,
            m_sprUpgradeBG.Node,
            m_goPresent,
            m_CouponTip,
            obj_TrialTip,
        ];
        foreach (var mark in marks)
            mark.Active = false;
        lbl_Count.Node.Active = true;
        lbl_WaterTip.Text = "";
        lbl_WaterTip.Node.Active = waterTip;
        isPlayCircle = go_CircleEffect.Active = false;
    }

    /// <summary>Stamps the icon as a free extra.</summary>
    public IEnumerator WaitToPresent()
    {
        // Enlarged while still hidden, so that it appears at three times its size and shrinks into
        // place.
        m_goPresent.LocalScale = new(3);
        yield return Wait.Seconds(0.15f);
        // The icon may have been destroyed during the wait.
        if (m_goPresent == null)
            yield break;
        m_goPresent.Active = true;
        m_goPresent.ScaleTo(1, 0.2f);
    }

    public void PlayBoomEff() => go_BoomEffect.Active = true;

    public void PlayChangeEff()
    {
        if (tween_Effect == null)
            return;
        tween_Effect.Enabled = true;
        tween_Effect.PlayForward();
    }

    /// <summary>
    /// Reads isPlayCircle after the wait, so an icon refilled in the meantime with a lesser item
    /// stays without the effect.
    /// </summary>
    public IEnumerator PlayCircleEff()
    {
        yield return Wait.Seconds(0.5f);
        if (go_CircleEffect != null)
            go_CircleEffect.Active = isPlayCircle;
    }

    protected override void OnEnabled()
    {
        if (isPlayCircle)
            StartRoutine(PlayCircleEff());
    }

    static EquipTrialData? TrialOf(string id) => ka_PropCommon.m_dicPropTrial.GetValueOrDefault(id);

    /// <summary>
    /// Any id containing "Chest_" counts as a chest; the match is case-sensitive.
    /// </summary>
    static ItemShow ViewOf(string id) => id.Contains("Chest_") ? ItemShow.Chest : ItemShow.Bag;

    static string Frame(string id, bool big) => big ? StoreInfoS.GetPropBg(id) : StoreInfoS.GradeSprite(id);

    /// <summary>
    /// An id without store data, such as a currency, serves as its own sprite name.
    /// </summary>
    static string IconOf(string id) => StoreItem.CreateStoreItemData(id)?.m_strTuBiao ?? id;

    void Show(string icon, string frame, float tilt = 0)
    {
        spr_Item.spriteName = icon;
        spr_Item.Node.LocalEuler = new(0, 0, tilt);
        spr_Bg.Picture = frame;
    }

    /// <summary>
    /// The level goes in as the count, so a rod or reel shows it on its badge. The trial marks are
    /// raised after Init because its reset hides them.
    /// </summary>
    void InitTrial(string tackleId, int level, object minutes, bool waterTip, bool big)
    {
        Init(tackleId, level, ItemShow.Bag, waterTip, big);
        obj_TrialTip.Active = m_SkinTimeTip.Node.Active = true;
        m_SkinTime.Text = LocalizationFishS.Get("_Minutes", minutes);
    }

    void InitCoupon(Equip coupon, bool waterTip, bool big)
    {
        IsNull(waterTip);
        Show(CouponText.Icon(coupon.ID), Frame(coupon.ID, big));
        m_CouponTip.Active = true;
        m_CouponNum.Text = CouponText.Discount(coupon.ID);
        m_BoxNum.Active = CouponText.IsForTenChests(coupon.ID);
        lbl_Name.Text = CouponText.Name(coupon.ID);
        lbl_Count.Text = $"x{coupon.Count}";
    }

    void ShowInBag(string id, int count, bool waterTip, bool big, int time)
    {
        // Skins are looked up first and currencies next, so neither reaches the store data. An id
        // unknown to all three still gets a frame, with the id as its picture.
        if (ka_PropCommon.m_dicPropSkin.TryGetValue(id, out var skin))
            ShowSkin(skin, count, big, time);
        else if (Currencies.Contains(id) || StoreItem.CreateStoreItemData(id) is not { } item)
            Show(id, Frame(id, big));
        else
            ShowGoods(item, count, waterTip, big);
    }

    void ShowSkin(EquipSkinData skin, int count, bool big, int minutes)
    {
        Show(skin.m_strIcon, Frame(skin.m_strID, big));
        m_SkinTime.Text = KaUtil.TimeToString(minutes);
        // A count of 0 hides the time strip, but the skin mark stays.
        m_SkinTimeTip.Node.Active = count != 0;
        m_SkinSpr.Node.Active = true;
        lbl_Count.Node.Active = false;
    }

    void ShowGoods(StoreItem item, int count, bool waterTip, bool big)
    {
        var kind = item.m_viewItemType;
        Show(
            item.m_strTuBiao,
            Frame(item.m_strPropID, big),
            kind is BagViewItemType.Rod or BagViewItemType.DebrisRod ? RodTilt : 0
        );
        goFragment.Active = kind is BagViewItemType.DebrisRod or BagViewItemType.DebrisReel;
        if (item.m_WaterType != "")
            ShowWater(item.m_WaterType, waterTip);
        // Whole tackle shows its level in place of a count; fragments keep the count, since that
        // is how many are held.
        if (kind is BagViewItemType.Rod or BagViewItemType.Reel)
            ShowLevelBadge(item.m_nGrade, count);

        // Grade 4 gets the burst alone, grade 5 and above the burst and the circle.
        if (item.m_nGrade >= BurstGrade)
            PlayBoomEff();
        isPlayCircle = item.m_nGrade >= CircleGrade;
        // A running icon has already been through OnEnabled, so the routine is started here;
        // otherwise OnEnabled starts it once the icon appears.
        if (isPlayCircle && IsRunning)
            StartRoutine(PlayCircleEff());
        PlayChangeEff();
    }

    void ShowWater(string waterType, bool waterTip)
    {
        spr_Water.Node.Active = true;
        // The "Corner2" picture goes with the water's name beside it. Whether that name shows was
        // decided earlier by IsNull, so the same waterTip must reach both.
        spr_Water.Picture = waterType + (waterTip ? "Corner2" : "Corner");
        lbl_WaterTip.Key = "_" + waterType;
    }

    void ShowLevelBadge(int grade, int level)
    {
        m_sprUpgradeBG.Node.Active = true;
        m_sprUpgradeBG.Picture = $"Debris_{grade}";
        m_lblUpgradeBG.Text = level.ToString();
        lbl_Count.Node.Active = false;
    }
}
