/*
 * Leads the player through three pages of advice and then shows where to change tackle. In plays
 * the entrance and ends it with the first StepOfGuide; after that each press runs the next step.
 * The step is kept in Prefs, so a guide that is closed early resumes from the saved step. Pressing
 * the equipment button or casting also closes it, through the message listeners.
 */
namespace Ostrova.Game;

/// <summary>Explains that tackle must suit the water, then points at the slot to change.</summary>
public partial class ViewTiny_GameGuide : TutorialPopup
{
    /// <summary>0 to 3: the next step; 4: the hand points at a slot; -1: the tackle has been changed.</summary>
    public const string ProgressKey = "Index_GuideChange";

    const int PointingStep = 3;
    const float Dimmed = 0.6f;
    const string CastMessage = "Casting";

    public override void In()
    {
        base.In();
        (_Bg.Alpha, widget_Npc.Alpha, widget_WaterHighLight.Alpha, widget_Content.Alpha, btn_Click.Node.Active) = (
            Dimmed,
            1,
            0,
            0,
            false
        );
        // The press area stays off until StepOfGuide, so a press cannot skip ahead during the
        // entrance. The 0.3-second wait lets the 0.25-second growth of the box finish before the
        // text appears.
        new Sequence(Node)
            .Then(widget_Npc.Node.MoveLocalXTo(-150, 0.5f))
            .Then(PopContent)
            .ThenWait(0.3f)
            .Then(StepOfGuide);
    }

    public override void Out()
    {
        // A step, a button message and a cast can each ask to close; the guard keeps the queue and
        // the sound from being handled again once closing is under way.
        if (IsDying)
            return;
        ViewQueue.End_ChangeExecute();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ka_UserInfo.UserData.m_bFirstShowGuideInGame = true;
        base.Out();
    }

    public void StepOfGuide()
    {
        // A saved -1 counts as 0 and a saved 4 as 3. For example, a saved 1 shows the second page
        // and stores 2, while a saved 3 stores 4 and points the hand.
        int index_Guide = Math.Clamp(Prefs.GetInt(ProgressKey), 0, PointingStep);
        Prefs.SetInt(ProgressKey, index_Guide + 1);
        if (index_Guide == PointingStep)
        {
            PointAtUnsuitedSlot();
            Out();
            return;
        }
        (_Bg.Alpha, widget_WaterHighLight.Alpha, btn_Click.Node.Active) = (
            index_Guide < 2 ? Dimmed : 0,
            index_Guide == 1 ? 1 : 0,
            true
        );
        // Keys count from 1, so step 0 reads assistant_12level_hints_01; the player's name is
        // passed for the text to use.
        lbl_Content.Text = LocalizationFishS.Get(
            $"assistant_12level_hints_0{index_Guide + 1}",
            ka_UserInfo.SetData.m_strName
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btn_Click.onClick = _ => StepOfGuide();
        MessageCenter.AddMsgListener(MsgType.BtnClick, OnButton);
        MessageCenter.AddMsgListener(CastMessage, OnCast);
    }

    protected override void OnDestroyed()
    {
        // Pairs with OnCreated: a listener added there must be removed here, or messages would
        // still reach the destroyed view.
        MessageCenter.RemoveMsgListener(MsgType.BtnClick, OnButton);
        MessageCenter.RemoveMsgListener(CastMessage, OnCast);
    }

    static void PointAtUnsuitedSlot()
    {
        var panel = ViewInner_InGame.Instance;
        // Looks at the first two slots only and takes the first unsuited one; if both suit the
        // water, no hand appears.
        if (panel.m_equipArr.Take(2).FirstOrDefault(slot => !slot.IsEquipAdaptWater()).OrNull() is { } unsuited)
            panel.ShowHandGuide(unsuited.Node);
    }

    void PopContent()
    {
        widget_Content.Alpha = 1;
        tween_Content.Restart();
    }

    void OnButton(KeyValuesUpdate message)
    {
        if (message.Key == "Btn_InGameEquip")
            Out();
    }

    void OnCast(KeyValuesUpdate message) => Out();
}
