namespace Ostrova.Game;

public partial class ViewTiny_Friends
{
    void _ShowDelFriend()
    {
        _iSelDelNum = 0;
        ShowSelection();
        if (FriendList.ListFriendsInfo.Count == 0)
        {
            Toast("_NoOneCanDel");
            return;
        }
        ShowTab(FriendType.Delete);
        _RefreshDelGrid();
    }

    void _OnDeleteChange(int change)
    {
        _iSelDelNum = Math.Max(0, _iSelDelNum + change);
        ShowSelection();
    }

    void ShowSelection()
    {
        m_lblSelect.Text = $"{_iSelDelNum}/{FriendList.ListFriendsInfo.Count}";
        m_btnConfirmDel.isEnabled2 = _iSelDelNum != 0 && FriendList.ListFriendsInfo.Count > 0;
    }

    void _Delete()
    {
        if (FriendList.ListDeleteFriend.Count == 0)
        {
            Toast("_DelFriendSel");
            return;
        }
        var ticked = FriendList.ListDeleteFriend.ToList();
        FriendList.Delete(reply => OnDeleted(ticked, reply));
    }

    /// <summary>
    /// The friends that were ticked leave the model by id, and the grid shown is then made again from the model, so
    /// that a friend added or removed by a push meanwhile cannot shift which rows go.
    /// </summary>
    void OnDeleted(List<FriendInfo> ticked, ResFriend reply)
    {
        if (reply.State != (int)StateUnit.OK)
        {
            Toast("_DelFriendFailed");
            return;
        }
        var gone = ticked.Select(friend => friend.UID).ToHashSet();
        FriendList.ListFriendsInfo.RemoveAll(friend => gone.Contains(friend.UID));
        FriendList.RemoveApplyList(ticked);
        FriendList.ListDeleteFriend.Clear();
        Toast("_DelFriendSuc");
        if (this == null)
            return;
        if (_curType == FriendType.Delete)
            _RefreshDelGrid();
        else
            _RefreshFriendGrid();
        _SetFriendNumlbl();
    }

    void _CancelDel()
    {
        FriendList.ListDeleteFriend.Clear();
        _ShowFriend();
    }

    public void JustAgree()
    {
        m_btnTabFriend.IsShin = true;
        if (_curType == FriendType.Delete)
            _RefreshDelGrid();
        if (_curType != FriendType.Friend)
            return;
        _RefreshFriendGrid();
        _RefreshFriendCounters();
        _Read(FriendType.Friend);
    }

    public void JustWait()
    {
        m_btnTabWait.IsShin = true;
        if (_curType != FriendType.WaitAgree)
            return;
        _RefreshWaitGrid();
        _Read(FriendType.WaitAgree);
    }

    public void JustGiveEnergy()
    {
        m_btnTabEnergy.IsShin = true;
        if (_curType != FriendType.Receive)
            return;
        _RefreshEnergyGrid();
        _Read(FriendType.Receive);
    }

    /// <summary>A friend removed the player. The delete grid is made again, and with it every tick and the selection.</summary>
    public void JustDelete(int index)
    {
        FriendList.ListFriendsInfo.RemoveAt(index);
        _RefreshFriendGrid();
        if (_curType == FriendType.Delete)
            _RefreshDelGrid();
        _RefreshFriendShin();
        _SetFriendNumlbl();
    }
}
