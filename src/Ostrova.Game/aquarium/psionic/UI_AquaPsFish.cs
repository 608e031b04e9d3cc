/*
 * Init fills the card from a fish's record and its row in ka_GameData, then takes one of two paths
 * by the row's type. A producer gets a claim button and a Refresh loop that asks for a newer
 * record at the pace of its star; a battle fish gets one bonus line. The loop, the claim and the
 * click on the picture share _psFishInfo, so a newer record has to be put there. The main screen
 * pools these items and calls Init again when it reuses one.
 */
namespace Ostrova.Game;

/// <summary>A psionic fish in the tank: its mood, and what it produces with the claim of it, or what it adds to a fight.</summary>
public partial class UI_AquaPsFish : Component
{
    const float MarkSeconds = 1.3f;
    const int PointsPerHeart = 20;
    const string Italic = "[i]";

    // "增加" and the attribute in Chinese; other languages name the attribute alone.
    const string Adds = "_PsAddAttribute";

    /// <summary>Off while the list slides.</summary>
    public static bool canClick = true;

    public Label m_LblName = null!,
        m_LblMood = null!,
        m_MoodDesc = null!,
        m_LblReward = null!,
        m_LblRewardNum = null!,
        m_LblAddAttri = null!,
        m_LblReceive = null!,
        m_LblFeed = null!;
    public Sprite m_FishIcon = null!,
        m_SprRewardIcon = null!;
    public Sprite[] m_Mood = null!;
    public Node produceLine = null!,
        m_LblRewardMax = null!,
        m_GridPa = null!,
        m_OtherPa = null!;
    public ClickDad m_BtnReceive = null!,
        m_BtnFishInfo = null!,
        m_BtnFeed = null!;

    public string _AuqaID = "";
    public PsionicFishInfo _psFishInfo = null!;
    public PsionicFishData? _psFishData;
    public Node? _psFishMan;

    Routine? refresh;

    public void Init(PsionicFishInfo fish, string tankId)
    {
        (_AuqaID, _psFishInfo) = (tankId, fish);
        // The main screen finds an item by this name when it releases or refreshes a fish, so it
        // has to stay the bare fish id.
        Node.Name = fish.FId;
        _psFishData = ka_GameData.m_DicPsionicFish.GetValueOrDefault(fish.FId);
        m_LblName.UseMarkup = true;
        m_LblName.Text = Italic + LocalizationFishS.Get(fish.FId);
        if (_psFishData is not { } row)
            return;
        m_FishIcon.Picture = row.FishDebrisID;
        ShowProduce(fish);
        bool producer = PsionicKinds.IsProducer(row);
        m_BtnReceive.Node.Active = producer;
        m_LblReward.Node.Active = producer;
        produceLine.Active = producer;
        m_LblAddAttri.Node.Active = !producer;
        ShowMood(fish.Mood);
        if (producer)
        {
            m_LblReward.Text =
                LocalizationFishS.Get("_QuestRewardItem", PsionicKinds.ProduceName(row.StarType))
                + (LangS.IsEnglish ? ":" : "：");
            m_SprRewardIcon.Picture = PsionicKinds.ProduceIcon(row.StarType);
            // RefreshPsFishInfo calls Init on an item that is already showing; without this stop,
            // two loops would poll for the same card.
            if (refresh != null)
                StopRoutine(refresh);
            // StarOf clamps the star to 1 to 6, so a star of 0 reads the first entry's time.
            refresh = StartRoutine(Refresh(PsionicKinds.StarOf(row, fish.Star).StarTime));
            return;
        }
        string attribute = PsionicKinds.AttributeName(row.StarType);
        int effect = PsionicKinds.StarOf(row, fish.Star).StarEffect;
        m_LblAddAttri.Text = (attribute == "" ? "" : LocalizationFishS.Get(Adds, attribute)) + " +" + effect;
    }

    /// <summary>Fills a heart for each 20 points of mood, and part of the next one for the rest.</summary>
    public void ShowMood(int mood)
    {
        // A mood of 50 gives full = 2 and rest = 10, so the hearts fill 1, 1, 0.5, 0, 0. The cast
        // to float below keeps 10 / 20 from becoming 0.
        int full = mood / PointsPerHeart,
            rest = mood % PointsPerHeart;
        for (int i = 0; i < m_Mood.Length; i++)
            m_Mood[i].FillAmount =
                i < full ? 1
                : i == full ? (float)rest / PointsPerHeart
                : 0;
    }

    void ShowProduce(PsionicFishInfo fish)
    {
        m_LblRewardNum.Text = $"{fish.Growth}";
        m_LblRewardMax.Active = fish.Matured == 1;
    }

    IEnumerator Refresh(int seconds)
    {
        // A time below one second is raised to one, so that a zero in the table can't make the
        // loop poll with hardly a pause.
        var step = Wait.RealSeconds(Math.Max(seconds, 1));
        while (true)
        {
            yield return step;
            // No record for this fish in this tank ends the polling, and what was last shown stays
            // on the card.
            if (KaUtil.GetNewFishInfo(_AuqaID, _psFishInfo.FId) is not { } fresh)
            {
                StopAllRoutines();
                yield break;
            }
            _psFishInfo = fresh;
            ShowProduce(fresh);
        }
    }

    /// <summary>Finds the fish's model among the close-up camera's psionic fish.</summary>
    public void GetFishAni() => _psFishMan = AquaUISceneManager.Instance.FindPsionicModel(_psFishInfo.FId);

    /// <summary>Claims what the fish has produced.</summary>
    public void ReceiveReward()
    {
        NetLogin.Send<ResPFishCData>(
            new proto.ReqRewardPFish(new() { ["AquaID"] = _psFishInfo.AquaId, ["FishID"] = _psFishInfo.FId }),
            OnClaimed
        );
    }

    void OnClaimed(ResPFishCData reply)
    {
        if (reply.State == 2)
        {
            CommUIRem.ShowCommonMark("ReceiveFailed", showTime: MarkSeconds);
            return;
        }
        if (reply.State != 1)
            return;
        // Taken before the count is checked, so the card and the store get the new record even
        // when the reply grants nothing.
        _psFishInfo = reply.PFishInfo;
        PsionicKinds.Store(_AuqaID, reply.PFishInfo);
        if (reply.RwdCnt <= 0)
        {
            CommUIRem.ShowCommonMark("Btn_Got", showTime: MarkSeconds);
            return;
        }
        // The reply's kind picks the item: "3" with a count of 5 adds 5 of Ie_vit_01. ShowValue
        // reads gold and cash from the user data, so it comes after this.
        ka_UserInfo.Instance.AddItem_Enhance(
            new Equip { ID = PsionicKinds.GrantedItem(reply.RwdType), Count = reply.RwdCnt },
            false,
            "PsFishReward",
            _psFishInfo.FId
        );
        ShowProduce(reply.PFishInfo);
        AquaPsFishMainUI.Instance.ShowValue();
        m_LblRewardMax.Active = reply.PFishInfo.Matured == 1;
        if (!Tut_Switch.sm_bTutOpenPsFish)
            return;
        // The main screen goes on with the tour after a slide while this flag is set; clearing it
        // at the first paid claim ends that.
        Tut_Switch.sm_bTutOpenPsFish = false;
        PreStart.Instance.CommonMarkDestroy(false);
    }

    void ShowInfo()
    {
        if (!canClick || AquaPsFishInfoUI.PsFishInfo?.FId == _psFishInfo.FId)
            return;
        // The card's static fields are set before ShowUI, so that they already hold this fish as
        // the card opens.
        AquaPsFishInfoUI.PsFishAni = _psFishMan;
        AquaPsFishInfoUI.PsFishInfo = _psFishInfo;
        AquaUISceneManager.Instance.ShowUI(AquaUIInterface.PsionicFishInfoUI);
    }

    protected override void OnCreated()
    {
        m_BtnFishInfo.onClick = _ => ShowInfo();
        m_BtnReceive.onClick = _ => ReceiveReward();
        m_BtnFeed.onClick = _ => CommUIRem.ShowCommonMark("Wait_Tip", showTime: MarkSeconds);
    }

    /// <summary>
    /// The pool hides an item and hands it out again later; with the handle gone, the next Init
    /// just starts a new loop.
    /// </summary>
    protected override void OnDisabled() => refresh = null;
}
