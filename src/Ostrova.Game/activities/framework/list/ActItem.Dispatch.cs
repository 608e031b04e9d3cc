/*
 * Maps each kind of activity to the action behind its board's button, and holds those actions.
 * Leads decides whether a board shows its button; Dispatch looks the action up and runs it on the
 * row. The methods that open a window share a pattern: they hide the list by switching off its
 * node and leave ClickItemEnalbeActivity with the window as the callback that brings the list
 * back. Dates, status and level reach the windows through static members, which are filled before
 * the window is shown.
 */
namespace Ostrova.Game;

public partial class ActItem
{
    /// <summary>Where each kind of activity leads from its board. Kinds without an entry have no button.</summary>
    static readonly Dictionary<CallBoardCSProtocal, Action<ActItem>> Actions = new()
    {
        [CallBoardCSProtocal.WeixinNumber] = _ => { },
        [CallBoardCSProtocal.DailyEnergy] = _ => { },
        [CallBoardCSProtocal.BuyBagHalfPrice] = _ => { },
        [CallBoardCSProtocal.DailyReward7] = _ => { },
        [CallBoardCSProtocal.KingHandBook] = row => row.ClickItemDisableActivity(),
        [CallBoardCSProtocal.MEnergy] = row => row.ClickItemDisableActivity(),
        [CallBoardCSProtocal.LuckyWheel] = row => row.OpenLuckyWheel(),
        [CallBoardCSProtocal.DailyReward30] = row => row.OpenJewelSign(),
        [CallBoardCSProtocal.GoStore] = row => row.JumpToJewels(),
        [CallBoardCSProtocal.OneImage] = row => row.OpenPicture(),
        [CallBoardCSProtocal.GoFishing] = _ => GoFishing(),
        [CallBoardCSProtocal.GoChest] = row => row.JumpToChests(),
        [CallBoardCSProtocal.MGoldDouble] = row => row.OpenDoubleGold(),
        [CallBoardCSProtocal.ChargeDouble] = row => row.JumpToJewels(hidesMark: true),
        [CallBoardCSProtocal.JewelExpend] = row => row.OpenJewelSpending(),
        [CallBoardCSProtocal.AccReCharge] = row => row.OpenCumulativeRecharge(),
        [CallBoardCSProtocal.AccReChargeSP] = row => row.OpenCumulativeRecharge(),
        [CallBoardCSProtocal.SigReCharge] = row => row.OpenSingleRecharge(),
        [CallBoardCSProtocal.ContinueReChaege] = row => row.OpenContinuousRecharge(),
    };

    /// <summary>Whether a board of the kind has a way in.</summary>
    public static bool Leads(CallBoardCSProtocal kind) => Actions.ContainsKey(kind);

    /// <summary>Opens the jewel wheel by itself, without its prices, and shows the list again when it closes.</summary>
    void OpenLuckyWheel()
    {
        // ClickItemEnalbeActivity restores only the list's node, so that callback does not bring
        // the mark back when the wheel closes.
        m_CompleteMark.Active = false;
        var wheel = SingleView<ViewTiny_LuckyWheel>.Instance;
        wheel.m_actClose = ClickItemEnalbeActivity;
        ClickItemDisableActivity();
        wheel.In();
    }

    /// <summary>
    /// Copies the row's dates and lowest level into static members before the window opens. Being
    /// static, they outlive the window and hold until something writes them again.
    /// </summary>
    void OpenJewelSign()
    {
        (ViewTiny_SignJewels.m_bShowInActivity, ViewTiny_SignJewels.startTime, ViewTiny_SignJewels.endTime) = (
            true,
            mydata.starttime,
            mydata.overtime
        );
        ViewTiny_SignJewels.startLv = mydata.ShowLevel_Min;
        OpenHidingTheList(SingleView<ViewTiny_SignJewels>.Instance, hidesMark: true);
    }

    /// <summary>
    /// Vemo_JewelMark receives ClickItemEnalbeActivity, which is the only thing here that can bring
    /// the list back. ChargeDouble passes hidesMark as true, while GoStore leaves the mark as it
    /// is.
    /// </summary>
    void JumpToJewels(bool hidesMark = false)
    {
        KaUtil.Vemo_JewelMark(true, null, ClickItemEnalbeActivity, "RandomStore");
        if (hidesMark)
            m_CompleteMark.Active = false;
        ClickItemDisableActivity();
    }

    void OpenPicture()
    {
        var notice = SingleView<ViewTiny_ImageShow>.Instance;
        notice.act_out = ClickItemEnalbeActivity;
        // A row without a link passes an empty string, so Show gets no null for it.
        notice.Show(mydata.mainArg, mydata.title, mydata.content, mydata.WebUrl ?? "");
        ClickItemDisableActivity();
    }

    /// <summary>
    /// The list is closed here, not just hidden, so no callback is needed to show it again. The
    /// method uses nothing of the row and can be static.
    /// </summary>
    static void GoFishing()
    {
        ViewTiny_Activity.Instance.Close();
        UI_HouseMenu.Instance._GoFishing();
    }

    void JumpToChests()
    {
        ClickItemDisableActivity();
        var menu = UI_HouseMenu.Instance;
        // The callbacks passed here are those of the house menu, so unlike the jewel store this
        // call is not given a way to show the activity list again.
        KaUtil.Vemo_BoxMark(menu.CloseFunc, menu.OpenFunc);
        // ViewTiny_Set is reached only when the pool reports it as running; otherwise its
        // singleton is not touched here.
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_Set>(needRunning: true))
            SingleView<ViewTiny_Set>.Instance.ClouseOutSide();
    }

    void OpenDoubleGold()
    {
        (ViewTiny_DoubleGolds.startTime, ViewTiny_DoubleGolds.endTime, ViewTiny_DoubleGolds.isShow) = (
            mydata.starttime,
            mydata.overtime,
            mydata.isShow
        );
        // Written on each opening because the member is static and would otherwise carry over a
        // value from an earlier use.
        ViewTiny_DoubleGolds.m_bShowInActivity = false;
        var window = SingleView<ViewTiny_DoubleGolds>.Instance;
        window.m_ActClose = ClickItemEnalbeActivity;
        window.In();
        ClickItemDisableActivity();
    }

    void OpenJewelSpending()
    {
        (ViewTiny_JewelExpend.startTime, ViewTiny_JewelExpend.endTime) = (mydata.starttime, mydata.overtime);
        (ViewTiny_JewelExpend.m_TextureName, ViewTiny_JewelExpend.status) = (mydata.picturename, mydata.status);
        var popup = SingleView<ViewTiny_JewelExpend>.Instance;
        popup.ShowTime();
        ClickItemDisableActivity();
        // Set after ShowTime, so it replaces whatever callback is there once the popup is shown.
        popup.m_ActClose = ClickItemEnalbeActivity;
    }

    /// <summary>
    /// Serves both AccReCharge and AccReChargeSP: the two kinds open the same window, and only the
    /// status and dates copied from the row differ.
    /// </summary>
    void OpenCumulativeRecharge()
    {
        ClickItemDisableActivity();
        (ViewTiny_AccRecharges.Status, ViewTiny_AccRecharges.StartTime, ViewTiny_AccRecharges.EndTime) = (
            mydata.status,
            mydata.starttime,
            mydata.overtime
        );
        var popup = SingleView<ViewTiny_AccRecharges>.Instance;
        popup.Show();
        popup.Act_Out = ClickItemEnalbeActivity;
    }

    void OpenSingleRecharge()
    {
        ClickItemDisableActivity();
        (ViewTiny_SigRec.Status, ViewTiny_SigRec.StartTime, ViewTiny_SigRec.EndTime) = (
            mydata.status,
            mydata.starttime,
            mydata.overtime
        );
        // The static values are already in place at this point, so Show can draw from this row's
        // status and dates.
        var popup = SingleView<ViewTiny_SigRec>.Instance;
        popup.Show();
        popup.Act_Out = ClickItemEnalbeActivity;
    }

    /// <summary>
    /// Fills the static members of ViewTiny_ContinueRec itself, so the values of the other recharge
    /// windows are left alone.
    /// </summary>
    void OpenContinuousRecharge()
    {
        ClickItemDisableActivity();
        (ViewTiny_ContinueRec.Status, ViewTiny_ContinueRec.StartTime, ViewTiny_ContinueRec.EndTime) = (
            mydata.status,
            mydata.starttime,
            mydata.overtime
        );
        var popup = SingleView<ViewTiny_ContinueRec>.Instance;
        popup.Show();
        popup.Act_Out = ClickItemEnalbeActivity;
    }

    /// <summary>Hides the list while a window of the activity is open, and shows it again when that closes.</summary>
    void OpenHidingTheList(IView window, bool hidesMark = false)
    {
        if (hidesMark)
            m_CompleteMark.Active = false;
        ClickItemDisableActivity();
        // The callback is registered before In, so it is in place even if the window closes at
        // once. It is registered for one dismissal and must be given again on each opening.
        window.SetOnceAct_DisMissAfter(ClickItemEnalbeActivity);
        window.In();
    }
}
