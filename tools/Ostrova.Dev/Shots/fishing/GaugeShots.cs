/*
 * Shows the fight gauges over real scenery, with chosen values in place of a running fight. SetUp
 * calls ShowPlace to build the map at a time of day, writes the shared static fight state, adds
 * the gauges and returns the tension bar. Each shot then adds its own damage numbers, notices or
 * hints through Add and waits for them to animate. Because much of that state is static, it has to
 * be written before the controls that depend on it are started.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The gauges of a fight, set by hand, against the sea by day and by night.</summary>
public static class GaugeShots
{
    [Shot("gauges/day")]
    static void Day()
    {
        SetUp(DayState.baitian, tension: 0.58f, anger: 0.45f, FSMRule.Fighting1StepCycle_R, distance: 27.4f);
        Add<Damage_Normal>(Damage_Normal.TemplatePath, 140, -90).NormalInit(1284);
        Host.Wait(0.3f);
    }

    [Shot("gauges/night")]
    static void Night()
    {
        var bar = SetUp(DayState.wanshang, tension: 0.92f, anger: 0.9f, FSMRule.Fighting3StepCycle_R, distance: 85);
        Add<Damage_CRL>(Damage_CRL.TemplatePath, 140, -90).CRLInit(23716);
        Host.Wait(0.2f);
        // Started only after the gauge has had 0.2 seconds to settle; the wait after it catches
        // the effect partway through.
        bar.JudgeBegin_TensionEffect();
        Host.Wait(0.15f);
    }

    /// <summary>Past four fifths the fill and the needle turn red, as the tips say: time to let go.</summary>
    [Shot("gauges/high")]
    static void High()
    {
        SetUp(DayState.baitian, tension: 0.95f, anger: 0.6f, FSMRule.Fighting2StepCycle_R, distance: 40);
        Host.Wait(0.3f);
    }

    [Shot("gauges/straight")]
    static void Straight()
    {
        // Set before SetUp, because the cast below needs SubCtrl_STension.Instance to be the world
        // boss's bar.
        ka_ActHeroFishing.isWorldBoss = true;
        var bar = SetUp(DayState.baitian, tension: 0.4f, anger: 1, FSMRule.StunCycle_R, distance: 42);
        bar.PowerValueTwo = 0.4f;
        ((SubCtrl_WorldBossTension)bar).TutPowerLightCtrl(true);
        Add<Damage_Skill>(Damage_Skill.TemplatePath, 140, -90).SkillInit(128400);
        Host.Wait(0.4f);
        // The flag is static and would otherwise carry over to whatever runs next in the same
        // process. It is cleared only after the wait, so that it holds while the gauges animate.
        ka_ActHeroFishing.isWorldBoss = false;
    }

    [Shot("gauges/notices")]
    static void Notices()
    {
        SetUp(
            DayState.baitian,
            tension: 0.12f,
            anger: 0,
            FSMRule.DirectionalJumpCycle_R,
            distance: 60
        ).m_highDefeatLoop.Active = true;
        Add<SubCtrl_LongRunAnim>(SubCtrl_LongRunAnim.TemplatePath, 0, -420).LongRun_4();
        var skills = Add<Sub_FishSkill>(Sub_FishSkill.TemplatePath);
        skills.HPBig_B();
        skills.Speed_B();
        skills.DefenBig_B();
        skills.SuperFish_B();
        skills.GbMode_B();
        Add<SubCtrl_TensionAngerAnim>(SubCtrl_TensionAngerAnim.TemplatePath).Change_AngerArrow();
        Host.Wait(0.6f);
    }

    [Shot("gauges/lesson")]
    static void Lesson()
    {
        var bar = SetUp(DayState.wanshang, tension: 0.07f, anger: 0.2f, FSMRule.Fighting2StepCycle_R, distance: 31);
        bar.TutDrag("Draghook_teaching_02", 300);
        bar.m_looseDefeat.Active = true;
        Host.Wait(0.5f);
    }

    /// <summary>
    /// Tension and anger are fractions of a full gauge, and distance is measured against a maximum
    /// of 100. The result is whichever bar SubCtrl_STension.Instance holds once both bars have been
    /// added.
    /// </summary>
    static ISubCtrl_Tension SetUp(DayState time, float tension, float anger, FSMRule cycle, float distance)
    {
        ShowPlace(time);
        (ka_UserInfo.UserData.m_nLevel, ka_UserInfo.UserData.m_nCatchCnt) = (10, 20);
        (TargetFishing.FishState, TargetFishing.m_fVirDist, TargetFishing.m_fMaxDist) = (cycle, distance, 100);
        NewPersonData.Instance.AngerPostion_Person = 0.8f;
        // An inactive node carries a reel control whose press flag is set, so code that asks the
        // Instance finds the reel held down while no reel is drawn.
        GameReelUICtrl.Instance = new Node("Reel") { Active = false }.Attach(
            new GameReelUICtrl { bReelOnPress = true }
        );
        Add<SubCtrl_STension>(SubCtrl_STension.TemplatePath);
        Add<SubCtrl_WorldBossTension>(SubCtrl_WorldBossTension.TemplatePath);
        Add<SubCtrl_LineSLength>(SubCtrl_LineSLength.TemplatePath).In();

        var bar = SubCtrl_STension.Instance;
        bar.In();
        // One step lets the bar act on In before its state is judged. The values follow last, so
        // that neither call has the final word on them, and the tension goes to both the bar and
        // ka_EquipInfo to keep the two equal.
        Host.Step();
        bar.JudgeState(ka_Tension_CautionState.Safety);
        (bar.TensionValue, ka_EquipInfo.m_fCurTensRate, bar.PowerValueOne) = (tension, tension, anger);
        return bar;
    }

    static void ShowPlace(DayState time)
    {
        ProfileStage.SetUpForShot();
        // The windows are hidden rather than destroyed, so their objects still exist for code that
        // refers to them.
        foreach (var window in UISceneManager.IViewScene.Children)
            window.Active = false;
        ViewInner_CommTops.Instance.Node.Active = false;
        var world = new Node("World");
        new Node("Camera", world)
        {
            Tag = Camera.MainTag,
            LocalPosition = new(0, 4, 0),
            LocalEuler = new(30, 0, 0),
        }.Attach(new Camera { LayerMask = 3 });
        Scenery.Build(world, "Map_0001_01");
        Host.Step(5);
        // Pending calls are cancelled before the time of day is announced, so that none of them
        // acts on the scene afterwards. The 7 seconds then let the scene take on the new light.
        SceneEnvCtrl.Instance.CancelCalls();
        SceneEnvCtrl.Instance.Notify(time);
        Host.Wait(7);
    }

    /// <summary>
    /// The outer group carries the offset, so the template inside keeps its full-screen layout and
    /// moves as a whole. Inactive nodes are searched too, because a control may start out hidden.
    /// </summary>
    static T Add<T>(string template, float x = 0, float y = 0)
        where T : Component =>
        UiStage
            .Show(root =>
                Kit.Window(
                    root,
                    Behind.None,
                    Kit.Group("Place", Kit.Embed(template, Screen.Width, Screen.Height).At(0, 0)).At(x, y)
                )
            )
            .GetInChildren<T>(includeInactive: true)!;
}
