/*
 * Switches between the tabs of the popup, rebuilds their row lists from FriendList and manages the
 * badges for unseen entries. A _Show method calls ShowTab to set _curType and the visible nodes,
 * then refreshes the grid, and for the three list tabs ends with _Read, which marks the entries
 * seen. The badge lit by _Read stays while the tab is in view and is removed when a later tab is
 * entered or the window closes. The lookup methods map a tab to its button, scroll view, model
 * list and rows.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Friends
{
    public void _ShowFriend()
    {
        ShowTab(FriendType.Friend);
        _RefreshFriendGrid();
        _RefreshFriendCounters();
        // Has to follow the counters, which turn this badge off; _Read lights it again if an entry
        // was unseen.
        _Read(FriendType.Friend);
    }

    public void _ShowWaitAgree()
    {
        ShowTab(FriendType.WaitAgree);
        _RefreshWaitGrid();
        // Drops a badge left by a push; _Read sets it again only when the list really holds an
        // unseen entry.
        m_btnTabWait.IsShin = false;
        _Read(FriendType.WaitAgree);
    }

    public void _ShowReceiveEnergy()
    {
        ShowTab(FriendType.Receive);
        _RefreshEnergyGrid();
        _Read(FriendType.Receive);
    }

    public void _ShowApplyUI()
    {
        ShowTab(FriendType.Apply);
        // This tab never calls _NoOneShow, so without this line the notice of an empty tab left
        // before would stay over the add panel.
        m_goEmpty.Active = false;
        _SwitchRecTab(AddType.Find);
    }

    /// <summary>The tab buttons, panels and lists of a tab; the delete mode lives in the friend panel.</summary>
    void ShowTab(FriendType tab)
    {
        _curType = tab;
        _lastTabType = tab;
        for (int i = 0; i < m_arrGo.Length; i++)
        {
            var kind = (FriendType)i;
            // The friend tab stays chosen in its delete mode.
            SetBtnState(kind, kind == tab || (kind == FriendType.Friend && tab == FriendType.Delete));
            // Panels are compared by node, not by index, because Friend and Delete share one. Both
            // indexes thus get the same value, and neither can switch off the panel the other has
            // just shown.
            SetVisible(kind, m_arrGo[i] == m_arrGo[(int)tab]);
        }
        _RefreshShine(tab);
    }

    /// <summary>Touches only a tab whose selected form changes.</summary>
    void SetBtnState(FriendType kind, bool selected)
    {
        // Relies on OnCreated having filled the array from the nodes' real state; a wrong starting
        // value would make the first change be skipped.
        if (m_arrBtnState[(int)kind] == selected)
            return;
        m_arrBtnState[(int)kind] = selected;
        SelectedFormOf(kind).Active = selected;
        if (kind != FriendType.Delete)
            return;
        // Delete mode swaps both the button row and the list inside the shared friend panel;
        // leaving it swaps them back.
        m_goFriendButtons.Active = !selected;
        m_scrollFriend.Node.Active = !selected;
        m_scrollDelete.Node.Active = selected;
    }

    void SetVisible(FriendType kind, bool visible)
    {
        if (m_arrVisible[(int)kind] == visible)
            return;
        m_arrVisible[(int)kind] = visible;
        m_arrGo[(int)kind].Active = visible;
    }

    Node SelectedFormOf(FriendType kind) =>
        kind switch
        {
            FriendType.Friend => m_goTabFriend,
            FriendType.WaitAgree => m_goTabWait,
            FriendType.Receive => m_goTabEnergy,
            FriendType.Delete => m_goDeleteButtons,
            _ => m_goTabAdd,
        };

    /// <summary>Entering a tab takes away the pending highlights of the tabs entered before.</summary>
    void _RefreshShine(FriendType tab)
    {
        if (tab != FriendType.Friend)
            _RemoveShineFriend();
        // Delete is exempt here and below because it is opened from the friend panel, and entering
        // the friend tab has already run both removals.
        if (tab is not (FriendType.WaitAgree or FriendType.Delete))
            _RemoveShineWait();
        if (tab is not (FriendType.Receive or FriendType.Delete))
            _RemoveShineEnergy();
        // Set after the removals and only for the three tabs with badges. If Wait is lit when the
        // window opens on Friend, its flag is still false and the badge survives; once Wait has
        // been visited, entering Friend clears it.
        if ((int)tab < m_arrCanShine.Length)
            m_arrCanShine[(int)tab] = true;
    }

    void _RemoveShineFriend() => RemoveShineIfEntered(FriendType.Friend);

    void _RemoveShineWait() => RemoveShineIfEntered(FriendType.WaitAgree);

    void _RemoveShineEnergy() => RemoveShineIfEntered(FriendType.Receive);

    void RemoveShineIfEntered(FriendType tab)
    {
        if (m_arrCanShine[(int)tab])
            _RemoveShineOf(tab);
    }

    void _RemoveShineOf(FriendType tab)
    {
        // Close passes whichever tab is current, so Delete and Apply arrive here too and fall
        // outside the three slots. Null means _Read has lit nothing since the last removal.
        if ((int)tab >= _arrShineType.Length || _arrShineType[(int)tab] == ShineType.Null)
            return;
        _arrShineType[(int)tab] = ShineType.Null;
        TabButton(tab).IsShin = false;
        foreach (var row in RowsOf(tab))
            row.ShowNew(tab, false);
    }

    /// <summary>Marks the tab's entries seen and tells the server once, if any was unseen.</summary>
    void _Read(FriendType tab)
    {
        var list = ModelOf(tab);
        if (!list.Any(FriendList.IsUnseen))
            return;
        TabButton(tab).IsShin = true;
        // Records that the badge and the rows' new marks are to be cleared on leaving, since the
        // entries themselves no longer tell once IsRead is set.
        _arrShineType[(int)tab] = ShineType.Remove;
        foreach (var entry in list)
            entry.IsRead = 1;
        var mark = tab switch
        {
            FriendType.Friend => ReadNtype.AddFriendSuc,
            FriendType.WaitAgree => ReadNtype.FriendWait,
            _ => ReadNtype.GetFriendEnergy,
        };
        FriendList.Read(mark, reply => ka_Debugger.Log($"Read {mark}: {reply.State}"));
    }

    ClickDad TabButton(FriendType tab) =>
        tab switch
        {
            FriendType.WaitAgree => m_btnTabWait,
            FriendType.Receive => m_btnTabEnergy,
            _ => m_btnTabFriend,
        };

    ScrollView ScrollOf(FriendType tab) =>
        tab switch
        {
            FriendType.WaitAgree => m_scrollWait,
            FriendType.Receive => m_scrollEnergy,
            FriendType.Delete => m_scrollDelete,
            _ => m_scrollFriend,
        };

    /// <summary>
    /// Delete falls to the default: it lists the same friends as the friend tab, though RowsOf and
    /// ScrollOf give it rows and a scroll view of its own.
    /// </summary>
    static List<FriendInfo> ModelOf(FriendType tab) =>
        tab switch
        {
            FriendType.WaitAgree => FriendList.ListWaitAgreeInfo,
            FriendType.Receive => FriendList.ListFriendsEnergy,
            _ => FriendList.ListFriendsInfo,
        };

    List<FriendInfoItem> RowsOf(FriendType tab) =>
        tab switch
        {
            FriendType.WaitAgree => ListWait,
            FriendType.Receive => ListEnergy,
            FriendType.Delete => ListDelete,
            _ => ListFriend,
        };

    /// <summary>
    /// Each row receives _RefreshSendEnergy as its callback, which updates the counters without
    /// rebuilding the grid.
    /// </summary>
    public void _RefreshFriendGrid() =>
        Rebuild(FriendType.Friend, m_gridFriend, m_itemFriend, _RefreshSendEnergy, null, null);

    public void _RefreshWaitGrid()
    {
        // The method passes itself to the rows, so a row's callback can rebuild the whole list and
        // its buttons from the model.
        Rebuild(FriendType.WaitAgree, m_gridWait, m_itemWait, _RefreshWaitGrid, OnAgreed, null);
        bool any = FriendList.ListWaitAgreeInfo.Count > 0;
        m_btnAgreeAll.Node.Active = any;
        m_btnRejectAll.Node.Active = any;
        _NoOneShow(FriendList.ListWaitAgreeInfo.Count);
    }

    public void _RefreshEnergyGrid()
    {
        Rebuild(FriendType.Receive, m_gridEnergy, m_itemEnergy, _RefreshEnergyGrid, null, null);
        bool any = FriendList.ListFriendsEnergy.Count > 0;
        if (!any)
            m_btnTabEnergy.IsShin = false;
        m_btnReceiveAll.Node.Active = any;
        _NoOneShow(FriendList.ListFriendsEnergy.Count);
    }

    /// <summary>Every row is unticked, so the selection starts again from none.</summary>
    public void _RefreshDelGrid()
    {
        // Ticks and count are reset before the rows are initialised, and ShowSelection runs last
        // to write 0 of the total and disable the confirm button.
        FriendList.ListDeleteFriend.Clear();
        _iSelDelNum = 0;
        Rebuild(FriendType.Delete, m_gridDelete, m_itemDelete, null, null, _OnDeleteChange);
        ShowSelection();
    }

    void OnAgreed()
    {
        _SetFriendNumlbl();
        m_btnTabFriend.IsShin = true;
    }

    /// <summary>Row i shows entry i: rows are reused, missing ones made at the end and spare ones destroyed.</summary>
    void Rebuild(FriendType kind, Grid grid, Node template, Action? act, Action? act2, Action<int>? actArg)
    {
        var rows = RowsOf(kind);
        var list = ModelOf(kind);
        for (int i = 0; i < list.Count; i++)
        {
            // With 3 rows and 5 entries, rows 0 to 2 are reused and two clones appended. Clones
            // are activated here, whatever the state of the template.
            if (i >= rows.Count)
            {
                var node = template.Clone(grid.Node);
                node.Active = true;
                node.LocalScale = Vector3.One;
                rows.Add(node.Get<FriendInfoItem>()!);
            }
            rows[i].Init(kind, list[i], act, act2, actArg);
        }
        // Runs from the end so that RemoveAt shifts no row still to be visited: with 5 rows and 2
        // entries, indexes 4, 3 and 2 go.
        for (int i = rows.Count - 1; i >= list.Count; i--)
        {
            rows[i].Node.Active = false;
            rows[i].Node.Destroy();
            rows.RemoveAt(i);
        }
        grid.Reposition();
        ScrollOf(kind).ResetPosition();
    }
}
