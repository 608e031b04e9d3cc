/*
 * Keeps the friend counters, the send-to-all button and the empty-list notice in step with
 * FriendList, and runs the bulk requests for sending energy, receiving it and answering
 * applications. Each request passes a callback that tests the reply's state first and touches the
 * window's controls only while this is not null. The send-to-all state is worked out from the rows
 * in ListFriend, so the friend grid has to be rebuilt before the counters are refreshed.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Friends
{
    void _RefreshFriendCounters()
    {
        _SetFriendNumlbl();
        _RefreshSendEnergy();
        m_btnDelete.Node.Active = FriendList.ListFriendsInfo.Count > 0;
        _NoOneShow(FriendList.ListFriendsInfo.Count);
    }

    public void _SetFriendNumlbl()
    {
        foreach (var label in m_arrlblFriendNum)
            label.Text = $"{FriendList.ListFriendsInfo.Count}/{FriendList.m_iMaxFriendNum}";
    }

    /// <summary>The gifts left today, and whether sending to all can still reach anyone.</summary>
    public void _RefreshSendEnergy()
    {
        if (this == null)
            return;
        _SetSendEnergyNumlbl();
        _CanNotSendAllEnergy();
        _RefreshFriendShin();
    }

    /// <summary>
    /// Clamped at zero, so that with a maximum of 20 and 22 already sent the label gets 0 and not
    /// -2, and the comparison with 0 in _CanNotSendAllEnergy still holds.
    /// </summary>
    static int GiftsLeft => Math.Max(0, FriendList.m_iMaxSendEnergy - FriendList.SentToday);

    void _SetSendEnergyNumlbl()
    {
        m_goSendCounter.Active = FriendList.ListFriendsInfo.Count > 0;
        m_lblCanSend.Text = LocalizationFishS.Get("_Can_Send", GiftsLeft);
    }

    /// <summary>Sending to all is offered while gifts are left and some friend may still be gifted today.</summary>
    void _CanNotSendAllEnergy()
    {
        // The rows are asked, not the model: with no rows Any is false and the button is disabled
        // even while gifts are left.
        bool canSend = GiftsLeft != 0 && ListFriend.Any(row => row.m_bCanSend);
        m_btnSendAll.isEnabled2 = canSend;
        m_btnSendAll.Node.Get<HitArea>()!.Enabled = canSend;
        m_sprSendIcon.Picture = canSend ? "energyfull" : "energynull";
    }

    /// <summary>
    /// Runs with each refresh of the counters, so a badge that should stay lit must be set
    /// afterwards; _ShowFriend and JustAgree call _Read last for that reason.
    /// </summary>
    void _RefreshFriendShin()
    {
        if (m_btnTabFriend.IsShin)
            m_btnTabFriend.IsShin = false;
    }

    void _NoOneShow(int count)
    {
        // The count is judged by the tab in _curType, so it must be the length of that tab's list.
        // In the delete and add modes the notice is hidden and its text left alone.
        var (visible, key) = _curType switch
        {
            FriendType.Friend => (count == 0, "_NoFriend"),
            FriendType.WaitAgree => (count == 0, "_NoFriendApply"),
            FriendType.Receive => (count == 0, "_NoFriendEnergy"),
            _ => (false, ""),
        };
        m_goEmpty.Active = visible;
        m_btnInvite.Node.Active = visible && _curType == FriendType.Friend;
        if (visible)
            m_lblEmpty.Text = LocalizationFishS.Get(key);
    }

    void _SendEnergyAll()
    {
        // The same as SentToday having reached the maximum: with 20 allowed, 19 sent passes and 20
        // stops here without a request.
        if (FriendList.SentToday > FriendList.m_iMaxSendEnergy - 1)
        {
            Toast("_SendEnergyMax");
            return;
        }
        FriendList.GiveEnergyP(OnSentToAll);
    }

    void OnSentToAll(ResGiveEnergyP reply)
    {
        switch ((StateUnit)reply.State)
        {
            case StateUnit.OK:
                // The sends are noted in the model before the window is checked, so they count
                // even if it closed while waiting. A null list is treated as empty and logged.
                foreach (int uid in reply.UIDs ?? [])
                    FriendList.NoteSent(uid);
                if (reply.UIDs == null)
                    ka_Debugger.LogError("ResGiveEnergyP.UIDs == null");
                if (this != null)
                {
                    // Rows come first, because _RefreshSendEnergy then reads their m_bCanSend to
                    // decide on the send-to-all button.
                    foreach (var row in ListFriend.Where(row => reply.UIDs?.Contains(row.UID) == true))
                        row.RefreshSendEnergyItem();
                    _RefreshSendEnergy();
                }
                KaUtil.RefreshADMCtrl(reply.ResADM, true);
                Toast("_RecvEnergyPSuc");
                break;
            case StateUnit.NotFriendYiled:
                Toast("_NotFriendAnyMore");
                break;
            case StateUnit.SendEnergyTimeMax:
                Toast("_SendEnergyMax");
                break;
            case StateUnit.FriendEnergyTime:
                Toast("_SendEnergyOneTime");
                break;
            default:
                Toast("_SendEnergyFailed");
                break;
        }
    }

    void _ReceiveEnergyP() => FriendList.ReceiveEnergyP(_DoReceiveEnergy);

    void _DoReceiveEnergy(ResRevEnergy reply)
    {
        // This state still carries energy to hand out, so it takes the success path and differs
        // only in the closing toast.
        bool partly = reply.State == (int)StateUnit.RecvSucGiveFailed;
        if (reply.State != (int)StateUnit.OK && !partly)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_Error_GetStrength", null, reply.State);
            return;
        }
        var energy = new Equip { ID = ItemIds.Energy, Count = reply.GiveNum };
        CommUIRem.ShowReward([energy], null, 3);
        ka_UserInfo.Instance.AddItem_Enhance(energy, false, "FriendReceiveEnergy", "One key");
        // Emptied before the grid is refreshed from it: with no entries the rows go, the tab's
        // badge goes out and the receive button is hidden.
        FriendList.ListFriendsEnergy.Clear();
        if (this != null)
        {
            KaUtil.PlayCurrencyAnim(m_btnReceiveAll.Node, 6, ItemIds.Energy);
            _RefreshEnergyGrid();
        }
        KaUtil.RefreshADMCtrl(reply.ResADM, true);
        Toast(partly ? "_RecvEnergySuc" : "_RecvEnergyPSuc");
    }

    void _AgreeAll() =>
        FriendList.AgreeAll(reply =>
        {
            if (reply.State != (int)StateUnit.OK)
            {
                Toast("_AddFriendFail");
                return;
            }
            if (this != null)
            {
                _RefreshWaitGrid();
                _SetFriendNumlbl();
                m_btnTabFriend.IsShin = true;
            }
            Toast("_AddFriendSuc");
        });

    void _RejestAll() =>
        FriendList.RejectAll(reply =>
        {
            if (reply.State != (int)StateUnit.OK)
            {
                Toast("_RejectFriendFailed");
                return;
            }
            if (this != null)
                _RefreshWaitGrid();
            Toast("_SucReject");
        });
}
