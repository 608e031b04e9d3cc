/*
 * Fills the window with an expansion or a purchase offer, sends the matching request and applies
 * the reply. Fill needs the rows that Init has looked up. YesButtonClick decides by ownership of
 * the kind and records the choice in bBuy, which ShowDemNew reads for its success message. The
 * tanks and the balance change after the server answers with Bought; refusals lead to a prompt or
 * close the window.
 */
namespace Ostrova.Game;

public partial class ViewTiny_BuyofAqua
{
    const int Bought = 1;
    const int TooFewJewels = 0;
    const int TooLittleGold = -2;

    // Where the name stands when no capacities are shown, by language.
    static readonly Vector3 NameAloneEnglish = new(0, -108, 0);
    static readonly Vector3 NameAloneChinese = new(0, -100, 0);

    void Fill(string name, string tankId)
    {
        // Without a table row there is no price or capacity to show, so the window keeps the
        // contents it had.
        if (m_dataAqua is null)
            return;
        buyPrice = 0;
        isCash = false;
        iconSprite.Picture = "Frame_" + Prefix(tankId);
        nameLabel.Text = nameLabel1.Text = buyAquaNameLabel.Text = name;

        // An expansion needs both an owned tank of this kind and a row for the next size;
        // otherwise the tank's own row is priced as a purchase.
        if (Tanks.IsUserInclude(tankId) && m_dataNextAqua is not null)
        {
            increasePrice = ShowPrice(m_dataNextAqua);
            SetAct(true);
            nowCountLabel.Text = LocalizationFishS.Get("_Aqua_ItemCapacity", m_dataAqua.m_iMaxCount);
            // The next capacity is worked out here, not read from the next row: a tank for 10
            // shows 12. The starter shows 20, because its request skips straight to the largest
            // size.
            int next = IsStarter(tankId) ? StarterGrowsTo : m_dataAqua.m_iMaxCount + SizeStep;
            nextCountLabel.Text = LocalizationFishS.Get("_Aqua_ItemCapacity", next);
            promptLabel.Text = LocalizationFishS.Get("Dilatation");
        }
        else
        {
            buyPrice = ShowPrice(m_dataAqua);
            SetAct(false);
            desLabel.Text = LocalizationFishS.Get("_Aqua_Item");
            promptLabel.Text = LocalizationFishS.Get("_Aqua_ItemIsBuy");
        }
        // ShowPrice writes the front label alone, so the shadow is copied once either branch has
        // set the price.
        countLabelShad.Text = countLabel.Text;
    }

    /// <summary>Shows a row's price, in gold when it has one, else in jewels or free. Gives the amount.</summary>
    int ShowPrice(ka_Data_Aquarium row)
    {
        // Sets isCash as a side effect, and OnExpanded later uses it to choose which balance to
        // update. A row with 0 gold and 30 jewels shows 30 jewels; with 0 of both it shows the
        // free text under the jewel icon.
        isCash = row.m_iGoldCount < 1;
        int price = isCash ? row.m_iCashCount : row.m_iGoldCount;
        countLabel.Text = isCash && price < 1 ? LocalizationFishS.Get("_Free") : $"{price}";
        coinSprite.Picture = isCash ? ItemIds.Jewel : ItemIds.Gold;
        return price;
    }

    /// <summary>Shows the two capacities of an expansion, or the name alone for a purchase.</summary>
    void SetAct(bool showsCapacity)
    {
        nowCountLabel.Node.Active = nextCountLabel.Node.Active = arrowParent.Active = showsCapacity;
        buyAquaNameLabel.Node.Active = desLabel.Node.Active = !showsCapacity;
        nameLabel.Node.Active = showsCapacity;
        if (showsCapacity)
            return;
        // Other languages keep the position that the template gave the label.
        if (LocalizationFishS.ELan == Language.Lan_English)
            buyAquaNameLabel.Node.LocalPosition = NameAloneEnglish;
        else if (LocalizationFishS.ELan == Language.Lan_Chinese)
            buyAquaNameLabel.Node.LocalPosition = NameAloneChinese;
    }

    public void YesButtonClick()
    {
        bBuy = !Tanks.IsUserInclude(m_strAquaID);
        if (bBuy)
        {
            // A purchase names the kind's first size, whatever size the window was opened for:
            // Aqua_02_03 is sent as Aqua_02_01.
            string kind = KindKey(m_strAquaID);
            NetLogin.Send(
                new proto.ReqBuyAqua(new() { ["id"] = kind, ["newid"] = kind }),
                NetLogin.RecordOf<BuyAquaRes>(nameof(proto.ReqBuyAqua), OnBought)
            );
            return;
        }
        // The starter Aqua_01_01 asks for Aqua_01_06 directly, while other tanks ask for the id in
        // the next size's row.
        string newId = IsStarter(m_strAquaID) ? Prefix(m_strAquaID) + LargestSize : m_dataNextAqua!.m_strAquaID;
        NetLogin.Send(
            new proto.ReqIncreaseAqua(new() { ["id"] = m_strAquaID, ["newid"] = newId }),
            NetLogin.RecordOf<BuyAquaRes>(nameof(proto.ReqIncreaseAqua), OnExpanded)
        );
    }

    void OnExpanded(BuyAquaRes reply)
    {
        if (reply.t1 == TooLittleGold)
            KaUtil.Vemo_GoldMark(isEnough: false);
        else if (reply.t1 == TooFewJewels)
            ViewTiny_CommonPrompt.FastType_NotEnoughCash(m_dataNextAqua?.m_iCashCount ?? 0, "AquaExpansion");
        else if (reply.t1 == Bought)
        {
            // The stored tank takes its new id here. The aquarium's current tank id must follow,
            // which IsExpandCurInAquaNew does below, or lookups by the old id would find an empty
            // list.
            Tanks.IncreaseAquaSize(m_strAquaID, reply.t2);
            SetTotal(isCash ? ItemIds.Jewel : ItemIds.Gold, isCash ? reply.t4 : reply.t3, reply.t2);
            IsExpandCurInAquaNew(reply.t2);
            ShowDemNew();
            _Close();
            KaUtil.RefreshADMCtrl(reply.ResADM);
        }
        else
            _Close();
        // Runs after every reply, refusals included, so the tutorial mark does not outlive the
        // attempt.
        EndExtendTour();
    }

    void OnBought(BuyAquaRes reply)
    {
        // Prices the purchase from the kind's base row, matching the first size that was
        // requested.
        var baseRow = ka_GameData.GetAquarium(m_dataAqua?.m_strAquaBaseID ?? m_strAquaID);
        if (reply.t1 == TooLittleGold)
            KaUtil.Vemo_GoldMark(isEnough: false);
        else if (reply.t1 == TooFewJewels)
            ViewTiny_CommonPrompt.FastType_NotEnoughCash(baseRow?.m_iCashCount ?? 0, "BuyAqua");
        else if (reply.t1 != Bought)
            _Close();
        else
        {
            Tanks.BuyAqua(KindKey(m_strAquaID), reply.t2);
            // A missing row counts as gold here, since null is not 0.
            bool paysGold = baseRow?.m_iGoldCount is not 0;
            SetTotal(paysGold ? ItemIds.Gold : ItemIds.Jewel, paysGold ? reply.t3 : reply.t4, reply.t2);
            ShowDemNew();
            _Close();
            KaUtil.RefreshADMCtrl(reply.ResADM);
        }
    }

    static void SetTotal(string currency, int total, string tankId) =>
        ka_UserInfo.Instance.AddItem_Enhance(new() { ID = currency, Count = total }, true, "ExtendAqua", tankId);

    static void EndExtendTour()
    {
        // The flag is cleared below, so the tutorial events are sent once per tour, not on later
        // expansions.
        if (!Tut_Switch.sm_bTutAquaExtend)
            return;
        PreStart.Instance.CommonMarkDestroy();
        Tut_Switch.sm_bTutAquaExtend = false;
        GoUtilS.TutEvent_Operate("fish", 70, true);
        EVT.TutEvent_Operate("fish", 70, true);
    }
}
