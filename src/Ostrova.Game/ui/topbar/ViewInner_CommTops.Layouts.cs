/*
 * Decides which counters and which title the top bar shows for a view. INCtrlBySceneType picks the
 * layout; Enter does that and then records the view through SetCurrUI. A layout changes just the
 * nodes it names, so the result also depends on the layouts before it. The Exit methods hide their
 * view's title, if it has one, and bring back the counters that the view had switched off.
 */
namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    /// <summary>
    /// The energy counter is moved far off the screen on all three axes instead of being
    /// deactivated, so its node stays active. LayOutMain and LayOutInGame put it back; setting
    /// Active does not move it.
    /// </summary>
    static readonly Vector3 EnergyParked = new(88888);

    public Node m_BagAndStoreParent = null!;
    public Node m_goBag = null!;
    public Node m_goStore = null!;
    public Node m_goDebris = null!;
    public Node m_goAchv = null!;
    public Node m_goSeasonTheory = null!;
    public Node m_goFishBook = null!;
    public Node go_DecompositionEquip = null!;
    public Node m_goFishAndAquaParent = null!;
    public Node m_goFish = null!;
    public Node m_goAqua = null!;
    public Label m_lblBag = null!;
    public Label m_lblShop = null!;
    public Label m_lblLingJian = null!;
    public Label m_lblAchv = null!;
    public Label m_lblDecom = null!;
    public Label m_lblFishBook = null!;
    public Label lblFishManual = null!;

    /// <summary>
    /// Read in OnCreated from the freshly built bar, before a layout can park the counter; read
    /// later, it could hold the parked position.
    /// </summary>
    Vector3 energyHome;

    /// <summary>Grows with every layout, so that a switch under way sees that a window has laid the bar out meanwhile.</summary>
    int layouts;

    Node Energy => currEnergy.Node;
    Node Experience => m_ExpValue.Node;
    Node Gold => currGold.Node;
    Node FishCoins => currFishCoin.Node;

    /// <summary>Enables the back button and lays the bar out for a view.</summary>
    public void INCtrlBySceneType(CurrUIView view)
    {
        layouts++;
        // Must come before the switch, because LayOutInGame may disable the button again.
        m_btnBack.isEnabled = true;
        // A view without a case, such as Select, keeps the nodes as they are but still counts as a
        // layout.
        switch (view)
        {
            case CurrUIView.Main:
                LayOutMain();
                break;
            case CurrUIView.InGame:
                LayOutInGame();
                break;
            case CurrUIView.Aqua:
                // Shifts the whole bar, not one counter; TryIn sets it back to zero.
                Node.LocalPosition = new(0, 200, 0);
                Energy.LocalPosition = EnergyParked;
                // The parent is enough here: inside it the template leaves the aquarium title
                // active and the fish title hidden.
                Switch(on: [m_goFishAndAquaParent], off: []);
                KaUtil.MainQuestCloseCtr();
                break;
            case CurrUIView.FishBook:
                Switch(on: [m_goFishBook], off: [Energy, Experience, m_BagAndStoreParent]);
                break;
            case CurrUIView.Achv:
                Switch(on: [m_goAchv], off: [Energy, Experience]);
                break;
            case CurrUIView.Bag:
                Energy.LocalPosition = EnergyParked;
                Switch(on: [Experience, m_BagAndStoreParent, m_goBag], off: [m_goStore, m_goDebris]);
                break;
            case CurrUIView.FishingSucceed:
                m_goAchv.Active = false;
                break;
            case CurrUIView.ActivityUIIntegration or CurrUIView.WelfareUIIntegration:
                Experience.Active = false;
                break;
            case CurrUIView.DecompositionEquip:
                Switch(
                    on: [go_DecompositionEquip, FishCoins],
                    off: [Energy, Gold, Experience, m_BagAndStoreParent, m_goFishBook]
                );
                break;
            case CurrUIView.SeasonTheory:
                Switch(on: [m_goSeasonTheory], off: [Energy, Experience]);
                break;
            case CurrUIView.WorldBossForWheel or CurrUIView.SeasonTheoryBuy or CurrUIView.SeasonTheoryNotice:
                ka_Debugger.LogError("不支持此类型");
                break;
        }
    }

    public void ExitActivityUI() => Experience.Active = true;

    public void ExitAchvNew() => Switch(on: [Energy, Experience], off: [m_goAchv]);

    public void ExitSeasonTheoryNew() => Switch(on: [Energy, Experience], off: [m_goSeasonTheory]);

    public void ExitFishBook() => Switch(on: [Energy, Experience], off: [m_goFishBook]);

    public void ExitDecompositionEquipTitle() =>
        Switch(on: [Energy, Gold, Experience], off: [go_DecompositionEquip, FishCoins]);

    /// <summary>
    /// Turns nodes off before turning others on, so a node named in both lists would end up active.
    /// Nodes in neither list keep their state.
    /// </summary>
    static void Switch(Node[] on, Node[] off)
    {
        foreach (var node in off)
            node.Active = false;
        foreach (var node in on)
            node.Active = true;
    }

    /// <summary>Lays the bar out for a view and records it.</summary>
    void Enter(CurrUIView view)
    {
        INCtrlBySceneType(view);
        // Recording the view also releases one counted input lock, so code that wants the layout
        // alone calls INCtrlBySceneType instead.
        SetCurrUI(view);
    }

    void LayOutMain()
    {
        Energy.LocalPosition = energyHome;
        Switch(
            on: [Experience, Gold],
            off: [m_BagAndStoreParent, m_goFishAndAquaParent, m_goAchv, m_goFishBook, go_DecompositionEquip, FishCoins]
        );
        PreStart.Instance.MainQuestRefreshCtrl(false);
        PreStart.Instance.OpenMainQuest();
        ViewTiny_ADSAddition.InitProperty();
    }

    void LayOutInGame()
    {
        // If the game scene is not the open one, the counters and titles stay untouched.
        if (UISceneManager.IsInGame)
        {
            if (!FSMManager.Instance.IsGetGameSate(FSMRule.GameDefeat_R))
                PreStart.Instance.OpenMainQuest();
            Energy.LocalPosition = energyHome;
            Switch(on: [Experience], off: [m_BagAndStoreParent, m_goFishAndAquaParent]);
        }
        // Stands outside the scene check, so a novice loses the back button in either case.
        if (Tut_Switch.sm_bNovice)
            m_btnBack.isEnabled = false;
    }
}
