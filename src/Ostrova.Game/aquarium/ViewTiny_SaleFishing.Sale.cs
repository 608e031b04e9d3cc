/*
 * Sells one fish, the ripe fish or the whole current tank, and settles the result once the server
 * agrees. SaleButtonClick fixes the tank id when it sends, so the reply is applied to that tank
 * even if the current one has changed. OnSold sets isSold, which blocks later presses and repeated
 * replies, then updates the scene, the gold and the tank. A single ripe fish is sold without a
 * window, so that path ends in RunCloseAction where the others run CloseUI.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SaleFishing
{
    /// <summary>Sends the sale that the window was filled for. Once a sale has gone through, presses do nothing.</summary>
    public void SaleButtonClick()
    {
        if (isSold)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, Volume);
        string tankId = Data_AquaCurS.m_strCurAquaID;
        // With a margin of 0, isFull is "1" when the owned tanks together have no free slot; one
        // full tank beside one with room gives "0".
        var args = new Dictionary<string, object> { ["aquaId"] = tankId, ["isFull"] = Tanks.IsFullAqua(0) ? "1" : "0" };
        var onReply = NetLogin.RecordOf<BuyAquaRes>("SaleAquaFish", reply => OnSold(reply, tankId));
        switch (sale)
        {
            // With no fish set, a single sale matches no case and nothing is sent.
            case Sale.One when _feedFish != null:
                args["date"] = _feedFish.MFishingAquaFish.m_strStartDate;
                NetLogin.Send(new proto.ReqSaleAquaFish(args), onReply);
                break;
            case Sale.All:
                NetLogin.Send(new proto.ReqSaleAquaAllFish(args), onReply);
                break;
            case Sale.Ripe:
                NetLogin.Send(new proto.ReqSaleAllMatureFish(args), onReply);
                break;
        }
    }

    void OnSold(BuyAquaRes reply, string tankId)
    {
        if (isSold)
            return;
        bool soldUnseen = sale == Sale.One && isRipe;
        if (reply.t1 != Sold)
        {
            // A ripe fish's sale has no window to stay open on, so the list comes back as it was.
            if (soldUnseen)
                RunCloseAction();
            // isSold is still false here, so after a refusal the player can press again.
            return;
        }
        isSold = true;
        // Picks the sold views before _List is emptied below; a single sale uses its own fish and
        // leaves the list out of it.
        var sold = sale == Sale.One && _feedFish != null ? [_feedFish] : _List;
        // The scene is told by start date, the same value that names a fish in the sale request.
        AquaUISceneManager.Instance.UnloadSoldFish([.. sold.Select(view => view.MFishingAquaFish.m_strStartDate)]);
        // Only a single sale has one species to report; a group sale gives an empty text.
        string reason = sale == Sale.One ? sold[0].MFishingAquaFish.m_strFishID : "";
        ka_UserInfo.Instance.AddItem_Enhance(
            new() { ID = ItemIds.Gold, Count = reply.t3 },
            true,
            SingleSaleReason,
            reason
        );
        DestroyMatureFish(tankId, sold);
        _List = [];
        ka_UserInfo.UserData.AquaFullSellCnt = reply.t5;
        if (reply.M > 1)
            MultipleNum.Active = true;
        KaUtil.RefreshADMCtrl(reply.ResADM);
        AquaUISceneManager.Instance.UpdatSell();

        if (!soldUnseen)
        {
            // The window stays up for CloseDelay so that the gold animation can be seen over it.
            StartRoutine(CloseUI());
            return;
        }
        // With no window to play in, the gold animation runs on the aquarium's manager and the
        // close action follows at once.
        AquaUISceneManager.Instance.StartRoutine(AquaUISceneManager.AquaGoldAnim());
        RunCloseAction();
    }

    /// <summary>Takes the sold fish out of the tank, all found first, so that no removal moves another.</summary>
    public static void DestroyMatureFish(string tankId, List<FeedFish> sold)
    {
        var records = sold.Select(view => view.MFishingAquaFish).ToList();
        foreach (var record in records)
            Tanks.RemoveFish(tankId, record);
    }

    IEnumerator CloseUI()
    {
        // Started on PreStart, not on this view, because the view closes once the wait is over.
        PreStart.Instance.StartRoutine(AquaGoldAnim());
        yield return Wait.Seconds(CloseDelay);
        _Close();
    }

    IEnumerator AquaGoldAnim() => AquaGoldPos.SaleBurst(priceSprite.Node);
}
