/*
 * Shows the equipped tackle in four slots, offers the strongest owned rod and reel, and guides the
 * player to tackle that suits the water. UpdateEquipItem copies the equipped ids, has
 * RefreshEquipArr bind the slots and then calls DrawSlot for each. OneKeyCtrl looks up the better
 * pair and EquipStrongest puts it on. The guide's progress lives in Prefs under GuideStepKey.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    public const int RodSlot = 0,
        ReelSlot = 1,
        LineSlot = 2,
        LureSlot = 3;
    public const string GuideStepKey = "Index_GuideChange";
    public const int GuidePointsAtSlot = 4;

    /// <summary>
    /// The order must match RodSlot to LureSlot, because the same index picks the entry here and
    /// the item in m_equipArr. Rod and reel must stay first, as the code tests for them with
    /// ReelSlot.
    /// </summary>
    static readonly (ka_PropType Kind, InGameActionEntry Entry)[] Slots =
    [
        (ka_PropType.PT_Rod, InGameActionEntry.OpenByRod),
        (ka_PropType.PT_Reel, InGameActionEntry.OpenReel),
        (ka_PropType.PT_Line, InGameActionEntry.OpenByLine),
        (ka_PropType.PT_Lure, InGameActionEntry.OpenByLure),
    ];

    public EquipSItem[] m_equipArr = new EquipSItem[Slots.Length];
    public string m_nCurrRodUID = "",
        m_nCurrReelUID = "",
        m_nCurrLineUID = "",
        m_nCurrLureUID = "";

    /// <summary>The stronger rod and reel that the one-key button would equip, and what each would add.</summary>
    public string RodID = "",
        ReelID = "";
    public float RodDMG,
        ReelRofi;
    public Sprite m_RodLight = null!,
        m_ReelLight = null!;

    ClickDad OneKeyChangeEquip = null!;
    Sprite m_texOneKetLight = null!;
    Label lbl_Water = null!;
    Sprite spr_Water = null!;

    Node SlotRow => m_equipArr[RodSlot].Node.Parent!;

    public static void Refresh(bool force)
    {
        // Force skips the check that the view is running, so the caller must know that Instance
        // can be used.
        if (force || SingleView<ViewInner_InGame>.IsLifeOn(needRunning: true))
            Instance.UpdateEquipItem();
    }

    public void RefreshEquipArr()
    {
        for (int i = 0; i < Slots.Length; i++)
        {
            // Declared inside the loop, so each callback below keeps the entry of its own slot.
            var (kind, entry) = Slots[i];
            m_equipArr[i].Init(i <= ReelSlot, User.m_EquipOn.IdOf(kind));
            m_equipArr[i].m_callBack = () =>
            {
                _OnInGameAction(entry);
                CommonHelpDestroy();
            };
        }
    }

    public void UpdateEquipItem()
    {
        var worn = User.m_EquipOn;
        (m_nCurrRodUID, m_nCurrReelUID, m_nCurrLineUID, m_nCurrLureUID) = (
            worn.RodID,
            worn.ReelID,
            worn.LineID,
            worn.LureID
        );
        RefreshEquipArr();
        for (int i = 0; i < Slots.Length; i++)
            DrawSlot(i);
        SlotRow.Active = true;
    }

    public void DrawSlot(int index)
    {
        var (slot, kind) = (m_equipArr[index], Slots[index].Kind);
        string id = User.m_EquipOn.IdOf(kind);
        // With an unknown id or no table row the slot keeps what it showed before.
        if (!ka_PropCommon.IsExistProp(kind, id) || ka_PropCommon.GetPropItem(kind, id) is not { } row)
            return;
        slot.Node.Name = id;
        var owned = ka_EquipInfo.AtTrialLevel(kind);
        // Line and lure are used up, so they show a count, "x0" when none is owned, and no upgrade
        // level or water corner.
        if (index > ReelSlot)
        {
            slot.SetEquipIt(id, row.m_strIcon, row.m_nStar, false);
            slot.SetDurationText(owned != null ? BagItemFace.CountText(owned) : "x0");
            return;
        }
        // An equipped skin's icon goes before the item's own, which serves when there is no skin.
        slot.SetEquipIt(id, ka_EquipInfo.GetCurEquipSkin(id)?.m_strIcon ?? row.m_strIcon, row.m_nStar, false);
        // Level 3 reads "+3"; at level 0, or when the item is not owned, no upgrade text is set.
        if (owned is { UpgLv: > 0 })
            slot.SetUpgradeText($"+{owned.UpgLv}", owned.Trial);
        slot.SetCorner(row.m_strWaterType);
        slot.IsEquipForWater();
    }

    public void PlayAnimForEquipTip() => UpdateEquipItem();

    /// <summary>Offers the strongest rod and reel that the player owns, unless they are in use.</summary>
    public void OneKeyCtrl()
    {
        // The call fills the ids and gains that EquipStrongest and others read, and its result
        // decides whether the button shows.
        OneKeyChangeEquip.Node.Active = ka_GameData.GetMaxPowRod(out RodID, out ReelID, out RodDMG, out ReelRofi);
        if (!OneKeyChangeEquip.Node.Active)
            return;
        GoUtilS.Evt("OneKetEquipAppear");
        OneKeyChangeEquip.onClick = _ => EquipStrongest();
    }

    public void OneKeyAnimCtrl()
    {
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquipAll);
        UpdateEquipItem();
    }

    public void WaterTipCtrl()
    {
        string water = MapSInfo.CurPlace.m_strWaterType;
        bool hasName = water is WaterTypes.Ocean or WaterTypes.Lake or WaterTypes.River;
        lbl_Water.Text = hasName ? LocalizationFishS.Get($"_{water}_1") : "";
        spr_Water.Picture = hasName ? "tag" + water : "";
        // For any other water the label and picture are emptied and the slots get no new warning.
        if (!hasName)
            return;
        // The label text was set just above and is reused as the water's name in the warning.
        foreach (var slot in m_equipArr)
            slot.SetWaterWarning(LocalizationFishS.Get("_FailWarnWater01", lbl_Water.Text));
    }

    /// <summary>Goes on with the guide that has the player take tackle for the water of this place.</summary>
    public void PlayChangeWaterEquipGuide()
    {
        const int GuideFinished = -1;
        // Steps 1 to 3 open the guide window and step 4 points at a slot. Other values, such as 0
        // or the finished -1, do nothing.
        int step = Prefs.GetInt(GuideStepKey);
        if (step is > 0 and < GuidePointsAtSlot)
            MessageCenter.SendMessage(MsgType.OpenUI, new("ViewTiny_GuideInGame"));
        if (step != GuidePointsAtSlot)
            return;
        // The rod comes before the reel, so one hand shows at a time. The guide is marked finished
        // only when both suit the water.
        if (!BagDataTool.IsEquipAdaptWater(User.m_EquipOn.RodID))
            ShowHandGuide(m_equipArr[RodSlot].Node);
        else if (!BagDataTool.IsEquipAdaptWater(User.m_EquipOn.ReelID))
            ShowHandGuide(m_equipArr[ReelSlot].Node);
        else
            Prefs.SetInt(GuideStepKey, GuideFinished);
    }

    void EquipStrongest()
    {
        // Tackle cannot be swapped this way during a world boss fight; the press is ignored and
        // the button stays.
        if (ka_ActHeroFishing.isWorldBoss)
            return;
        GoUtilS.Evt("OneKetEquip");
        ka_GameData.OneKeyToChangeEquip(RodID, ReelID);
        // Hidden straight away, so the same offer cannot be pressed twice; OneKeyCtrl decides when
        // it returns.
        OneKeyChangeEquip.Node.Active = false;
    }
}
