/*
 * Shows a short notice that closes itself: Show fills the labels and hands the window to
 * ViewEffectCtrl, and In starts the fade that ends in OnTinyEscape.
 */
namespace Ostrova.Game;

/// <summary>A title and a text that fade away by themselves.</summary>
public class ViewTiny_MainQuestReveive : IView_Tiny
{
    public Label m_Title1 = null!;
    public Label m_Content = null!;

    bool isClosing;

    public void Show(string str1, string str2)
    {
        (m_Title1.Text, m_Content.Text) = (str1, str2);
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        StartRoutine(FadeAway());
    }

    public override void OnTinyEscape()
    {
        // An escape and the end of the fade can both ask to close; only the first may go through.
        if (isClosing)
            return;
        isClosing = true;
        ViewEffectCtrl.Close_TinyA1(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    /// <summary>
    /// After one second, alpha drops by 0.05 every 0.1 seconds, so a full fade from 1 takes about
    /// two seconds more.
    /// </summary>
    IEnumerator FadeAway()
    {
        yield return Wait.Seconds(1);
        for (; mPanel.Alpha > 0; mPanel.Alpha -= 0.05f)
            yield return Wait.Seconds(0.1f);
        OnTinyEscape();
    }

    [Template("View/VTiny/ViewTiny_MainQuestReveive")]
    void Build(Node root) =>
        Kit.Dialog(root, width: 540, Kit.Title(out m_Title1), close: null, Kit.Paragraph(out m_Content));
}
