using static Ostrova.Game.FishStampType;

namespace Ostrova.Game;

/// <summary>What the two success windows share: they show a landed fish, report it, and let the player sell or keep it.</summary>
public abstract partial class CatchWindow : Component
{
    protected const int BigGrade = 3;
    protected const int KingGrade = 4;
    protected const int TopRarity = 5;

    const int OrdinaryTypeGroup = 1;
    const int KeyLanding = 2;
    const int SpecialItemLanding = 3;
    const int LureTipLevel = 10;
    const string LureTipKey = "LureTip_UserLv";

    static readonly Vector3 DropEffectPosition = new(-0.072f, 3.6f, 0.4f);

    /// <summary>A boss's two rewards, stored here when it bites.</summary>
    public ResActHeroReward[] listRewardData = [];

    public string _strFishID = "";
    public float _fFishWeight;
    public float WeightA;
    public int _iFishScore,
        _iFishExp,
        _iFishGold,
        _iFishRare,
        _iFishGrade;
    public bool _IsNewfish,
        _IsNewRecord,
        _IsBossFish,
        _IsBigFish,
        _IsRare;
    public bool _bTargetTypeIsKey,
        _bTargetTypeIsSpecialItem;

    public Node mGo => Node;

    protected abstract CatchWindowStyle Style { get; }

    protected static ka_FishData Species => TargetFishing.CurFishData;

    protected static bool IsSpecial => KaUtil.IsSpecialFish(Species.m_iTypeGroup);

    protected static bool InRace => Race.Type != 0;

    protected static bool IsAquariumOpen => ka_GameData.CanOpenFun("aqua");

    protected static InGameSceneType SceneKind => UISceneManager.Instance.sceneType;

    static ResFishing Bite => ka_UserInfo.m_latestFishRes;

    static SaveData_User Profile => ka_UserInfo.UserData;

    bool CanOnlyBeKept => _bTargetTypeIsKey || _bTargetTypeIsSpecialItem;

    public static bool IsFish() => TargetFishing.m_bAllowFishJump;

    /// <summary>Opens the window for an ordinary catch, a frame later.</summary>
    public void LoadResult1()
    {
        if (Profile.m_nLevel == LureTipLevel && Prefs.GetInt(LureTipKey) == 0)
            Prefs.SetInt(LureTipKey, -1);
        AddSceneFishNum();
        mGo.Active = true;
        CallLater(LoadResult, 0);
    }

    public void LoadResult()
    {
        ClearStamps();
        ShowDropEffect();
        mGo.Restart();
        ReadCatch();
        CompareWithBest();
        if (IsRecorded)
            AddFishHighRecord();
        JudgeCatch();
        ResetChoice();
        _InfoLoad();
        _RaceResult();
        m_tmInfoParent.Active = true;
        _Play(true);
    }

    public static void SetCommonTop()
    {
        var top = ViewInner_CommTops.Instance;
        top.m_btnBack.isEnabled = false;
        top.SetPanelDepth(true);
        top.ResetTopBar(false);
        top.SwitchTopBar(bShow: true, bAtOnce: true);
        top.Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        m_btnNextForTut.onClick = _ => Choose(() => _Play(false));
        m_btnSell.onClick = _ => OnSellPressed();
        m_btnPutInAqua.onClick = _ => OnKeepPressed();
        m_btnActHeroGetReward.onClick = _ => ClaimHeroRewards();
        _Language();
        _widgeInfo.Alpha = 0;
        _ResetStampsAlpha();
        m_ResetPos();
        KaUtil.SetScreenScale(Node);
        mGo.Active = false;
    }

    // A scene change can take the window between a choice and its closing: the choice must not stay made for the next
    // catch, whose buttons would then never come up, and a catch that it did not show must still reach the book and bag.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        KaUtil.BtnEventShield = false;
        SettleUnshownCatch();
    }

    /// <summary>Gives the catch its stamps.</summary>
    protected abstract void AwardStamps();

    /// <summary>Flotsam and festival fish are never new, big, rare, a boss or a record.</summary>
    protected void DisqualifyOddCatch()
    {
        if (!IsFish() || IsSpecial)
            ClearMerits();
    }

    void ClearMerits() => _IsRare = _IsBigFish = _IsBossFish = _IsNewfish = _IsNewRecord = false;

    bool HasEarned(FishStampType stamp) =>
        stamp switch
        {
            FishReward_New => _IsNewfish,
            FishReward_NewRecord => _IsNewRecord,
            FishReward_Special => _IsRare,
            FishReward_Big => _IsBigFish,
            FishReward_Boss => _IsBossFish,
            _ => false,
        };

    // The captions without arguments come with the template.
    void _Language() => m_lblUnlock.Text = LocalizationFishS.Get("_Level_Open", ka_GameData.AquaOpenLv);

    static void ShowDropEffect()
    {
        if (!TargetFishing.m_bIsDropItem)
            return;
        Ctrl.Particles.TryShowEffect(ParticleEffType.Diaoluo, DropEffectPosition);

        // A coupon drops without an item, and keeps the effect's own colour.
        if (
            Bite.DropEquip is [var drop, ..]
            && ka_PropCommon.GetPropItem(ka_PropCommon.TryType(drop.ID), drop.ID) is { } item
        )
            Ctrl.Particles.DiaoLuoColorCtrl(item.m_nStar);
    }

    void ReadCatch()
    {
        (_strFishID, _fFishWeight, WeightA) = (Bite.ID, Bite.Weight, TargetFishing.m_fFishWeight);
        (_iFishScore, _iFishExp, _iFishGold) = (Bite.RewardScore, Bite.RewardExp, Bite.RewardGold);
        (_iFishRare, _iFishGrade) = (Species.m_iRareRate, TargetFishing.m_nFishGrade);
        (_IsNewfish, _IsBossFish, _IsBigFish, _IsRare) = (
            TargetFishing.m_bNew,
            TargetFishing.m_bBoss,
            TargetFishing.m_bBig,
            TargetFishing.m_bSpecial
        );
    }

    // The label reads "Your best": beside a new record it shows the record just set, not the one beaten.
    void CompareWithBest()
    {
        var player = ka_UserInfo.Instance;
        float best = _IsNewfish ? WeightA : player.GetMyBestFish(_strFishID);
        _IsNewRecord = !_IsNewfish && (player.GetMyBestFishGrade(_strFishID) < _iFishGrade || best < WeightA);
        m_lblOldMax.Text = WeightText(_IsNewRecord ? Math.Max(best, WeightA) : best);
    }

    void JudgeCatch()
    {
        _bTargetTypeIsKey = Species.m_iLandingType == KeyLanding;
        _bTargetTypeIsSpecialItem = Species.m_iLandingType == SpecialItemLanding;
        if (!CanOnlyBeKept)
        {
            AwardStamps();
            return;
        }
        _iFishScore = _iFishExp = _iFishGold = 0;
        DisqualifyOddCatch();
    }

    static string WeightText(float kilograms) => LocalizationFishS.GetFishWeight(kilograms, postFix: false);
}
