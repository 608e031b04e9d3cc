namespace Ostrova.Game;

/// <summary>The sign-land popup's card tab: the card list in welfare style, so that a running card is claimed there.</summary>
public partial class SignLandCards : Component
{
    public const string TemplatePath = "View/SignLand/SignLandCards";

    const float ListHeight = 610;
    const float Margin = 10;

    Node holder = null!;

    public MonthCardUICtr List => holder.Get<MonthCardUICtr>()!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            540,
            620,
            Kit.Scroll(
                    out ScrollView _,
                    // The rows hang below their list's top, as in the store's section: that top is the view's.
                    Kit.Stack(MonthCardUICtr.Rows(out holder, shopStyle: false))
                        .Named("Top")
                        .Size(MonthCardUI.Width, 0)
                        .At(0, ListHeight / 2 - Margin + MonthCardUICtr.FirstRowTop)
                )
                .Height(ListHeight)
        );
}
