/*
 * Shows one of two notices with a single confirm button. ShowWelcome and ShowProtect3End pass
 * their text key and confirm action to Show, which fills the window. Both actions end in Out,
 * which tells the listener in m_TutComplete before closing.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The guide's notice at the start and at the end of the protected fights.</summary>
public class ViewTiny_TutCom : TutorialPopup
{
    const int Depth = 420;

    /// <summary>
    /// Set it before the notice closes; null is allowed, and Out does not clear it.
    /// </summary>
    public Action? m_TutComplete;

    OnclickEnhance m_btnSure = null!;
    Node m_goReward = null!;
    Label m_lblText = null!;

    /// <summary>
    /// Returns the smaller number: 3 and 5 give 3.
    /// </summary>
    public static int Temps(int a, int b) => Math.Min(a, b);

    public void ShowWelcome() => Show("_Tut_ProStart", Welcome);

    public void ShowProtect3End() => Show("_Tut_ProEnd", Protect3End);

    public void Welcome()
    {
        PreStart.FirstGuide = false;
        Out();
    }

    public void Protect3End() => Out();

    public override void In()
    {
        base.In();
        // Set after base.In on each opening, so the notice has depth 420 once In returns.
        mPanel.Depth = Depth;
    }

    public override void Out()
    {
        // Runs before base.Out, so the callback is called before the window's own closing begins.
        m_TutComplete?.Invoke();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    void Show(string key, Action onConfirm)
    {
        ViewEffectCtrl.Show_TinyA1(this);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        m_lblText.Text = LocalizationFishS.Get(key);
        // Both notices are text only, so the row of gold and jewels is hidden.
        m_goReward.Active = false;
        // Assigning replaces the previous handler, so one press runs only the latest notice's
        // action.
        m_btnSure.onClick = _ => onConfirm();
    }

    [Template("View/VTiny/ViewTiny_TutCom")]
    void Build(Node root) =>
        Dialog(
            root,
            580,
            Title("NPC02"),
            null,
            Row(Icon("NPC02").Size(160, 200), Paragraph(out m_lblText, lines: 6).Left()),
            Line(Icon("icon_gold").Named("Gold"), Icon("icon_jewel").Named("Jewel")).As(out m_goReward),
            PrimaryButton("_Confirm", out m_btnSure)
        );
}
