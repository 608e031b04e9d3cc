/*
 * Fills the popup in two stages. FirstShow sets the progress and title at once, while Init asks
 * for the boss fish, whose model arrives in ShowFish and may find the window already closed. The
 * button leads through _RegisterHandBook to the fish book. GetNewItem, BookCollectReward and
 * ParseData_CollectRewardRecord deal with rewards; the last two go by the place name that
 * FirstShow stored.
 */
namespace Ostrova.Game;

/// <summary>Introduces a place: its name, its boss fish and the player's progress in its book.</summary>
public sealed partial class ViewTiny_PassStart : IView_Tiny
{
    const int BookSize = 14;
    const int SecondStep = 10;

    public static ViewTiny_PassStart Instance = null!;

    public Node? m_tmFishMode;
    public int iAlreadyComplete;

    /// <summary>
    /// The last mounted model that has clips. Mount names it after its fish, which is what Init
    /// compares.
    /// </summary>
    Node? _goCacheFishHead;
    string _placeName = "";

    /// <summary>
    /// Exp, gold and jewel become plain amounts. Other IDs are sorted by their kind in the data
    /// tables, and one of an unsuited kind is logged and gives an empty reward.
    /// </summary>
    public static RewardItem GetNewItem(string itemId, int count)
    {
        if (itemId is ItemIds.Exp or ItemIds.Gold or ItemIds.Jewel)
            return new()
            {
                m_eRewardType =
                    itemId == ItemIds.Exp ? RewardType.exp
                    : itemId == ItemIds.Gold ? RewardType.gold
                    : RewardType.jewel,
                m_iCount = count,
            };
        switch (ka_GameData.Tables.KindOf(itemId))
        {
            // Rods and reels carry an upgrade level instead of the count: Rod_0017_01 gets 3,
            // Sr_0017_01 gets 6, and IDs not listed get 0.
            case ka_PropType.PT_Rod or ka_PropType.PT_Reel:
                int level = itemId switch
                {
                    "Rod_0017_01" or "Rod_0018_01" => 3,
                    "Sr_0017_01" or "Sr_0018_01" => 6,
                    _ => 0,
                };
                return new()
                {
                    m_eRewardType = RewardType.EtcItem,
                    m_strItemId = itemId,
                    m_iUpgrade = level,
                };
            case ka_PropType.PT_Line or ka_PropType.PT_Lure:
                return new()
                {
                    m_eRewardType = RewardType.EtcItem,
                    m_strItemId = itemId,
                    m_iCount = count,
                };
            default:
                ka_Debugger.LogError($"Data table error: {itemId} is no reward");
                return new();
        }
    }

    /// <summary>
    /// The index serves only the progress; name and fish come from GetPlaceName, so both have to
    /// mean the same place.
    /// </summary>
    public void FirstShow(int placeIndex)
    {
        Progress(placeIndex);
        _placeName = ka_AllPlaceSubData.GetPlaceName();
        m_uPassLable.Text = LocalizationFishS.Get(_placeName + "_Name");
        Init(ka_GameData.GetGPlaceBossID(_placeName));
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Progress(int placeIndex)
    {
        iAlreadyComplete = HandBookSInfo.Instance.GetPlaceDGradeComplete(
            ka_GameData.ListHandBook[placeIndex].m_strHandBookID
        );
        m_lblDailyProgress.Text = $"{iAlreadyComplete} / {BookSize}";
    }

    public void Init(string fishId)
    {
        if (!Node.ActiveInHierarchy)
            return;
        // Letting go of a model of the same fish keeps ShowFish from destroying it.
        if (_goCacheFishHead != null && _goCacheFishHead.Name == fishId)
            _goCacheFishHead = null;
        PreStart.GoCoroutine(
            CreateFishing.Instance.LoadFish(fishId, FishShaderMode.normal, model => ShowFish(model, fishId))
        );
        m_particleBubble.Active = true;
    }

    /// <summary>The collection step saved for this place, or 0.</summary>
    public int BookCollectReward() =>
        ka_UserInfo.UserData.m_listCollectReward.Find(record => record.m_strMapID == _placeName)?.m_iCollectionNum ?? 0;

    public void ParseData_CollectRewardRecord(int collected)
    {
        // Up to 9 collected give step 1, 10 to 13 give step 2, and 14 or more give step 3.
        int step = collected switch
        {
            < SecondStep => 1,
            < BookSize => 2,
            _ => 3,
        };
        ka_UserInfo.Instance.BookCollectReward(new() { m_strMapID = _placeName, m_iCollectionNum = step });
        ka_UserInfo.SaveNow("StageBookReward");
    }

    public void _RegisterHandBook() =>
        PreStart.GoCoroutine(
            CheckPointItem.WaitToEnter_A(() =>
            {
                m_tmFishMode.OrNull()?.Active = false;
                m_particleBubble.Active = false;
                Out();
                SingleView<ViewTiny_FishBook>.Instance.OnViewToSub(ka_UserInfo.Instance.m_iMapIdx, false, true, true);
            })
        );

    public void Close() => Out();

    public override void In()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        base.In();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (Instance, bDestroyOnClose) = (this, true);
        m_btnClose.onClick = _ => Close();
        m_btnGoScene.onClick = _ => _RegisterHandBook();
    }

    void ShowFish(Node? model, string fishId)
    {
        if (model == null)
            return;
        // A model that arrives after the window has closed or been hidden would be left without a
        // holder, so it is destroyed here. IsAlive is tested first, before Node is touched.
        if (!IsAlive || !Node.ActiveInHierarchy)
        {
            model.Destroy();
            return;
        }
        _goCacheFishHead.OrNull()?.Destroy();
        m_tmFishMode = model;
        // A model without clips is not remembered here, and the name label stays as it was.
        _goCacheFishHead = FishDisplay.Mount(model, m_tFishPar, fishId) ? model : null;
        if (_goCacheFishHead != null)
            m_lblFishName.Text = LocalizationFishS.Get(fishId, true);
    }
}
