/*
 * Runs the delivery notice, whose Out is delayed: it starts a routine that plays both tweens and
 * only then calls the base Out. In undoes all of that, so the same popup can be shown again.
 * SetTarget must come before the shrink starts, as the position is read then.
 */
namespace Ostrova.Game;

/// <summary>Tells the player that a purchase is on its way. It closes by shrinking into the floating indicator.</summary>
public partial class ViewTiny_DialogWait : IView_Tiny
{
    const float ShrinkSeconds = 0.65f;

    public Action? ActJudge;
    public ClickDad m_btnClose = null!;
    public ClickDad m_btnYes = null!;
    public Label m_lblContent = null!;
    public ScaleTween m_tScale = null!;
    public PositionTween m_tPosition = null!;
    public Vector3 m_v3TargetPosition;

    bool isClosing;

    public void SetTarget(Vector3 localPosition) => m_v3TargetPosition = localPosition;

    public override void In()
    {
        StopAllRoutines();
        isClosing = m_tScale.Enabled = m_tPosition.Enabled = false;
        // The last close left the frame at zero scale, so both tweens go back to their start
        // before it shows.
        m_tScale.Sample(0);
        m_tPosition.Sample(0);
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        if (isClosing || !Node.ActiveInHierarchy)
            return;
        isClosing = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        StartRoutine(ShrinkAway());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Neither button closes the popup by itself; that is left to ActJudge.
        m_btnClose.onClick = m_btnYes.onClick = _ => ActJudge?.Invoke();
    }

    IEnumerator ShrinkAway()
    {
        yield return null;
        m_tPosition.To = m_v3TargetPosition;
        m_tPosition.Restart();
        m_tScale.Restart();
        yield return Wait.Seconds(ShrinkSeconds + 0.01f);
        base.Out();
    }
}
