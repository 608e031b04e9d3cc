/*
 * Shows a help popup that pictures the way from bag to fish coins to fragments above a paragraph
 * of text. Open and Close both go through ViewEffectCtrl, and the close button and the escape key
 * share Close.
 */
namespace Ostrova.Game;

/// <summary>Explains the fragment market.</summary>
public sealed class ViewTiny_Decomposition_Desc : MarketPopup
{
    /// <summary>
    /// Invoked on each Out, before the base class runs its own; it is not cleared, so a handler
    /// stays until replaced.
    /// </summary>
    public Action? ActOut;

    ClickDad closeBtn = null!;

    public static ViewTiny_Decomposition_Desc Instance => SingleView<ViewTiny_Decomposition_Desc>.Instance;

    public void Open()
    {
        closeBtn.onClick = _ => Close(null);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    public override void Out()
    {
        ActOut?.Invoke();
        base.Out();
    }

    public override void OnTinyEscape()
    {
        // In tutorial mode escape does nothing, while the close button still works.
        if (!Tut_Switch.IsTutMode)
            Close(null);
    }

    [Template("View/VTiny/ViewTiny_Decomposition_Desc")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            572,
            "_FunctionStat",
            out closeBtn,
            Kit.Inset(
                Kit.Row(
                    12,
                    Kit.Icon("menu_bag", 88),
                    Arrow(),
                    Kit.Icon("icon_fishcoin", 80),
                    Arrow(),
                    Kit.Icon("Debris_4", 80)
                )
            ),
            Kit.Paragraph("Market_Help").Font(23).Left()
        );

    static Piece Arrow() => Kit.Icon("icon_arrow_right", 44);
}
