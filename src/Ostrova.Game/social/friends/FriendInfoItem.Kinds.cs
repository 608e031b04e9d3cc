/*
 * Gives a friend row its behaviour for each kind of entry: a friend to send energy to, an
 * application to answer, a gift to collect, or a friend to tick for deletion. The set-up methods
 * dress the row from _info and wire its buttons, whose clicks send requests through FriendList.
 * The replies come back to the On methods, which update the shared lists, show a message and call
 * _Act so that the owner can react. A reply may arrive after the row is gone or shows someone
 * else, so each request captures its entry and visual changes are guarded.
 */
namespace Ostrova.Game;

public partial class FriendInfoItem
{
    /// <summary>
    /// A recorded day of 0 means no gift is known; a day equal to or past Today counts as sent. The
    /// other branch sets again everything that ShowSent changes, the hit area included, so a row
    /// that showed a sent gift becomes usable.
    /// </summary>
    void JudgeGift()
    {
        int day = FriendList.GetEnergyDate(UID);
        if (day != 0 && day >= FriendList.Today)
        {
            ShowSent();
            return;
        }
        m_bCanSend = true;
        m_btn.Node.Get<HitArea>()!.Enabled = true;
        m_btn.SetBtnMode("_GiveEnergy", ActiveState.Active);
        m_btn.SetText("_GiveEnergy");
        m_sprEnergy.Picture = "energyfull";
        m_btn.onClick = _ => Send();
    }

    /// <summary>
    /// The counterpart of the lower half of JudgeGift: a property changed here must be set back
    /// there.
    /// </summary>
    void ShowSent()
    {
        m_bCanSend = false;
        m_btn.SetBtnMode("_HaveSendEnergy", ActiveState.InActive);
        m_btn.SetText("_HaveSendEnergy");
        m_sprEnergy.Picture = "energynull";
        m_btn.Node.Get<HitArea>()!.Enabled = false;
        m_btn.onClick = null;
    }

    /// <summary>
    /// The daily limit is tested before any request goes out. In both cases the new mark is moved
    /// away and _Act runs at once, without waiting for the reply.
    /// </summary>
    void Send()
    {
        var friend = _info;
        if (FriendList.SentToday >= FriendList.m_iMaxSendEnergy)
            _Reminder("_SendEnergyMax");
        else
            FriendList.GiveEnergy(friend.UID, reply => OnSent(friend, reply));
        m_sprNew.LocalPosition = _vec3Out;
        _Act?.Invoke();
    }

    void OnSent(FriendInfo friend, ResFriend reply)
    {
        switch ((StateUnit)reply.State)
        {
            case StateUnit.OK:
                FriendList.NoteSent(friend.UID);
                _Reminder("_RecvEnergyPSuc");
                // The gift is recorded for the captured friend in any case, but the row is
                // repainted only if it still exists and still shows that friend.
                if (this != null && _info == friend)
                    ShowSent();
                _Act?.Invoke();
                KaUtil.RefreshADMCtrl(reply.ResADM, true);
                break;
            case StateUnit.NotFriendYiled:
                _Reminder("_NotFriendAnyMore");
                break;
            case StateUnit.SendEnergyTimeMax:
                _Reminder("_SendEnergyMax");
                break;
            case StateUnit.FriendEnergyTime:
                // The server has this friend's gift of today already: the row says so from now on.
                _Reminder("_SendEnergyOneTime");
                // Storing the day makes JudgeGift choose the sent look the next time this friend
                // is shown.
                FriendList.SetEnergyDate(friend.UID);
                if (this != null && _info == friend)
                    ShowSent();
                break;
            default:
                _Reminder("_SendEnergyFailed");
                break;
        }
    }

    void SetUpApplication()
    {
        m_btnRejest.Node.Active = true;
        m_btn.SetBtnMode("_WaitAgree", ActiveState.Active);
        m_btn.SetText("_WaitAgree");
        // Captured so that both answers concern the applicant shown at set-up, even if _info has
        // changed by the time of the click or the reply.
        var applicant = _info;
        m_btn.onClick = _ => FriendList.Agree(applicant.UID, reply => OnAgreed(applicant, reply));
        m_btnRejest.onClick = _ => FriendList.Reject(applicant.UID, reply => OnRejected(applicant, reply));
    }

    void OnAgreed(FriendInfo applicant, ResFriend reply)
    {
        switch ((StateUnit)reply.State)
        {
            case StateUnit.OK:
                // The applicant moves from the waiting list to the friends, and the friends are
                // sorted, before the callbacks run, so these see finished lists.
                FriendList.ListWaitAgreeInfo.Remove(applicant);
                applicant.IsRead = 0;
                FriendList.AddFriend(applicant);
                FriendList.Sort(FriendList.ListFriendsInfo);
                _Act?.Invoke();
                _Act2?.Invoke();
                _Reminder("_AddFriendSuc");
                break;
            // With either side's list full the applicant stays in the waiting list, and just the
            // new mark goes out.
            case StateUnit.HisFriendMax or StateUnit.MyFriendMax:
                _Reminder(reply.State == (int)StateUnit.HisFriendMax ? "_HisFriendMax" : "_MyFriendMax");
                if (this != null)
                    ShowNew(FriendType.Receive, false);
                _Act?.Invoke();
                break;
            default:
                _Reminder("_AddFriendFail");
                break;
        }
    }

    void OnRejected(FriendInfo applicant, ResFriend reply)
    {
        if (reply.State != (int)StateUnit.OK)
        {
            _Reminder("_RejectFriendFailed");
            return;
        }
        FriendList.ListWaitAgreeInfo.Remove(applicant);
        // Another entry with the same UID may remain, for instance when the list was filled again
        // during the request. The first such entry goes too; the index is -1 when there is none.
        int twin = FriendList.ListWaitAgreeInfo.FindIndex(entry => entry.UID == applicant.UID);
        if (twin >= 0)
            FriendList.ListWaitAgreeInfo.RemoveAt(twin);
        _Act?.Invoke();
        _Reminder("_SucReject");
    }

    void SetUpGift()
    {
        var end = KaUtil.StringToDate2(_info.EndTime);
        var left = end - ToolTime.SerTimeNewest;
        m_lblHello.Text = LocalizationFishS.Get($"_Hello{_info.Say}");
        // Exactly zero time left still counts as valid. An expired gift keeps its row but loses
        // its click.
        if (left < TimeSpan.Zero)
        {
            m_lblLeftDay.Text = LocalizationFishS.Get("_LeftRevEnergyDay", 0);
            m_btn.isEnabled2 = false;
            // The text is already translated and carries a colour code, so it must not be looked
            // up as a key.
            m_btn.SetText($"[000000FF]{LocalizationFishS.Get("Mail_Expired")}", fromLocalization: false);
            m_btn.onClick = null;
            return;
        }
        // Whole days are cut, not rounded: 2.9 days left shows 2, capped at MostDaysShown. Under
        // one day a text without a number is used.
        m_lblLeftDay.Text =
            left.TotalDays >= 1
                ? LocalizationFishS.Get("_LeftRevEnergyDay", Math.Min((int)left.TotalDays, MostDaysShown))
                : LocalizationFishS.Get("_LeftRevEnergyDay2");
        m_btn.isEnabled2 = true;
        m_btn.SetText("_Mailbox_message_05");
        var gift = _info;
        m_btn.onClick = _ => FriendList.ReceiveEnergy(KaUtil.SafeDate8(end), gift.UID, reply => OnTaken(gift, reply));
    }

    /// <summary>
    /// The energy is credited even when the row is gone; just the animation needs its node. A
    /// failure leaves the gift in the list, so it can be tried again, and _Act runs either way.
    /// </summary>
    void OnTaken(FriendInfo gift, ResRevEnergy reply)
    {
        if (reply.State == (int)StateUnit.OK)
        {
            FriendList.ListFriendsEnergy.Remove(gift);
            ka_UserInfo.Instance.AddItem_Enhance(
                new Equip { ID = ItemIds.Energy, Count = reply.Energy },
                true,
                "FriendReceiveEnergy",
                ""
            );
            if (this != null)
                KaUtil.PlayCurrencyAnim(Node, 6, ItemIds.Energy);
            _Reminder("_RecvEnergySuc");
            KaUtil.RefreshADMCtrl(reply.ResADM, true);
        }
        else
        {
            ViewTiny_CommonPrompt.InstantiateSimple(LocalizationFishS.Get("_AddEnergyFail") + reply.State);
        }
        _Act?.Invoke();
    }

    void ToggleTick()
    {
        // Clicks are ignored while the tick is still filling. Unticking has no tween, so it can be
        // followed by a new tick at once.
        if (dui_Tweener is { IsDone: false })
            return;
        _bSelect = !_bSelect;
        if (_bSelect)
        {
            dui_Tweener = Tween.Value(this, m_sprGou.FillAmount, 1, TickSeconds, fill => m_sprGou.FillAmount = fill);
            // The flag, the delete list and the +1 or -1 passed to _ActArg change together, so a
            // listener that sums the values stays in step with the list.
            FriendList.ListDeleteFriend.Add(_info);
            _ActArg?.Invoke(1);
        }
        else
        {
            m_sprGou.FillAmount = 0;
            FriendList.ListDeleteFriend.Remove(_info);
            _ActArg?.Invoke(-1);
        }
    }
}
