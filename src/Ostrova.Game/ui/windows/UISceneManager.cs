namespace Ostrova.Game;

/// <summary>The anchor of the interface: the roots that windows hang from, the current scene, and the back key.</summary>
public partial class UISceneManager : Component
{
    /// <summary>The template of the whole lasting interface: roots, window pool, gray background and locks.</summary>
    public const string RootPath = "UI_Root";

    public static bool EscapeLock;

    public SCENEType m_CurrSceneType;
    public SCENEType m_PreSceneType;
    public InGameSceneType sceneType;
    public Node tmViewScene = null!;
    public Node tmViewTiny = null!;

    /// <summary>Run by the loading scene after the next change of scene.</summary>
    public List<Action> listActionDefault = [];

    public static UISceneManager Instance { get; private set; } = null!;

    public static Node IViewScene => Instance.tmViewScene;
    public static Node IViewTiny => Instance.tmViewTiny;

    /// <summary>Whether the fish-lost window is open.</summary>
    public static bool IsInFail { get; set; }

    public static bool IsInMain => SceneType.SceneName == "Main";
    public static bool IsInGame => SceneType.SceneName == "InGame";
    public static bool IsInAqua => SceneType.SceneName == "Aqua";

    /// <summary>Leaves the home screen for a fishing scene.</summary>
    public static void GoFishing()
    {
        ViewInner_CommTops.SetCurrUI(CurrUIView.InGame);
        SingleView<UI_House>.Instance.Out();
        ViewInner_CommTops.Instance.Out();
        Instance.CurrSceneTypeCtrlNew(SCENEType.UI_InGame);
        GlobeBundle.ETargetScene = ESceneType.Fishing;
        Scenes.Load("Loading");
        OtherBundle.ClearOnLeaveScene();
    }

    public SCENEType GetPreScene() => m_PreSceneType;

    public void CurrSceneTypeCtrlNew(SCENEType type) => m_CurrSceneType = m_PreSceneType = type;

    public void ViewLock(bool lockIt) => View_Masks.Instance.Lock(lockIt);

    /// <summary>The back key, while no popup is open.</summary>
    public void Escape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        if (IsInAqua && Manager_AquaUIS.Instance != null)
            Manager_AquaUIS.Instance.OnSceneEscape();
        else if (IsInGame && UI_InGame.Existing != null)
            UI_InGame.Instance.OnSceneEscape();
        else if (IsInMain)
            SingleView<UI_House>.Instance.OnSceneEscape();
    }

    protected override void OnCreated() => Instance = this;

    /// <summary>Whether a press of the back key would reach anything now.</summary>
    public static bool TakesBack => !EscapeLock && !View_Masks.IsLock && !View_Masks.Instance.IsAddCollider;

    protected override void Tick()
    {
        if (!Input.BackPressed)
            return;
        if (TakesBack)
            Back();
        // The flight to the book or the cup holds the input, and its window has no way back until it has opened.
        else if (IsInMain && TinyPanelMgr.QueueSize < 1 && !Tut_Switch.IsTutMode && !MainQuestSystem.IsQuestTalkMode)
            UI_HouseMenu.Instance.OrNull()?.KeepBackForFlight();
    }

    /// <summary>What one press of the back key does: the top popup or, with none, the scene's view takes it.</summary>
    public void Back()
    {
        // The energy tip takes every press until it is tapped away, as a popup does, so the back key closes it first.
        if (ViewInner_CommTops.Existing.OrNull()?.currEnergy is { IsTipShown: true } energy)
        {
            energy.HideTip();
            return;
        }
        Tut_Switch.NoteWishToLeave();
        if (TinyPanelMgr.QueueSize < 1)
            Escape();
        else
            TinyPanelMgr.Escape();
    }

    [Template(RootPath)]
    void Build(Node root)
    {
        root.Layer = Kit.WidgetLayer;
        root.Add<Panel>();
        root.Add<UI_ViewPool>();
        root.Add<UIManager>();
        tmViewScene = new Node("IViewScene", root);
        tmViewTiny = new Node("IViewTiny", root);
        Resources.Instantiate("View/ViewGrayBg", root);
        Resources.Instantiate("View/View_Masks", root);
    }
}
