/*
 * Plays the combo badge, which slides in, stands with its number, then rises and fades. The
 * panel's Tick calls a Play method each frame for the current phase, and the event at the end of
 * each clip sets the next phase, so an undisturbed badge takes about 0.2 + 1.2 + 0.3 = 1.7
 * seconds. EndComboAnim_Ctrl hides the badge and tells SkillManager that the combo is over.
 */
namespace Ostrova.Game;

/// <summary>The combo badge. Each of its three clips ends by moving the message panel on to the next.</summary>
public class SubCtrl_ComboAnim : Component
{
    public const string STARTCOMBO = "ComboStartAnim";
    public const string COMBO = "ComboAnim";
    public const string ENDCOMBO = "ComboEndAnim";

    public SubCtrl_ComSbo subCtrlCombo = null!;
    public Node goComboParent = null!;
    public Node tmMainBG = null!;
    public Node tmComboNum = null!;
    public Sprite sComboNum = null!;
    public ClipPlayer animCombo = null!;

    /// <summary>
    /// The second and third clips set the position and fade of Badge at time 0, so a badge caught
    /// halfway through leaving stands in full again.
    /// </summary>
    public static Clip[] Clips() =>
        [
            new Clip(STARTCOMBO, 0.2f)
                .Position("Badge", (0, new Vector3(-260, 0, 0)), (0.2f, Vector3.Zero, Ease.OutBack))
                .Fade("Badge", (0, 0f), (0.1f, 1f))
                .Event(0.2f, nameof(StartComboAnim_Ctrl)),
            new Clip(COMBO, 1.2f)
                .Position("Badge", (0, Vector3.Zero))
                .Fade("Badge", (0, 1f))
                .Scale("Number", (0, 1.9f), (0.2f, 1f, Ease.OutBack))
                .Scale("Ground", (0, 1.15f), (0.25f, 1f, Ease.OutQuad))
                .Event(1.2f, nameof(ComboAnim_Ctrl)),
            new Clip(ENDCOMBO, 0.3f)
                .Position("Badge", (0, Vector3.Zero), (0.3f, new Vector3(0, 50, 0), Ease.InQuad))
                .Fade("Badge", (0, 1f), (0.3f, 0f))
                .Event(0.3f, nameof(EndComboAnim_Ctrl)),
        ];

    public void Change_ComboNum(int level)
    {
        Node.Active = true;
        sComboNum.Picture = $"Combo_{level}";
        sComboNum.Size = level == 1 ? new(30, 62) : new(38, 47);
    }

    public void Stop_StartAndEnd()
    {
        animCombo.Rewind(STARTCOMBO);
        animCombo.Rewind(ENDCOMBO);
        animCombo.Stop();
    }

    public void Play_StartCombo() => PlayWhenFree(STARTCOMBO);

    public void Play_Combo() => PlayWhenFree(COMBO);

    public void Play_EndCombo() => PlayWhenFree(ENDCOMBO);

    public void StartComboAnim_Ctrl() => subCtrlCombo.comboState = Combo_STATE.Combo;

    public void ComboAnim_Ctrl() => subCtrlCombo.comboState = Combo_STATE.EndCombo;

    public void EndComboAnim_Ctrl()
    {
        Node.Active = false;
        SkillManager.UnCombo();
        subCtrlCombo.comboState = Combo_STATE.Idle;
    }

    /// <summary>
    /// Ends the combo at once from any phase. The scales are set by hand, as the clip may have been
    /// cut off while Number or Ground was still enlarged.
    /// </summary>
    public void RestoreAnim()
    {
        EndComboAnim_Ctrl();
        tmMainBG.LocalScale = tmComboNum.LocalScale = Vector3.One;
        animCombo.Rewind(COMBO);
        Stop_StartAndEnd();
    }

    /// <summary>
    /// Tick asks again every frame, so the check keeps a running clip from being restarted.
    /// </summary>
    void PlayWhenFree(string clip)
    {
        if (!animCombo.IsPlaying())
            animCombo.Play(clip);
    }
}
