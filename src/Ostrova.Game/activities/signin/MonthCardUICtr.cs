namespace Ostrova.Game;

/// <summary>A list of the cards on sale, as rows of the store's card section or of the sign-land popup's card tab.</summary>
public sealed class MonthCardUICtr : Component
{
    /// <summary>Counted for the red dots, but shown in no list.</summary>
    public const int HiddenCard = 1001003;

    const int RowHeightWithVoucher = 330;
    const int Foot = 50;
    public const float FirstRowTop = 130;

    public int height = 300;
    public bool isShop = true;
    Node MonthCardObj = null!;
    Grid m_grid = null!;

    /// <summary>The list's place in a section, with the row that each card copies.</summary>
    public static Piece Rows(out Node holder, bool shopStyle = true) =>
        Kit.Stack(
                Kit.Point(out Node grid, "Grid").At(0, -FirstRowTop - MonthCardUI.Height / 2),
                Kit.Part(out MonthCardUI _, MonthCardUI.Layout)
                    .Size(MonthCardUI.Width, MonthCardUI.Height)
                    .Prototype(out Node prototype)
            )
            .Named("MonthCards")
            .Size(MonthCardUI.Width, 10)
            .At(0, 0)
            .As(out holder)
            .Do<Node>(node =>
            {
                var owner = node.Attach(new MonthCardUICtr());
                (owner.MonthCardObj, owner.isShop) = (prototype, shopStyle);
                owner.m_grid = grid.Attach(new Grid { Direction = Axis.Vertical });
            });

    /// <summary>Builds a row for each card and returns the height of the list.</summary>
    public static int Show(Node holder) => holder.Get<MonthCardUICtr>()!.Show();

    public int Show()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        m_grid.Node.DestroyChildren();
        foreach (var card in SignLandManager.OpenMonthCard?.Cards ?? [])
        {
            if (card.CardId == HiddenCard)
                continue;
            var row = MonthCardObj.Clone(m_grid.Node);
            row.Active = true;
            var ui = row.Get<MonthCardUI>()!;
            ui.isShop = isShop;
            ui.Init(card);
        }
        if (KaUtil.GetMoneyCardAmount() >= 1)
            height = RowHeightWithVoucher;
        m_grid.CellHeight = height;
        m_grid.Reposition();
        return m_grid.Node.Children.Count * height + Foot;
    }
}
