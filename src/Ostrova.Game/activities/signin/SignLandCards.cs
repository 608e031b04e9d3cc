namespace Ostrova.Game;

/// <summary>The sign-land popup's card tab: the card list in welfare style, so that a running card is claimed there.</summary>
public partial class SignLandCards : Component
{
    public const string TemplatePath = "View/SignLand/SignLandCards";

    Node holder = null!;

    public MonthCardUICtr List => holder.Get<MonthCardUICtr>()!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            540,
            600,
            Kit.Scroll(out ScrollView _, MonthCardUICtr.Rows(out holder, shopStyle: false)).Height(580)
        );
}
