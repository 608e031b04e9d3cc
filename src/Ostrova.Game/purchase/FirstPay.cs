namespace Ostrova.Game;

/// <summary>
/// The first-purchase gift as the welfare hub's tab: the popup's twin, which stays open after a claim and then shows
/// the gift as taken.
/// </summary>
public partial class FirstPay : Component
{
    const string AnalyticsKey = "Shouchong";

    /// <summary>The panel that the tab's content draws on; the hub sets its depth.</summary>
    public Panel mPanel => Node.GetOrAdd<Panel>();

    protected override void OnCreated() => content.LayOutForEnglish(isPopup: false);

    protected override void OnDestroyed()
    {
        if (ActivityDataManager.firstPayData is { } model)
            model.DataChange -= RefreshItems;
    }

    public void Init(ka_RewardsData? gift)
    {
        if (gift == null)
            return;
        if (ActivityDataManager.firstPayData is { } model)
            model.DataChange += RefreshItems;
        content.m_GiftData = gift;
        In();
    }

    public void In() => content.Build(content.m_GiftData, Buy, Claim, claimed: SetBtnState);

    public void InitButton()
    {
        Node.Active = true;
        content.InitButton(Buy, Claim, claimed: SetBtnState);
    }

    void RefreshItems(int? state, int purchases) => InitButton();

    void Buy()
    {
        content.m_goRodModel.Active = false;
        KaUtil.Vemo_JewelMark(
            true,
            act: () => GoUtilS.RewardEvt(AnalyticsKey, "20-PayGo", ""),
            actOut: () =>
            {
                if (!IsAlive)
                    return;
                content.m_goRodModel.Active = true;
                InitButton();
            },
            name: AnalyticsKey
        );
    }

    void Claim() => content.Claim(actDef: Claimed);

    void Claimed()
    {
        GoUtilS.RewardEvt(AnalyticsKey, "90-Reward", "");
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.IsShowFristPay();
        if (UISceneManager.IsInGame)
        {
            var hud = UI_InGame.Instance.m_actionCtrl;
            if (hud != null && hud.Node.Active)
                hud.OneKeyCtrl();
            var lost = UI_InGame.Instance.m_fail;
            if (lost != null && lost.Node.Active && lost.Enabled)
                lost.BuyGiftToCtrl();
        }
        if (IsAlive)
            SetBtnState();
    }

    /// <summary>Shows the gift as taken, here and in the model.</summary>
    // Telling the model again of a gift that it knows as taken would redraw this tab, which would tell it once more.
    public void SetBtnState()
    {
        if (ActivityDataManager.firstPayData is { State: not FirstPayPackData.Taken } model)
            model.State = FirstPayPackData.Taken;
        content.ShowTaken();
    }

    public void Close(bool isBuy)
    {
        content.DestroyModels();
        Out();
    }

    public void Out()
    {
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.OpenFunc();
        ViewQueue.End_ChangeExecute();
        if (Tut_Switch.sm_bTutToNextScene)
        {
            Tut_Switch.tutIndex++;
            Tut_Switch.TutToNextScene();
        }
    }
}
