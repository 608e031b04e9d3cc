namespace Ostrova.Game;

/// <summary>A compact item icon for reward tracks. A press opens the item's details.</summary>
public partial class ItemSmallPrefab : Component
{
    const string EmptySlot = "Empty";
    const float DialFrames = 120;

    public bool bIsSkin;
    public string bgName = "";

    /// <summary>The frames of an empty slot, and then those of the grades.</summary>
    protected virtual string[] Frames => StoreInfoS.arrStrGradeBg;

    /// <param name="isStandard">Chooses the lighter frame for an empty slot.</param>
    /// <param name="time">The minutes of a skin, for the details.</param>
    /// <param name="isShowAll">Whether the frame and the marks show, or only the picture and the count.</param>
    public void Init(
        string id,
        int count,
        bool isStandard = true,
        int time = 0,
        bool isLightAnim = false,
        bool isShowAll = true
    )
    {
        bool filled = id != EmptySlot;
        var look = filled ? ItemLook.Of(id) : new(ka_PropType.PT_Default, "");
        spr_Bg.Picture = bgName = filled ? FrameOf(id) : Frames[isStandard ? 1 : 0];
        spr_Bg.Node.Active = isShowAll || !filled;
        spr_Item.Node.Active = lbl_Count.Node.Active = filled;
        spr_Item.spriteName = look.Icon;
        lbl_Count.Text = CountText(
            look.Kind is ka_PropType.PT_Rod or ka_PropType.PT_Reel or ka_PropType.PT_Skin ? 1 : count
        );
        goLightAnim.Active = look.Gleams;

        bIsSkin = goClockDial.Active = look.Kind == ka_PropType.PT_Skin;
        m_SkinSpr.Node.Active = bIsSkin && isShowAll;
        ShowWater(look.WaterType, isShowAll);
        m_CouponTip.Active = false;
        if (look.Kind == ka_PropType.PT_Coupons)
            ShowCoupon(id, isShowAll);
        btnShowTime.onClick = filled ? _ => ShowDetails(id, count, time) : null;
    }

    public static string CountText(int count)
    {
        if (count < 1000)
            return $"[i]x{count}";
        if (LangS.eLan == Language.Lan_English)
            return KaUtil.StoreFontChangeFomat(count);
        return count < 10_000 ? $"{count / 1000.0}千" : $"{count / 10_000.0}万";
    }

    protected virtual string FrameOf(string id) => StoreInfoS.GradeSprite(id);

    protected virtual void ShowWater(string waterType, bool isShowAll)
    {
        spr_Water.Node.Active = isShowAll && waterType != "";
        spr_Water.Picture = waterType == "" ? "" : waterType + "Corner";
    }

    protected virtual void ShowCoupon(string id, bool isShowAll)
    {
        m_CouponTip.Active = isShowAll;
        m_CouponNum.Text = CouponText.Discount(id);
        m_BoxNum.Active = CouponText.IsForTenChests(id);
    }

    protected override void Tick()
    {
        if (bIsSkin && goClockDial.Active)
            TurnDial();
    }

    // The dial fills one way round and empties the other, so that its edge keeps turning.
    void TurnDial()
    {
        float step = (sprClockDial.FillReversed ? 1 : -1) / DialFrames;
        sprClockDial.FillAmount = Maths.Clamp01(sprClockDial.FillAmount + step);
        if (sprClockDial.FillAmount is 0 or 1)
            sprClockDial.FillReversed = sprClockDial.FillAmount == 0;
    }

    static void ShowDetails(string id, int count, int time)
    {
        var details = ViewTiny_DropItemShow.Instance;
        details.Init(id, count, ItemShow.Bag, time);
        details.Show();
    }
}

/// <summary>The compact icon in the style of the green festival.</summary>
public class ItemCNGreenPrefab : ItemSmallPrefab
{
    protected override string[] Frames => StoreInfoS.arrStrGradeBg_CNG;

    protected override string FrameOf(string id) => StoreInfoS.GradeSprite_CNG(id);

    protected override void ShowWater(string waterType, bool isShowAll) =>
        base.ShowWater(waterType == "" ? "" : "CNG" + waterType, isShowAll: true);

    protected override void ShowCoupon(string id, bool isShowAll)
    {
        base.ShowCoupon(id, isShowAll);
        spr_Bg.Node.Active = false;
    }
}
