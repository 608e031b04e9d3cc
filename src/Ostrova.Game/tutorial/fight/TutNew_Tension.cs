/*
 * Coaches the player on line tension during a fight, choosing the bubble's text each frame from
 * the tension rate, the stun meter and the reel button. Tick runs TeachTension or TeachAnger,
 * depending on which Tut_Switch flag is set, and both finish with UrgeToReel unless the meter is
 * full. LateTick then hides the gauge's own zone caption while this lesson's tag is visible.
 * Disabling the component gives the caption back and destroys the lesson.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The third and fourth fights' lessons: the line's tension, and the power that builds up in its zone.</summary>
public class TutNew_Tension : Component
{
    const float NearBreaking = 0.93f,
        Recovering = 0.4f,
        SlackInTensionLesson = 0.2f,
        SlackInAngerLesson = 0.25f;

    public static TutNew_Tension Instance = null!;

    public Widget m_wTensionWidget = null!;
    public Node m_goAngerPoint = null!;

    TeachingBubble bubble = null!;
    Node m_tensionLight = null!;
    Label m_lblAngerPoint = null!;

    /// <summary>The tension has been in the power zone since the player last took up the slack.</summary>
    bool newTutUpdate;

    public Label m_lblTensionDesc => bubble.Text;

    static float Rate => ka_EquipInfo.m_fCurTensRate;
    static bool IsBelowZone => Rate < ka_InGameData.fPowerZoneRatio;
    static bool IsMeterFull => ka_FightingInfo.m_fCurStunValue >= ka_FightingInfo.m_fStunMaxDMG;
    static bool IsPressed => GameReelUICtrl.Instance.bReelOnPress;

    /// <summary>
    /// The hiding lasts only until the next Tick that gets past its guard, since Tick shows both
    /// nodes again. It holds while the game is paused or neither lesson is on.
    /// </summary>
    public static void HideBubbleAndPoint()
    {
        if (Instance != null)
            Instance.m_wTensionWidget.Node.Active = Instance.m_goAngerPoint.Active = false;
    }

    protected override void OnEnabled() => Instance = this;

    protected override void OnStarted()
    {
        m_lblAngerPoint.Text = LocalizationFishS.Get("APS", ka_InGameData.fPowerZoneRatio);
        m_wTensionWidget.Node.LocalPosition = ka_UserInfo.BoolAOrBTeach ? new(0, -116, 0) : new(-50, -400, 0);
        bubble.Praise(Tut_Switch.sm_bTutorialAnger ? "_Start_Dialogue_18" : "_KeepTakeOver");
    }

    protected override void OnDisabled()
    {
        // Comes before the node is destroyed because the bar is found through this node's parents,
        // and no later LateTick would bring the caption back.
        ShowZoneCaption(true);
        Node.Destroy();
    }

    // The tag at the zone's start names the zone, beside the gauge's own caption for it.
    protected override void LateTick() => ShowZoneCaption(!m_goAngerPoint.ActiveInHierarchy);

    void ShowZoneCaption(bool show)
    {
        var bar = Node.GetInParent<TensionBar>();
        if (bar != null && bar.m_lblExtremity.Node.Active != show)
            bar.m_lblExtremity.Node.Active = show;
    }

    protected override void Tick()
    {
        if (
            GameMainCtrl.Instance.GetCtrl_R() == FSMRule.GamePause_R
            || !(Tut_Switch.sm_bTutTension || Tut_Switch.sm_bTutorialAnger)
        )
            return;
        m_tensionLight.Active = false;
        m_wTensionWidget.Node.Active = m_goAngerPoint.Active = true;
        // The tension lesson wins if both switches are on.
        if (Tut_Switch.sm_bTutTension)
            TeachTension();
        else
            TeachAnger();
    }

    void TeachTension()
    {
        if (IsMeterFull)
        {
            bubble.Urge("_Start_Dialogue_13");
            return;
        }
        if (IsBelowZone)
        {
            // With the zone at 0.7, a rate that reached 0.75 and fell to 0.5 gets
            // _Start_Dialogue_17. Had it dropped to 0.35 with the reel pressed, the flag would be
            // cleared and a climb back to 0.5 would get _Start_Dialogue_16.
            bubble.Praise(newTutUpdate && Rate > Recovering ? "_Start_Dialogue_17" : "_Start_Dialogue_16");
            // Dropping to 0.4 or less clears the flag only while the reel is pressed; with the
            // reel released it survives until the next press.
            newTutUpdate &= Rate > Recovering || !IsPressed;
        }
        else
        {
            newTutUpdate = true;
            // Between the zone's start and 0.93 this branch sets no text, leaving the bubble as it
            // was unless UrgeToReel changes it.
            if (Rate > NearBreaking)
                bubble.Warn("_Start_Dialogue_12");
        }
        UrgeToReel("_NewTutLine04", SlackInTensionLesson, "_KeepTakeOver");
    }

    void TeachAnger()
    {
        // A full meter skips UrgeToReel, and above the zone it also leaves the bubble's text
        // alone.
        if (IsMeterFull)
        {
            if (IsBelowZone)
                bubble.Urge("_Start_Dialogue_13");
            return;
        }
        if (IsBelowZone)
            bubble.Praise(
                SubCtrl_STension.Instance.GetDizzyState() == POWER_STATE.Enable
                    ? "_Start_Dialogue_15"
                    : "_Start_Dialogue_14"
            );
        else
            bubble.Warn("_Start_Dialogue_12");
        UrgeToReel("_NewTutLine04_04", SlackInAngerLesson, "Coilingwheel_teaching");
    }

    /// <summary>
    /// A fish without health takes precedence and gets its own text, with no hand shown. Otherwise
    /// a released reel brings up the hand at any tension, while the warning is added only at or
    /// below the given slack.
    /// </summary>
    void UrgeToReel(string spentKey, float slack, string slackKey)
    {
        if (TargetFishing.m_fCurHP <= 0)
        {
            bubble.Say(TeachingBubble.Marked(spentKey));
            return;
        }
        if (IsPressed)
            return;
        if (Rate <= slack)
            bubble.Warn(slackKey);
        GameReelUICtrl.Instance.ShowHandAlone();
    }

    [Template("View/NewTut/NewTut_Tension")]
    void Build(Node root) =>
        Item(
            root,
            0,
            0,
            Group(
                    "Lesson",
                    Picture("tutorial_highlight").Size(560, 150).At(0, -14).As(out m_tensionLight),
                    Picture("kit_glass")
                        .Size(236, 36)
                        .At(180, 78)
                        .Over(Plain(out m_lblAngerPoint).Font(19))
                        .As(out m_goAngerPoint),
                    Stack(TeachingBubble.Piece(out bubble, 330).At(0, -62))
                        .Scaled(1.2f)
                        .At(0, -116)
                        .As(out m_wTensionWidget)
                )
                .Above(2)
        );
}
