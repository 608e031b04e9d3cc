namespace Ostrova.Game;

/// <summary>The switches and choices of the auto-play robot, a developer's tool; the reel does its playing.</summary>
public class AutoRobotCtrl : Component
{
    public static bool Switch_Robot;

    /// <summary>Fish on, fight after fight.</summary>
    public static bool Switch_ConFight;

    /// <summary>Stop doing so when the main quest is complete.</summary>
    public static bool Switch_QuestStop;

    /// <summary>A fight is being recorded.</summary>
    public static bool _ctrlFightRecord;

    /// <summary>The open drag prompt will be answered.</summary>
    public static bool _bDrag;
    public static bool OnChangeEquip;

    static AutoRobotCtrl? _Instance;

    /// <summary>The key of the row whose fish the robot asks for.</summary>
    public int _robotFishIndex;

    public static AutoRobotCtrl m_Instance =>
        _Instance != null ? _Instance : new Node("AutoRobot") { Persistent = true }.Add<AutoRobotCtrl>();
    public static bool Switch_ChooseFish => TestFishForTop._bRobotSwitchFish;
    public static bool IsOn => Switch_Robot || Switch_ConFight;

    public Dictionary<int, ka_FightRobot> m_RobotList => ka_GameData.Tables.m_RobotList;

    public int robotFishIndex
    {
        get => _robotFishIndex;
        set => _robotFishIndex = value;
    }

    ka_FightRobot? LevelRow => Row(ka_UserInfo.UserData.m_nLevel);

    /// <summary>Empty when the table has no such row.</summary>
    public string GetRobotFishID() => Row(_robotFishIndex)?.FishID ?? "";

    public int GetRobotFishGrade() => Row(_robotFishIndex)?.FishGrade ?? 0;

    public void GetDragUse() => _bDrag = LevelRow is { } row && row.DragUse * 100 >= Rng.Range(0, 101);

    /// <summary>Puts on the tackle of the player's level, one piece after the other.</summary>
    public void AutoRobotChangeEquip()
    {
        OnChangeEquip = true;
        EquipInTurn(new(LevelRow is { } row ? [row.RodID, row.SrID, row.LineID, row.BaitID] : []));
    }

    public void AutoRobotEquip(string id, Action next)
    {
        var worn = ka_UserInfo.UserData.m_EquipOn;
        if (id == worn.RodID || id == worn.ReelID || id == worn.LineID || id == worn.LureID)
        {
            next();
            return;
        }
        NetLogin.Send<ResEquipItem>(
            new proto.ReqEquipItem(args: new() { ["EquipID"] = id }),
            reply =>
            {
                ApplyEquipReply(id, reply);
                next();
            }
        );
    }

    protected override void OnCreated() => _Instance = this;

    static void ApplyEquipReply(string id, ResEquipItem reply)
    {
        if (reply.State == 0)
        {
            ka_Debugger.LogError($"The robot could not equip {id}.");
            return;
        }
        ka_UserInfo.UserData.m_EquipOn = reply.EquipOn;
        ka_UserInfo.Instance.EquipItem_Net(reply);
        ka_EquipInfo.ResetEquipAttrSet();
        BagDataTool.GetListItem();
    }

    void EquipInTurn(Queue<string> ids)
    {
        if (ids.TryDequeue(out string? id))
        {
            AutoRobotEquip(id, () => EquipInTurn(ids));
            return;
        }
        OnChangeEquip = false;
        if (GameReelUICtrl.Instance != null)
            GameReelUICtrl.Instance.Once = false;
    }

    ka_FightRobot? Row(int key)
    {
        if (!m_RobotList.TryGetValue(key, out var row))
            Log.Warning($"The robot table has no row {key}.");
        return row;
    }
}
