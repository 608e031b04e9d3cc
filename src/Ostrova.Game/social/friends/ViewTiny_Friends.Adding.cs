/*
 * Runs the add tab of the friends window: a search by id and a page of recommendations that can be
 * replaced. _SwitchRecTab picks the view, and both views draw from FriendList.ListFriendsRec
 * through rows cloned once and refilled with Init. Applications made by a search or a row's button
 * go to FriendList.ListApplyInfo, and ShowApplications then redraws the rows from it. _ReplaceRec
 * limits how often a new page may be asked for.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Friends
{
    /// <summary>
    /// Inclusive: 10001 can be searched, while 10000 is answered as an unknown player without a
    /// request.
    /// </summary>
    const int LowestPlayerId = 10001;
    const float HalfTurnSeconds = 0.5f;
    const float RecPitchXShown = 275;

    /// <summary>The add tab's two views: the search by id, and the nine recommendations.</summary>
    public enum AddType
    {
        Find,
        Recommend,
    }

    void _SwitchRecTab(AddType view)
    {
        if (view == AddType.Recommend)
        {
            _ShowMoreRec(turn: true);
            return;
        }
        m_goSearchView.Active = true;
        m_goRecView.Active = false;
        // With no recommendation the single row is left as it is, or not made at all.
        if (FriendList.ListFriendsRec.Count == 0)
            return;
        // Made on first need and kept; Init follows at once, so the row has a player whenever
        // ShowApplications meets it.
        if (m_oneRec == null)
            m_oneRec = MakeRec(m_goOneRec, Vector3.Zero);
        m_oneRec.Init(FriendList.ListFriendsRec[0]);
    }

    void _ShowMoreRec(bool turn)
    {
        if (turn)
            TurnRefreshIcon();
        m_goSearchView.Active = false;
        m_goRecView.Active = true;
        FillRecs(FriendList.ListFriendsRec);
    }

    /// <summary>Two columns of rows, the ninth alone; slots that the list does not reach are hidden.</summary>
    void FillRecs(List<FriendRec> recs)
    {
        // The slots are cloned on the first call only; later calls find nine and just refill them.
        while (m_listRecs.Count < Recommendations)
        {
            int i = m_listRecs.Count;
            // Column is i % 2 and line is i / 2 in whole numbers, centred on the holder. Slot 0
            // stands at x -137.5 and two pitches up, slot 1 at x 137.5 on the same line, and slot
            // 8 at x -137.5 two pitches down.
            var at = new Vector3(i % 2 * RecPitchXShown - RecPitchXShown / 2, 2 * RecPitchY - i / 2 * RecPitchY, 0);
            m_listRecs.Add(MakeRec(m_goRecHolder, at));
        }
        // Goes by slots, not by recommendations, so a tenth entry would not be shown.
        for (int i = 0; i < m_listRecs.Count; i++)
        {
            m_listRecs[i].Node.Active = i < recs.Count;
            if (i < recs.Count)
                m_listRecs[i].Init(recs[i]);
        }
    }

    const int Recommendations = 9;

    /// <summary>
    /// Shows again, from the model, whether each recommendation shown has been asked. An answer can come after a fetch
    /// has laid the rows anew, so the row that was pressed may no longer be the one that shows the player asked.
    /// </summary>
    public void ShowApplications()
    {
        // Hidden slots are skipped because they may never have had Init, and their Rec would be
        // null.
        foreach (var row in m_listRecs.Where(row => row.Node.Active))
            row.Init(row.Rec);
        if (m_oneRec != null)
            m_oneRec.Init(m_oneRec.Rec);
    }

    FriendRecItem MakeRec(Node holder, Vector3 at)
    {
        var node = m_itemRec.Clone(holder);
        (node.Active, node.LocalPosition, node.LocalScale) = (true, at, Vector3.One);
        return node.Get<FriendRecItem>()!;
    }

    /// <summary>
    /// Asks for another page of recommendations, with a limit on quick repeats. From a count of 1,
    /// a reply within m_iTimeLine seconds of the last one raises the count to 2, and the next press
    /// inside that time is refused. A refused press does not move the time, so it does not lengthen
    /// the wait.
    /// </summary>
    void _ReplaceRec()
    {
        var limit = _timeSpanLimit;
        if (limit.m_iTimeSeries > 1)
        {
            if ((ToolTime.SerTimeNewest - limit.m_ReqTimeLast).TotalSeconds < limit.m_iTimeLine)
            {
                Toast("_LaterTry");
                return;
            }
            // The wait is over, so the count starts again.
            limit.m_iTimeSeries = 1;
        }
        TurnRefreshIcon();
        FriendList.ReplaceRec(reply =>
        {
            if (reply.State != (int)StateUnit.OK)
            {
                Toast("_LaterTry");
                return;
            }
            // The model takes the new page even if the window has gone; an empty page leaves the
            // rows shown as they were and does not count towards the limit.
            FriendList.ListFriendsRec = reply.Friend ?? [];
            if (FriendList.ListFriendsRec.Count == 0 || this == null)
                return;
            FillRecs(FriendList.ListFriendsRec);
            // Compared before the time is overwritten below, or the difference would be about zero
            // each time.
            if ((ToolTime.SerTimeNewest - limit.m_ReqTimeLast).TotalSeconds < limit.m_iTimeLine)
                limit.m_iTimeSeries++;
            limit.m_ReqTimeLast = ToolTime.SerTimeNewest;
        });
    }

    void TurnRefreshIcon()
    {
        // The turns alternate between 0 to -180 and -180 to -360, so each begins where the last
        // one ended. The start angle is set outright, which also squares up a turn that was cut
        // short.
        float to = rotate_Count == 1 ? -180 : -360;
        rotate_Count = rotate_Count == 1 ? 2 : 1;
        m_sprRefresh.Node.LocalEuler = new(0, 0, to + 180);
        Tween.Value(this, to + 180, to, HalfTurnSeconds, angle => m_sprRefresh.Node.LocalEuler = new(0, 0, angle));
    }

    void _SearchFriend()
    {
        string typed = KaUtil.BackNumID(m_inputID.Text);
        // Empty text or a number too large for an int fails here and is treated as an unknown
        // player.
        bool isNumber = int.TryParse(typed, System.Globalization.CultureInfo.InvariantCulture, out int uid);
        if (!isNumber || uid < LowestPlayerId)
        {
            Toast("_NotExistUser");
            return;
        }
        // This and the next two checks answer from what the game already holds, without a request.
        if (uid == Profile.m_iUID)
        {
            Toast("_NotAddSelf");
            return;
        }
        if (FriendList.ListFriendsInfo.Exists(friend => friend.UID == uid))
        {
            Toast("_HadFriend");
            return;
        }
        if (FriendList.ListApplyInfo.Exists(applied => applied.UID == uid))
        {
            Toast("_HaveApply");
            return;
        }
        FriendList.Search(uid, OnSearched);
    }

    /// <summary>A search that finds someone is an application to them. Only a success says so.</summary>
    void OnSearched(ResGetFriendInfo reply)
    {
        switch ((StateUnit)reply.State)
        {
            case StateUnit.OK:
                // A missing or empty Infos adds nothing, though the toast is still shown.
                if (reply.Infos is [var found, ..])
                    FriendList.ListApplyInfo.Add(found);
                Toast("_HaveApply");
                // After the entry is added, so a recommendation of the same player changes to the
                // applied button.
                ShowApplications();
                break;
            case StateUnit.Friended:
                Toast("_HadFriend");
                break;
            case StateUnit.NoTheUser:
                Toast("_NotExistUser");
                break;
            case StateUnit.MyFriendMax:
                Toast(FriendList.OwnLimitText);
                break;
            case StateUnit.HisFriendMax:
                Toast("_HisFriendMax");
                break;
            default:
                Toast("_AddFriendFail");
                break;
        }
    }

    void _CopyMyID()
    {
        Clipboard.Text = $"{ka_UserInfo.SetData.IPlayerID}";
        Toast("_CopySuc");
    }
}
