/*
 * Shows the festival history as a single fixed line, whose texts come from the template and not
 * from the server or the player's record. Show hands a callback to the show effect, and in it Init
 * clones the prototype row into the grid before the depth is set. CloseUINew takes the view out
 * and then tells whoever set m_ActOut.
 */
namespace Ostrova.Game;

/// <summary>The spring festival's history, which lists the one line of its template.</summary>
public sealed class ViewTiny_SpringFestivalAct : IView_Tiny
{
    const int Depth = 90;

    public Grid m_Grid = null!;
    public Node m_HistoryItem = null!;
    public ClickDad m_btnClose = null!;
    public Node m_NoRecord = null!;
    public Action? m_ActOut;

    [Template("View/VTiny/ViewTiny_SpringFestivalAct")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("SpringHistory_Title"),
            Kit.Close(out m_btnClose),
            Kit.Stack(Kit.List(out m_Grid, 508, 96).Height(400), Kit.Caption("SpringHistory_None").As(out m_NoRecord))
                .Height(400),
            Kit.Part(out XinChunHistoryItem _, HistoryRow).Size(508, 88).Prototype(out m_HistoryItem)
        );

    static Piece HistoryRow(XinChunHistoryItem row) =>
        Kit.ListRow(
            Kit.Icon("firework_medallion", 64),
            Kit.Column(
                4,
                Kit.Text(out row.m_XinChunName, "SpringHistory_Line").Left().Width(300),
                Kit.Caption(out row.m_XinChunDate, "SpringHistory_When").Left().Width(300)
            ),
            Kit.Text(out row.m_XinChunTime, "SpringHistory_Reward").Right().Width(96)
        );

    public void Show() =>
        ViewEffectCtrl.Show_TinyA1(
            this,
            () =>
            {
                Init();
                mPanel.Depth = Depth;
            }
        );

    /// <summary>
    /// Hides the empty-list caption, since a row follows at once. Each call adds a row and clears
    /// none, so two calls on one view would show the line twice.
    /// </summary>
    public void Init()
    {
        m_NoRecord.Active = false;
        var row = m_HistoryItem.Clone(m_Grid.Node);
        (row.Active, row.LocalPosition, row.LocalScale) = (true, Vector3.Zero, Vector3.One);
        m_Grid.RepositionSoon();
    }

    public void CloseUINew()
    {
        Out();
        // Runs after Out, unlike the knots and red packet panels, which call their close action
        // first.
        m_ActOut?.Invoke();
    }

    /// <summary>
    /// True only when a is strictly the larger: 3 and 2 give true, 2 and 2 give false.
    /// </summary>
    public static bool Temps(int a, int b) => b < a;

    protected override void OnCreated()
    {
        mPanel = Node.Find("Panel")!.Get<Panel>()!;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => CloseUINew();
    }
}
