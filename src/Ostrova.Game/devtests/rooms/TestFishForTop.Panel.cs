/*
 * Drives the fish test panel: two lists that pick a fish and a star level, and switches that set
 * flags on AutoRobotCtrl and on this class. OnCreated writes the first texts and hangs the
 * handlers on the widgets that the template has made. Each switch keeps its state in its label: a
 * press compares the text with one of a pair of constants, then writes the other text and the
 * flag. The robot and continue switches also pass the reel between robot and player.
 */
namespace Ostrova.Game;

public partial class TestFishForTop
{
    const string On = "On";
    const string Off = "Off";
    const string RobotOff = "自动战斗机器人：OFF";
    const string RobotOn = "自动战斗机器人：ON";
    const string ChooseFishOff = "机器人固定出鱼：OFF";
    const string ChooseFishOn = "机器人固定出鱼：ON";
    const string ContinueOff = "持续战斗：OFF";
    const string ContinueOn = "持续战斗：ON";
    const string QuestStopOff = "任务暂停：OFF";
    const string QuestStopOn = "任务暂停：ON";
    const int StarLevels = 5;

    static readonly Vector3 FishListPlace = new(0, -37, 0);
    static readonly Vector3 StarListPlace = new(0, 108, 0);

    Node _goScollView = null!;
    Grid _grid = null!;
    Node fishLvGoScollView = null!;
    Grid fishLvGrid = null!;
    Node goBaseItem = null!;
    Label _lblOpen = null!;
    Label _Switch_Robot = null!;
    Label _Switch_RobotChooseFish = null!;
    Label _Switch_ContinueFight = null!;
    Label _Switch_QuestStop = null!;
    Label lblFishLv = null!;
    Label lblCurr = null!;
    OnclickEnhance m_btnLists = null!;

    /// <summary>Re-reads the robot's switches that the fishing scene may have changed.</summary>
    public void ChangeText()
    {
        // The labels must follow the flags, because the next press reads the label: one left at
        // OFF would turn on a switch that is already on.
        _Switch_ContinueFight.Text = AutoRobotCtrl.Switch_ConFight ? ContinueOn : ContinueOff;
        _Switch_QuestStop.Text = AutoRobotCtrl.Switch_QuestStop ? QuestStopOn : QuestStopOff;
    }

    /// <summary>Opens or closes the fish list and the star list, each on its own.</summary>
    public void OnClick()
    {
        Toggle(_goScollView, _grid, FillFishList);
        Toggle(fishLvGoScollView, fishLvGrid, FillStarList);
    }

    public Node CreateItem(string fishId, int index)
    {
        var fish = ka_GameData.GetFish(fishId);
        // An id without fish data counts as rarity 0, which then picks both the colour and the
        // name key, Fish_RareRate_0.
        int rarity = fish?.m_iRareRate ?? 0;
        var entry = NewEntry(_grid);
        entry.Find("text")!.Get<Label>()!.Text = string.Format(
            "{0}{1}/{2} [{3}]",
            StoreInfoS.GetGradeColor(rarity),
            fishId,
            LocalizationFishS.Get(fishId),
            LocalizationFishS.Get("Fish_RareRate_" + rarity)
        );
        entry.Name = $"Fish{index}";
        OnclickOriginal.Get(entry).onClick = _ => SetCurrFishId(fishId);
        return entry;
    }

    /// <summary>
    /// Levels count from zero and the texts from one: level 2 reads 3星, its entry is named Stars3,
    /// and 2 is what gets stored.
    /// </summary>
    public Node CreateFishLvItem(int level)
    {
        var entry = NewEntry(fishLvGrid);
        // The entry is copied from the fish list's; a star entry is one cell of its strip wide.
        entry.Get<Sprite>()!.Size = new(StarWidth - 4, EntryHeight - 4);
        var text = entry.Find("text")!.Get<Label>()!;
        (text.Text, text.Width) = (StarsText(level), (int)StarWidth - 8);
        entry.Name = $"Stars{level + 1}";
        OnclickOriginal.Get(entry).onClick = _ =>
        {
            SetCurrFishLv(level);
            GetFishLv(level);
        };
        return entry;
    }

    public void SetCurrFishId(string fishId)
    {
        SetCurrFish(fishId);
        lblCurr.Text = fishId;
    }

    /// <summary>
    /// Changes the label only. GetFishLv stores the choice, so a caller that wants both must call
    /// both, as a star entry does.
    /// </summary>
    public void SetCurrFishLv(int level) => lblFishLv.Text = StarsText(level);

    /// <summary>Stores the chosen stars, despite the name.</summary>
    public void GetFishLv(int level) => lv = level;

    protected override void OnCreated()
    {
        m_Instance = this;
        _lblOpen.Text = Off;
        (_Switch_Robot.Text, _Switch_RobotChooseFish.Text) = (RobotOff, ChooseFishOff);
        (_Switch_ContinueFight.Text, _Switch_QuestStop.Text) = (ContinueOff, QuestStopOff);
        OnclickEnhance.GetNew(_lblOpen.Node).onClick = _ => PressOpen();
        ButtonOf(_Switch_Robot).onClick = _ => PressRobot();
        ButtonOf(_Switch_RobotChooseFish).onClick = _ => PressChooseFish();
        ButtonOf(_Switch_ContinueFight).onClick = _ => PressContinue();
        ButtonOf(_Switch_QuestStop).onClick = _ => PressQuestStop();
        m_btnLists.onClick = _ => OnClick();
        // The prototype hangs on the panel and not in a grid, since closing a list destroys the
        // grid's children and later openings still need it to clone.
        goBaseItem.SetParent(Node);
        lblFishLv.Text = "[FF0000]未选定[-]";
        // The template leaves both lists at (0, 0). These places put the star strip 145 units
        // above the fish list, so that both can be open together.
        _goScollView.LocalPosition = FishListPlace;
        fishLvGoScollView.LocalPosition = StarListPlace;
    }

    /// <summary>
    /// Comes before the player can open the fish list, which asks the same manager for its ids.
    /// </summary>
    protected override void OnStarted() => FishManagerS.Instance.Init();

    /// <summary>
    /// Grades start at 1, so levels 0 to 4 take the colours of grades 1 to 5.
    /// </summary>
    static string StarsText(int level) => $"{StoreInfoS.GetGradeColor(level + 1)}{level + 1}星";

    /// <summary>A switch's button is the pill that carries its label.</summary>
    static ClickDad ButtonOf(Label label) => label.Node.Parent!.Get<ClickDad>()!;

    Node NewEntry(Grid grid)
    {
        // The zero place is only a start: Toggle asks the grid to lay its entries out once they
        // are all in.
        var entry = goBaseItem.Clone(grid.Node);
        entry.Active = true;
        (entry.LocalPosition, entry.LocalScale) = (Vector3.Zero, Vector3.One);
        return entry;
    }

    void FillFishList()
    {
        var fishIds = FishManagerS.Instance.GetFishList();
        for (int index = 0; index < fishIds.Count; index++)
            CreateItem(fishIds[index], index);
    }

    void FillStarList()
    {
        for (int level = 0; level < StarLevels; level++)
            CreateFishLvItem(level);
    }

    /// <summary>
    /// The view's own Active flag is the state. Entries are made at each opening and destroyed at
    /// each closing, so the fish list shows what the manager gives at that moment and no entry
    /// appears twice.
    /// </summary>
    static void Toggle(Node view, Grid grid, Action fill)
    {
        if (view.Active)
        {
            view.Active = false;
            grid.Node.DestroyChildren();
            return;
        }
        view.Active = true;
        fill();
        grid.RepositionSoon();
    }

    void PressOpen()
    {
        // Read before the label is rewritten, as the label is what remembers the state.
        bool wasOn = _lblOpen.Text == On;
        _lblOpen.Text = wasOn ? Off : On;
        bEnhanceTestFishId = !wasOn;
    }

    void PressRobot()
    {
        bool turnOn = _Switch_Robot.Text == RobotOff;
        _Switch_Robot.Text = turnOn ? RobotOn : RobotOff;
        AutoRobotCtrl.Switch_Robot = turnOn;
        ReleaseOrRebindReel(turnOn);
    }

    /// <summary>
    /// Changes only the label and the flag; the reel stays with whoever has it.
    /// </summary>
    void PressChooseFish()
    {
        bool turnOn = _Switch_RobotChooseFish.Text == ChooseFishOff;
        _Switch_RobotChooseFish.Text = turnOn ? ChooseFishOn : ChooseFishOff;
        _bRobotSwitchFish = turnOn;
    }

    void PressContinue()
    {
        bool turnOn = _Switch_ContinueFight.Text == ContinueOff;
        _Switch_ContinueFight.Text = turnOn ? ContinueOn : ContinueOff;
        AutoRobotCtrl.Switch_ConFight = turnOn;
        ReleaseOrRebindReel(turnOn);
    }

    void PressQuestStop()
    {
        bool turnOn = _Switch_QuestStop.Text == QuestStopOff;
        _Switch_QuestStop.Text = turnOn ? QuestStopOn : QuestStopOff;
        AutoRobotCtrl.Switch_QuestStop = turnOn;
    }

    // Switching the robot on lets it cast once more; switching it off gives the reel back to the player's hand.
    static void ReleaseOrRebindReel(bool robotOn)
    {
        // Without a state machine manager the reel is left alone, and the press changes only the
        // label and the flag.
        if (FSMManager.Instance == null)
            return;
        if (robotOn)
            Ctrl.Reel.Once = false;
        else
            Ctrl.Reel.RegistReelCtrl();
    }
}
