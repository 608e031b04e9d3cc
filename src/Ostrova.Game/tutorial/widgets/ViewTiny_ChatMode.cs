/*
 * Shows a short remark that a press carries on from. ChatShow opens the window, places the
 * speaker, fills in the text and the action, then either invites a press at once or runs
 * LockForAWhile first. TensionMaxAnimCtrl starts or resets the separate upward drift, and
 * ChatClose ends the remark.
 */
namespace Ostrova.Game;

/// <summary>A guide's passing remark in a small box, which can be locked for a while and can drift upwards.</summary>
public partial class ViewTiny_ChatMode : TutorialPopup
{
    /// <summary>
    /// The step is added per frame, not per second: 120.2, then 120.4, and so on.
    /// </summary>
    const float DriftStart = 120,
        DriftStep = 0.2f;
    static readonly Vector3[] SpeakerPlaces = [new(123, 56, 0), new(-58, 56, 0), new(3, 56, 0)];

    /// <summary>How long a locked remark refuses presses, in seconds.</summary>
    public float timer;

    public static ViewTiny_ChatMode Instance => SingleView<ViewTiny_ChatMode>.Instance;

    public void ChatShow(Vector3 position, string text, Action? act, int type, bool isLockCollider)
    {
        // In has to come first, because it clears the text and the press action that the calls
        // below set.
        In();
        Attach(UISceneManager.IViewTiny, position);
        NPCModeCtrl(type);
        ChatDescCtrl(text);
        AnyPlaceOnClick(act);
        if (isLockCollider)
            StartRoutine(LockForAWhile());
        else
            Invite(true);
    }

    public void ChatDescCtrl(string text) => desc.Text = text;

    public void AnyPlaceOnClick(Action? act)
    {
        // A null action leaves the handler alone; straight after In that means a press does
        // nothing.
        if (act != null)
            anyPlace.onClick = _ => act();
    }

    public void AnyPlaceColliderCtrl(bool isOn) => anyPlace.isEnabled = isOn;

    public void HintCtrl(bool isShow)
    {
        Hint.Node.Active = Hint_TweenAlpha.Enabled = isShow;
        // The text moves up by 11 to make room for the hint and returns to the middle without it.
        desc.Node.LocalPosition = new(0, isShow ? 11 : 0, 0);
    }

    public void PositionCtrl(Vector3 position) => Node.LocalPosition = position;

    public void NPCModeCtrl(int type)
    {
        // Types outside 1 to 3 keep the present speaker place and tail.
        if (type < 1 || type > SpeakerPlaces.Length)
            return;
        NPC_F.LocalPosition = SpeakerPlaces[type - 1];
        (Mark_1.Active, Mark_2.Active) = (type != 1, type == 1);
    }

    public void TensionMaxAnimCtrl(bool isOn)
    {
        StopRoutine(nameof(Drift));
        // Runs for both values, so passing false also puts the remark back at 120.
        PositionCtrl(new(0, DriftStart, 0));
        if (isOn)
            StartRoutine(Drift());
    }

    public void ChatClose(bool destroyOnClose)
    {
        bDestroyOnClose = destroyOnClose;
        Out();
    }

    public override void In()
    {
        base.In();
        (anyPlace.onClick, anyPlace.isEnabled, desc.Text, mainBg.Active) = (null, true, "", true);
        mPanel.Alpha = 0;
        mPanel.FadeTo(1, 0.5f).OnComplete(() => VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn));
    }

    void Invite(bool isOn)
    {
        AnyPlaceColliderCtrl(isOn);
        HintCtrl(isOn);
    }

    IEnumerator LockForAWhile()
    {
        Invite(false);
        // The timer is read once here, so set it before ChatShow; a later change does not alter a
        // running lock.
        yield return Wait.Seconds(timer);
        Invite(true);
    }

    IEnumerator Drift()
    {
        // The loop has no end of its own and runs until the routine is stopped.
        for (float fPosCurrent = DriftStart + DriftStep; ; fPosCurrent += DriftStep)
        {
            PositionCtrl(new(0, fPosCurrent, 0));
            yield return null;
        }
    }
}
