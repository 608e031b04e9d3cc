namespace Ostrova.Game;

/// <summary>The month cards on sale, as rows of the store's month-card section.</summary>
public sealed class MonthCardUICtr : Component
{
    /// <summary>The week card is sold elsewhere.</summary>
    const int WeekCard = 1001003;
    const float RowHeight = 260;
    const float RowHeightWithVoucher = 330;
    const float Foot = 50;
    const float FirstRowTop = 130;

    Node rowPrototype = null!;
    Grid rows = null!;

    /// <summary>The rows' place in a section, with the row that each card copies.</summary>
    public static Piece Rows(out Node holder)
    {
        return Kit.Stack(
                Kit.Point(out Node grid, "Grid").At(0, -FirstRowTop - RowHeight / 2),
                Kit.Part(out MonthCardRow _, MonthCardRow.Layout)
                    .Size(560, RowHeight - 16)
                    .Prototype(out Node prototype)
            )
            .Named("MonthCards")
            .Size(560, 10)
            .At(0, 0)
            .As(out holder)
            .Do<Node>(node =>
            {
                var owner = node.Attach(new MonthCardUICtr());
                owner.rowPrototype = prototype;
                owner.rows = grid.Attach(new Grid { Direction = Axis.Vertical });
            });
    }

    /// <summary>Builds a row for each month card on sale and returns the height of the section that holds them.</summary>
    public static float Show(Node holder)
    {
        var owner = holder.Get<MonthCardUICtr>()!;
        float rowHeight = KaUtil.GetMoneyCardAmount() > 0 ? RowHeightWithVoucher : RowHeight;
        owner.rows.CellHeight = rowHeight;
        var cards = ka_GameData.m_ListMonthCardData.Where(card => card.Id != WeekCard).ToList();
        foreach (var card in cards)
        {
            var row = owner.rowPrototype.Clone(owner.rows.Node);
            row.Active = true;
            row.Get<MonthCardRow>()!.Fill(card);
        }
        owner.rows.Reposition();
        return cards.Count * rowHeight + Foot;
    }
}
