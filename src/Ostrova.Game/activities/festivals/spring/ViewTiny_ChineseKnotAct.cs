/*
 * Shows the knots the player holds and up to seven festival tasks. Show brings the panel in and
 * asks the server for the record; InitializeList runs once a reply with a readable record arrives,
 * so until then the list stays empty. RefreshItems takes the record again but rewrites just the
 * count.
 */
namespace Ostrova.Game;

/// <summary>The spring festival's seven tasks, each paying Chinese knots once the server counts it done.</summary>
public partial class ViewTiny_ChineseKnotAct : IView_Tiny
{
    const int Depth = 40;
    const int Tasks = 7;

    public Action? m_ActClose;
    public readonly List<Item> m_XinChunItems = [];

    public void Show()
    {
        In();
        mPanel.Depth = Depth;
        ka_XinChunCommon.UpdateSignIn(InitializeList);
    }

    /// <summary>
    /// Appends clones to the grid and to m_XinChunItems without clearing either, so it expects a
    /// panel that has no rows yet. A table of five entries gives five rows, one of nine gives
    /// seven.
    /// </summary>
    public void InitializeList()
    {
        if (this == null)
            return;
        WriteKnots();
        for (int position = 0; position < Tasks && position < ka_GameData.m_ListXinChun.Count; position++)
        {
            var node = m_obj_item.Clone(m_Grid.Node);
            (node.Active, node.LocalPosition, node.LocalScale) = (true, Vector3.Zero, Vector3.One);
            var row = node.Get<Item>()!;
            m_XinChunItems.Add(row);
            row.InitializeItem(ka_GameData.m_ListXinChun[position], this);
        }
        m_Grid.RepositionSoon();
    }

    /// <summary>Takes the record again and shows the knots it holds; the rows stay as they are.</summary>
    public void RefreshItems() => ka_XinChunCommon.UpdateSignIn(() => WriteKnots());

    void WriteKnots()
    {
        if (this != null)
            m_lbl_chineseKnotCount.Text = $"x{ka_UserInfo.UserData.m_SpeData?.SpItmCnt01 ?? 0}";
    }

    public void CloseUI()
    {
        // Runs before Out; the red packet panel uses it to switch the activity window back on.
        m_ActClose?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btn_Close.onClick = _ => CloseUI();
        m_Icon.onClick = _ => SingleView<ViewTiny_Introduce>.Instance.Show();
    }
}
