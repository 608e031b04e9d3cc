/*
 * One shared instance carries a list that starts empty, not null.
 */
namespace Ostrova.Game;

// TODO(activities): the activity information
public partial class ActivityInfo : Component
{
    public static ActivityInfo Instance { get; } = new();

    public List<ka_CouponVailed> m_listCouponVailed = [];
}
