/*
 * Fills in what TensionBar leaves to its subclasses for a bar that runs flat: the zone marks, a
 * pointer height of 0, the power light and the lesson bubble. In starts a showing: the base goes
 * first, then the tension lesson if it is due, then the endless light strip. DragHintTeaching in
 * the base comes back here through ShowDragPraise and ShowDragReminder.
 */
namespace Ostrova.Game;

/// <summary>The straight, steady tension bar of world-boss fights and of the fighting style.</summary>
public partial class SubCtrl_WorldBossTension : TensionBar
{
    public static SubCtrl_WorldBossTension? _instance;

    public SubCtrl_WorldBossTension() => vReelOnMax = new(0, -100, 0);

    public override Sprite? BorderRed { get; set; }

    /// <summary>
    /// The overlay can't take over the fills of this bar: a write is ignored and the answer stays
    /// false.
    /// </summary>
    public override bool IsProtect
    {
        get => false;
        set { }
    }

    /// <summary>
    /// The bar's right end is at -10 + 238 = 228, so 132.89 lies 95.11 from it, a fifth of 476. The
    /// height of 9 is cancelled by MarkLineY, which puts the line on the track's middle.
    /// </summary>
    protected override Vector2[] ZoneMarks { get; } =
    [new(208.6f, 9), new(180.5f, 9), new(156, 9), new(132.89f, 9), new(108.76f, 9), new(85.02f, 9), new(61.34f, 9)];

    public override void In()
    {
        base.In();
        // The null test keeps a second In from hanging another lesson on the bar.
        if (NewTut_TensionPrefab == null && !GoUtilS.IsSkipTut() && CatchCount == TensionLessonCatch)
        {
            Tut_Switch.sm_bTutTension = true;
            MakeTensionLesson();
        }
        // RunLightStrip doesn't end by itself, so without this stop another In could leave two
        // loops stepping the lights at double pace.
        StopRoutine(nameof(RunLightStrip));
        StartRoutine(RunLightStrip());
    }

    public override void TutDrag(string key, int width)
    {
        OpenBubble(key);
        m_tutAngerReleaseBg.Width = width;
    }

    /// <summary>The power light with a slow blink.</summary>
    public void TutPowerLightCtrl(bool isOn) => SwitchPowerLight(isOn, 0.5f);

    protected override void OnCreated() => _instance = this;

    protected override float PointerHeight() => 0;

    protected override void SwitchPowerLight(bool isOn, float blinkSeconds)
    {
        m_PowerLight_TA.Enabled = isOn;
        base.SwitchPowerLight(isOn, blinkSeconds);
    }

    protected override void ShowDragPraise(string key, int width) => TutDrag(key, width);

    protected override void ShowDragReminder(string key)
    {
        base.ShowDragReminder(key);
        if (InChinese)
            m_tutAngerReleaseBg.Width = 300;
    }

    /// <summary>
    /// This is a plain method and not an iterator, so the glass breaks as soon as it is called,
    /// before the base's routine takes its first step.
    /// </summary>
    protected override IEnumerator TypeDefeat_Out()
    {
        PlaySound(INGAME_EFFECT_SOUND.GlassBreak);
        return base.TypeDefeat_Out();
    }

    protected override IEnumerator ShowSlack()
    {
        yield return Wait.Seconds(0.8f);
    }

    IEnumerator RunLightStrip()
    {
        while (true)
        {
            StepLightStrip();
            yield return Wait.Seconds(LightStepSeconds);
        }
    }
}
