/*
 * Holds the activity state in static fields, one copy for the whole process. Dic_ActivityInfos
 * starts empty, while the first-pay, discount and season fields start null, so readers must check
 * those.
 */
namespace Ostrova.Game;

// TODO(activities): the activity store
public partial class ActivityDataManager
{
    public static FirstPayPackData? firstPayData;

    public static Dictionary<int, ActivityInfoData> Dic_ActivityInfos = [];

    public static void RefreshJewel() { }
    public static BoxDiscountData? boxDiacountData;
    public static LimitShopDiscountData? limitShopDiacountData;
    public static bool isHaveActOpen;

    public static int? JewelSignShowLevel => null;

    public static void SetShowIcon() { }
    public static void GetActivityData() { }
    public static object? seasonTheoryData;
    public static void SetSeasonShowIcon() { }
}
