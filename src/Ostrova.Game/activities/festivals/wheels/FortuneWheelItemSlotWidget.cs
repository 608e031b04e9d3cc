/*
 * Turns a wheel type and the last digit of the node's name into a drawn prize. Of builds the
 * layout with its marks hidden and names the node; on start, the refresh finds the window's sector
 * array, copies one sector's values into the fields and hands over to the coupon, skin or item
 * drawing. Those three share the frame, icon and caption setters, and each sets the marks it needs
 * and clears the others. The window's Sectors have to be filled before the refresh runs, since an
 * empty array draws nothing.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>Draws one sector of a wheel from its window's sectors: the prize's frame, picture and amount.</summary>
public sealed class FortuneWheelItemSlotWidget : Component
{
    /// <summary>
    /// The count from which CountText shortens the number and DrawItem changes its colour.
    /// </summary>
    const int TenThousand = 10000;
    static readonly Color CountColour = new(1, 1, 0.99215686f, 1);
    static readonly Color BigCountColour = new(0.99607843f, 0.84313726f, 0.003921569f, 1);

    /// <summary>
    /// Holds the widget created last, as each new one overwrites it; the drawing here goes by
    /// WheelType and the node's name instead.
    /// </summary>
    public static FortuneWheelItemSlotWidget? m_Instance;

    /// <summary>The activity type of the wheel that the sector belongs to.</summary>
    public int WheelType;
    /// <summary>
    /// Read back from the node's name on each refresh, so a value set from outside is overwritten;
    /// it ranges from 0 to 9.
    /// </summary>
    public int index;
    /// <summary>
    /// The sector's iconimage, not its itemid: a fragment is therefore looked up and drawn as its
    /// equipment. A coupon's may carry its percent after a colon.
    /// </summary>
    public string m_imageid = "";
    public int num;
    /// <summary>
    /// Only a skin shows this, as its caption in place of the count.
    /// </summary>
    public int timer;
    public string m_bgid = "";

    public Sprite m_Sprite = null!;
    public IconItem m_IconItem = null!;
    public Label m_count = null!;
    public Node skinMark = null!;
    public Node CouponObj = null!;
    public Label CouponNum = null!;
    public Node CouponBoxNum = null!;

    /// <summary>A sector's face for a wheel type, named with its index as the drawing expects.</summary>
    public static Piece Of(out FortuneWheelItemSlotWidget widget, int wheelType, int index) =>
        Kit.Part(
                out widget,
                slot =>
                {
                    // The refresh picks its window by this type, so it has to be set before
                    // OnStarted runs.
                    slot.WheelType = wheelType;
                    return Kit.Stack(
                        Kit.Picture(out slot.m_Sprite).Size(70),
                        Kit.ItemIcon(out slot.m_IconItem, 56),
                        Kit.Light(out slot.m_count).Font(18).Width(84).At(0, -46),
                        Kit.Icon("icon_star", 26).At(30, 30).Hidden().As(out slot.skinMark),
                        Kit.Picture("kit_pill_danger").Size(70, 28).At(0, 40).Hidden().As(out slot.CouponObj),
                        Kit.Light(out slot.CouponNum).Font(18).Width(70).At(0, 40).Hidden(),
                        Kit.Icon("icon_gift", 26).At(-30, 30).Hidden().As(out slot.CouponBoxNum)
                    );
                }
            )
            .Named($"Slot{index}")
            .Size(100, 124);

    protected override void OnCreated() => m_Instance = this;

    /// <summary>
    /// The draw reads the node's name and the window's sectors, so both must be ready by now.
    /// </summary>
    protected override void OnStarted() => RefreshFortuneWheelSlot();

    /// <summary>Draws the sector once; a widget whose name does not end in a digit draws nothing.</summary>
    public void RefreshFortuneWheelSlot()
    {
        // Only the last character counts: "Slot7" gives 7, while "Slot12" would give 2, so names
        // stay distinct for ten sectors at most. An empty name fails the pattern too.
        if (Node.Name is not [.., var last] || !char.IsAsciiDigit(last))
            return;
        index = last - '0';
        // The parent window is asked only when the type gives null; an empty array from the named
        // window does not fall through. An index past the end leaves the fields as they were.
        if ((SectorsOf(WheelType) ?? OwnWindowSectors()) is { } sectors && index < sectors.Length)
            (m_imageid, num, timer) = (sectors[index].iconimage, sectors[index].Count, sectors[index].Timer);
        // A sector that got no table row keeps an empty id; leaving here keeps its marks hidden as
        // built.
        if (m_imageid == "")
            return;
        switch (ka_PropCommon.TryType(m_imageid))
        {
            case ka_PropType.PT_Coupons:
                DrawCoupon();
                break;
            case ka_PropType.PT_Skin:
                DrawSkin();
                break;
            default:
                DrawItem();
                break;
        }
    }

    /// <summary>The sectors of the live window that a wheel type names, or none.</summary>
    static FishingFortuneWheelSector[]? SectorsOf(int wheelType) =>
        wheelType switch
        {
            13 => ViewTiny_LuckyWheel.Instance.OrNull()?.Sectors,
            130 => ViewTiny_LuckyWheel_Activity.Instance.OrNull()?.Sectors,
            131 => ViewTiny_LuckyWheel_NewYear.Instance.OrNull()?.Sectors,
            132 => ViewTiny_IgniteFireWork.Instance.OrNull()?.Sectors,
            137 => ViewTiny_LuckyWheel_Crab.Instance.OrNull()?.Sectors,
            138 => ViewTiny_LuckyWheel_Mermail.Instance.OrNull()?.Sectors,
            139 => ViewTiny_LuckyWheel_Kun.Instance.OrNull()?.Sectors,
            _ => null,
        };

    /// <summary>A sector whose type names no wheel draws from the window that holds it, if any.</summary>
    FishingFortuneWheelSector[]? OwnWindowSectors() => Node.GetInParent<LuckyWheelBase>().OrNull()?.Sectors;

    /// <summary>
    /// The id has the form "id:percent". With "X:80" the id is X and the percent 80; a missing or
    /// unreadable percent becomes 0, which DiscountText shows as free.
    /// </summary>
    void DrawCoupon()
    {
        var parts = m_imageid.Split(':');
        string id = parts[0];
        int percent =
            parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int value) ? value : 0;
        var row = ka_PropCommon.GetPropItem(ka_PropType.PT_Coupons, id);
        // Without a catalogue row the bare id stands in, here for the grade and below for the
        // icon.
        SetUISprite(StoreInfoS.GradeSprite(row?.m_strID ?? id));
        SetIconItemTex(row?.m_strIcon ?? id);
        ShowCount($"x{num}", CountColour);
        CouponObj.Active = true;
        skinMark.Active = false;
        CouponNum.Node.Active = true;
        CouponNum.Text = DiscountText(percent);
        // Tests the part before the colon, so a percent such as 10 does not bring up the gift
        // mark.
        CouponBoxNum.Active = id.Contains("10", StringComparison.Ordinal);
    }

    /// <summary>A coupon's discount: "80%" in English, "8折" in Chinese, or free.</summary>
    public static string DiscountText(int percent) =>
        percent == 0 ? LocalizationFishS.Get("_Free")
        : LangS.eLan == Language.Lan_English ? $"{percent}%"
        : LocalizationFishS.Get("_ItemList_discount", percent / 10);

    /// <summary>
    /// A skin is captioned with its time rather than its count, and its star is the mark that tells
    /// it from an item.
    /// </summary>
    void DrawSkin()
    {
        SetUISprite(StoreInfoS.GradeSprite(m_imageid));
        SetIconItemTex(StoreItem.CreateStoreItemData(m_imageid)?.m_strTuBiao ?? m_imageid);
        ShowCount(KaUtil.TimeToString(timer), CountColour);
        HideCoupon();
        skinMark.Active = true;
    }

    void DrawItem()
    {
        SetUISprite(StoreInfoS.GradeSprite(m_imageid));
        SetIconItemTex(m_imageid);
        // Uses the same limit as CountText, so colour and wording change together: 9999 stays
        // "x9999" in the plain colour, while 15000 is "x1.5万", or "x15K" in English, in the big
        // one.
        bool big = num >= TenThousand;
        ShowCount(CountText(num), big ? BigCountColour : CountColour);
        HideCoupon();
        skinMark.Active = false;
    }

    /// <summary>"x9999", then from 10000 on in ten-thousands, "x1万", "x1.5万"; English counts thousands: "x10K".</summary>
    public static string CountText(int count) =>
        count < TenThousand ? $"x{count}"
        : LangS.IsEnglish ? "x" + (count / 1000m).ToString("0.###", CultureInfo.InvariantCulture) + "K"
        : "x" + (count / (decimal)TenThousand).ToString("0.####", CultureInfo.InvariantCulture) + "万";

    void ShowCount(string text, Color colour)
    {
        m_count.Text = text;
        m_count.Color = colour;
    }

    /// <summary>
    /// Clears what DrawCoupon turned on, so a widget refreshed with another prize keeps no discount
    /// from the one before.
    /// </summary>
    void HideCoupon()
    {
        CouponObj.Active = false;
        CouponNum.Node.Active = false;
        CouponBoxNum.Active = false;
    }

    public void SetUISprite(string sprite)
    {
        m_bgid = sprite;
        m_Sprite.Picture = sprite;
    }

    public void SetIconItemTex(string sprite) => m_IconItem.spriteName = sprite;
}
