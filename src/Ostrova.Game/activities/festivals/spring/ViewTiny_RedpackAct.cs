namespace Ostrova.Game;

/// <summary>The red packets of the new year, one for each day, opened with Chinese knots. Nothing opens the panel.</summary>
public partial class ViewTiny_RedpackAct : IView_Tiny
{
    const int Depth = 40;

    public Action? m_ActClose;
    readonly RedPacketDays days = new();

    /// <summary>The open panel, if any.</summary>
    public static ViewTiny_RedpackAct? Live { get; private set; }

    public void Show()
    {
        In();
        mPanel.Depth = Depth;
        ka_XinChunCommon.UpdateSignIn(InitializeList);
    }

    public void Close()
    {
        m_ActClose?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Live = this;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Close();
        WriteKnots();
        m_btnGetKnot.onClick = _ =>
        {
            var knots = SingleView<ViewTiny_ChineseKnotAct>.Instance;
            knots.m_ActClose = () => SingleView<ViewTiny_Activity>.TryGetFromCache().OrNull()?.Node.SetActive(true);
            knots.Show();
            Out();
        };
        m_Icon.onClick = _ => SingleView<ViewTiny_Introduce>.Instance.Show();
    }

    protected override void OnDestroyed()
    {
        if (Live == this)
            Live = null;
        base.OnDestroyed();
    }

    /// <summary>Makes a row for each packet.</summary>
    public void InitializeList()
    {
        if (this == null)
            return;
        m_Grid.Node.DestroyChildren();
        var order = Sort();
        for (int i = 0; i < order.Count; i++)
        {
            var row = m_Item.Clone(m_Grid.Node);
            row.Active = true;
            row.LocalScale = Vector3.One;
            row.Get<Redpackage_Item>()!.initialization(order[i], i);
        }
        m_Grid.RepositionSoon();
    }

    /// <summary>Fills the rows that are there again, as the record has changed.</summary>
    public void JustRefreshList()
    {
        var order = Sort();
        var rows = m_Grid
            .Node.Children.Select(child => child.Get<Redpackage_Item>())
            .OfType<Redpackage_Item>()
            .ToList();
        for (int i = 0; i < rows.Count && i < order.Count; i++)
            rows[i].initialization(order[i], i);
    }

    public void RefreshKnotCount()
    {
        WriteKnots();
        JustRefreshList();
    }

    void WriteKnots() => m_KnotCount.Text = $"x{ka_UserInfo.UserData.m_SpeData?.SpItmCnt01 ?? 0}";

    List<ka_RedPackData> Sort() =>
        days.Order(
            RedPacketCalendar.Packets(ka_GameData.Tables, ToolTime.SerTimeNewest),
            ToolTime.SerTimeNewest,
            ka_UserInfo.UserData.m_SpeData
        );

    /// <summary>The rows in the order they show, for those who read the panel.</summary>
    public IReadOnlyList<Redpackage_Item> Rows =>
        [.. m_Grid.Node.Children.Select(child => child.Get<Redpackage_Item>()).OfType<Redpackage_Item>()];
}
