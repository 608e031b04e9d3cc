/*
 * Keeps the advert boosts in static fields, three of which start at -1, and closes as soon as it
 * is opened.
 */
namespace Ostrova.Game;

// TODO(account): the advert boosts
public partial class ViewTiny_ADSAddition : IView_Tiny
{
    public static float AddAtk = -1;
    public static float AddXianChang = -1;
    public static int ValidFishNum;
    /// <summary>
    /// The division drops the remainder, so the result steps every ten levels: level 9 gives 50,
    /// level 25 gives 150.
    /// </summary>
    public static int ReturnAtk() => ka_UserInfo.UserData.m_nLevel / 10 * 50 + 50;
    public static void InitProperty() { }
    public static ViewTiny_ADSAddition Instance { get; } = new();
    public static int AdsWeight;
    public static bool IsTest, isShow;
    /// <summary>
    /// Runs closed before returning, so the caller's state must be ready by then.
    /// </summary>
    public void Init(Action closed) => closed();
    public static float AddNuQi = -1;
    public static void ReduceFishNum() { }
}
