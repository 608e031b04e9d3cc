/*
 * Teaches casting and fighting on two pages that share one button. The scene's reel control is off
 * meanwhile: the first press swaps the pages and relabels the button, and the second brings back
 * the top bar and the reel and destroys the node.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

public enum NewUserGuideState
{
    /// <summary>
    /// Has to stay the zero value: _state is not set before the first press, and Build shows this
    /// page first.
    /// </summary>
    First,
    End,
}

/// <summary>Two pages over the fishing scene: how to cast, and how to fight.</summary>
public class NewUserGuideS : Component
{
    public static NewUserGuideS Instance = null!;

    NewUserGuideState _state;
    OnclickEnhance m_btnClose = null!;
    Node m_txFirst = null!,
        m_txEnd = null!;

    protected override void OnCreated()
    {
        Instance = this;
        m_btnClose.onClick = _ => Next();
        // Next switches it on again; both places allow for a missing UI_InGame.
        UI_InGame.Instance.OrNull()?.m_tmReelCtrl.Active = false;
    }

    void Next()
    {
        if (_state == NewUserGuideState.First)
        {
            (_state, m_txFirst.Active, m_txEnd.Active) = (NewUserGuideState.End, false, true);
            m_btnClose.SetText("_LeaveGuide");
            return;
        }
        ViewInner_CommTops.Instance.In();
        UI_InGame.Instance.OrNull()?.m_tmReelCtrl.Active = true;
        Node.Destroy();
    }

    [Template("View/NewTut/NewUserGuideS")]
    void Build(Node root) =>
        Overlay(
            root,
            depth: 100,
            Picture("kit_dim").Size(Screen.Width, Screen.Height).At(0, 0).Solid(),
            Page("Fail_Help_01", "Basic_Tutorial_01_02").As(out m_txFirst),
            Page("Fail_Help_03", "Basic_Tutorial_03_02").Hidden().As(out m_txEnd),
            PrimaryButton("_BtnNext", out m_btnClose).At(0, -280)
        );

    static Piece Page(string picture, string key) =>
        Sheet(Picture(picture).Size(520, 260), Paragraph(key).Lines(4)).Width(580).At(0, 40);
}
