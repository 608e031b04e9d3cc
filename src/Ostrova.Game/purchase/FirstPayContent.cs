namespace Ostrova.Game;

/// <summary>
/// What the first-purchase panel and popup share: the gift's worth, its items, a 3D preview of its rod, reel and lure,
/// and the button that buys, claims or shows the gift as taken.
/// </summary>
public partial class FirstPayContent : TacklePreview
{
    public const string EMPTY = "Empty";
    public const string str = "[i]";
    public const string GiftId = "first_pay";
    const string GiftName = "FirstPayGift";
    const float CellScale = 0.8f;
    const int Unclaimed = 0;
    const int Claimed = 1;

    public string m_RodID = EMPTY,
        m_ReelID = EMPTY,
        m_LineID = EMPTY,
        m_LureID = EMPTY;
    public ka_RewardsData m_GiftData = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        SetTitles();
    }

    void SetTitles()
    {
        (Label Label, string Key)[] pieces =
        [
            (m_lblTitle01_1, "_lblFirstPay"),
            (m_lblTitle01_2, "_Arbitrarily"),
            (m_lblTitle01_3, "_GetValue"),
            (m_lblTitle01_4, "_Gift"),
            (m_lblTitle01_5, "Jewel"),
            (m_lblTitle01_6, "_Jewel"),
        ];
        foreach (var (label, key) in pieces)
            label.Text = str + LocalizationFishS.Get(key);
    }

    /// <summary>
    /// English runs longer than Chinese: the title pieces and the button lose their letter spacing, and the longest
    /// pieces shrink to fit their room, which is narrower in the popup than in the welfare hub's panel.
    /// </summary>
    public void LayOutForEnglish(bool isPopup)
    {
        if (LangS.eLan != Language.Lan_English)
            return;
        Label[] titles =
        [
            m_lblTitle01_1,
            m_lblTitle01_2,
            m_lblTitle01_3,
            m_lblTitle01_4,
            m_lblTitle01_5,
            m_lblTitle01_6,
        ];
        foreach (var title in titles)
            title.LetterSpacing = 0;
        Fit(m_lblTitle01_1, isPopup ? 176 : 194, 60);
        Fit(m_lblTitle01_3, isPopup ? 126 : 158, 90);
        m_lblBtn.LetterSpacing = m_lblBtnSha.LetterSpacing = 0;
        if (!isPopup)
            m_lblBtn.Size = m_lblBtnSha.Size = m_lblBtn.Size with { X = 252 };

        static void Fit(Label label, float width, float height) =>
            (label.Overflow, label.Size) = (TextOverflow.Shrink, new(width, height));
    }

    /// <summary>Builds the preview, the worth, the items and the button, in this order.</summary>
    public void Build(ka_RewardsData gift, Action buy, Action claim, Action? claimed)
    {
        m_GiftData = gift;
        InitModel(gift.m_arrItem);
        InitLabel(gift);
        InitItem(gift);
        InitButton(buy, claim, claimed);
    }

    public void InitLabel(ka_RewardsData gift) =>
        m_lblTitle01.Text = m_lblTitle01Sha.Text =
            str + gift.m_OldPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Sets the button from the free-gift table; false when the table has no entry for the gift.</summary>
    public bool InitButton(Action buy, Action claim, Action? claimed)
    {
        int? state = KaUtil.GetGiftState(m_GiftData.m_ID);
        if (state is null)
        {
            ka_Debugger.LogError("no exist this gift id  :  " + m_GiftData.m_ID);
            return false;
        }
        if (state == Unclaimed)
        {
            bool hasPaid = ka_UserInfo.UserData.RechargeNum > 0;
            m_lblBtn.Text = m_lblBtnSha.Text = LocalizationFishS.Get(hasPaid ? "_Mailbox_message_05" : "Btn_Pay");
            m_btnBuy.onClick = _ => (hasPaid ? claim : buy)();
        }
        else if (state == Claimed)
            claimed?.Invoke();
        return true;
    }

    /// <summary>Claims the gift; once the reward popup has closed, equips its tackle.</summary>
    public void Claim(Action actDef) => KaUtil.Receive(m_GiftData, GiftName, actDef, EquipRodReelCtrl);

    public void ShowTaken()
    {
        m_btnBuy.isEnabled = false;
        m_Btneffect.Active = false;
        m_lblBtn.Text = m_lblBtnSha.Text = LocalizationFishS.Get("Btn_Got");
    }

    public void InitItem(ka_RewardsData gift)
    {
        m_gridItem.Node.DestroyChildren();
        m_gridItem.Reposition();
        foreach (var item in gift.m_arrItem.Where(item => item.ID is not ("" or EMPTY)))
        {
            var cell = m_goItemBox.Clone(m_gridItem.Node);
            cell.Active = true;
            cell.LocalScale = new(CellScale);
            cell.Get<ItemPrefab>()!.Init(item, waterTip: false, big: false);
            Remember(item.ID);
        }
        m_gridItem.RepositionSoon();
    }

    // A later item of the same kind takes the place of an earlier one.
    void Remember(string id)
    {
        switch (ka_PropCommon.TryType(id))
        {
            case ka_PropType.PT_Rod:
                m_RodID = id;
                break;
            case ka_PropType.PT_Reel:
                m_ReelID = id;
                break;
            case ka_PropType.PT_Lure:
                m_LureID = id;
                break;
            case ka_PropType.PT_Line:
                m_LineID = id;
                break;
        }
    }

    /// <summary>Equips the gift's rod, reel, line and lure in one request; a kind that the gift lacks is sent as "Empty".</summary>
    public void EquipRodReelCtrl()
    {
        var (rod, reel, line, lure) = (m_RodID, m_ReelID, m_LineID, m_LureID);
        NetLogin.Send<ResEquipItem>(
            new proto.ReqEquipRodReel(
                args: new()
                {
                    ["RodID"] = rod,
                    ["ReelID"] = reel,
                    ["LineID"] = line,
                    ["LureID"] = lure,
                }
            ),
            reply => Equipped(reply, rod)
        );
    }

    static void Equipped(ResEquipItem reply, string rodId)
    {
        if (reply.State == 0)
        {
            ka_Debugger.Log("装备失败");
            return;
        }
        var profile = ka_UserInfo.UserData;
        profile.m_EquipOn = reply.EquipOn;
        foreach (var equip in reply.equips ?? [])
        {
            int owned = profile.m_listProp.FindIndex(item => item.ID == equip.ID);
            if (owned >= 0)
                profile.m_listProp[owned] = equip;
        }
        ka_EquipInfo.ResetEquipAttrSet();
        KaUtil.RefreshADMCtrl(reply.ResADM, IsRefresh: true);
        KaUtil.OneKeyUpdateEquipInGame(ka_PropCommon.TryType(rodId));
        if (!UISceneManager.IsInGame)
            return;
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquipAll);
        if (ViewInner_InGame.Existing != null)
            ViewInner_InGame.Existing.OneKeyCtrl();
    }

    public void DestroyModels()
    {
        ClearModels();
        m_btnBuy.Node.Active = false;
    }
}
