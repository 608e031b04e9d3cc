namespace Ostrova.Game;

/// <summary>Asks the player to rate the game, or to say what is wrong with it.</summary>
public partial class ViewInner_GoodPing : IViewInner
{
    const int FeedbackDepth = 200;
    const int FeedbackInputDepth = 210;

    /// <summary>Runs when the prompt has closed.</summary>
    public Action? m_Act;

    ClickDad m_BtnClose = null!,
        m_oneButton = null!,
        m_twoButton = null!,
        m_sButton = null!;

    public override void Out()
    {
        base.Out();
        var closed = m_Act;
        m_Act = null;
        closed?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_BtnClose.onClick = m_oneButton.onClick = _ => Out();
        m_twoButton.onClick = _ => OpenFeedback();
        m_sButton.onClick = _ =>
        {
            SingleIOSPluginS.EvaluateNew();
            Out();
        };
    }

    static void OpenFeedback()
    {
        var form = SingleView<ViewTiny_FeedBackItem>.Instance;
        form.In();
        form.mPanel.Depth = FeedbackDepth;
        form.inputDeath.Depth = FeedbackInputDepth;
    }
}
