/*
 * Opens the reminder and makes sure that both answers lead to ViewQueue.End_ChangeExecute, on
 * which the queue depends. Declining passes it to the closing of this window, while binding hands
 * it on to the settings window. A new way out of this window must do one or the other.
 */
namespace Ostrova.Game;

/// <summary>Reminds a tourist to bind an account. The popup queue waits for either of its buttons.</summary>
public sealed partial class ViewTiny_MainLoginTip : IView_Tiny
{
    const int Depth = 500;

    ClickDad btn_Bind = null!,
        btn_NoBind = null!;

    public static ViewTiny_MainLoginTip Instance => SingleView<ViewTiny_MainLoginTip>.Instance;

    public void Open() => ViewEffectCtrl.Show_TinyA1(this);

    public override void In()
    {
        mPanel.Depth = Depth;
        base.In();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    /// <summary>
    /// Left empty on purpose of the queue: closing by the back key would not reach
    /// End_ChangeExecute.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btn_Bind.onClick = _ => OpenSettings();
        btn_NoBind.onClick = _ =>
        {
            // Both handlers go before the close begins, so a second click meanwhile can neither
            // end the queue's step twice nor open the settings.
            btn_Bind.onClick = btn_NoBind.onClick = null;
            ViewEffectCtrl.Close_TinyA1(this, ViewQueue.End_ChangeExecute);
        };
    }

    void OpenSettings()
    {
        Out();
        var settings = SingleView<ViewTiny_Set>.Instance;
        settings.Show();
        // The queue's step is not ended here but when the settings window runs act_Out, so the
        // next popup does not cover the settings.
        settings.act_Out = ViewQueue.End_ChangeExecute;
    }
}
