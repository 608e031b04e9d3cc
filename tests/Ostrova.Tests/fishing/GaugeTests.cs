/*
 * Builds the fight's gauges from their templates and checks what they show as tension, anger,
 * distance and damage change. The constructor puts the ordinary and the world boss bar under one
 * panel, resets the static fight data and opens the bar that the selector returns. Tests then set
 * static values or call the bar, let frames pass with Step and read the nodes. Much of the input
 * is static, so the order of set-up matters and Dispose clears the mode flags.
 */
using Caution = Ostrova.Game.ka_Tension_CautionState;

namespace Ostrova.Tests;

/// <summary>The tension bars, the line gauge and the damage numbers, built from their templates.</summary>
public sealed class GaugeTests : ProfileTest
{
    readonly Node panel;
    readonly ISubCtrl_Tension bar;

    public GaugeTests()
    {
        Resources.Register(GameAssembly.Value, Assets.AssetsAssembly.Value);
        panel = new Node("Gauges");
        panel.Add<Panel>();
        panel.Add<NewPersonData>();
        panel.Add<NewFishData>();
        // These values are static and may hold what an earlier test left, so they are set before
        // the bars are built.
        Profile.m_nCatchCnt = 20;
        ka_FightingInfo.Reset();
        BuffProcessor.ResetFlags();
        (ka_EquipInfo.m_fAngerPostion, TargetFishing.FishState) = (0, FSMRule.Fighting1StepCycle_R);
        Resources.Instantiate(SubCtrl_STension.TemplatePath, panel);
        Resources.Instantiate(SubCtrl_WorldBossTension.TemplatePath, panel);
        // Reading Instance is not a plain lookup: it picks a bar by isWorldBoss and switches the
        // other one off. Both bars are therefore built first.
        bar = SubCtrl_STension.Instance;
        bar.In();
        Step();
    }

    public override void Dispose()
    {
        ka_ActHeroFishing.isWorldBoss = Tut_Switch.sm_bTutHP = Tut_Switch.sm_bTutDistance = false;
        base.Dispose();
    }

    [Fact]
    public void ReadingTheSelectorSwitchesTheOtherBarOff()
    {
        Assert.False(SubCtrl_WorldBossTension._instance!.Node.Active);
        ka_ActHeroFishing.isWorldBoss = true;
        // The same property now returns the other type, and reading it is what swaps the active
        // bar, so this line must come before the check on the old one.
        Assert.True(Assert.IsType<SubCtrl_WorldBossTension>(SubCtrl_STension.Instance).Node.Active);
        Assert.False(bar.gameObject.Active);
    }

    [Fact]
    public void ALostFightsOutcryLiesOverTheNeedleOnEitherBar()
    {
        foreach (var gauge in new ISubCtrl_Tension[] { bar, SubCtrl_WorldBossTension._instance! })
        {
            static IEnumerable<int> Depths(Node node) => node.GetAllInChildren<Widget>(true).Select(w => w.Depth);
            // The topmost widget of the needle is the one to beat; an outcry widget of equal depth
            // fails too.
            int needle = Depths(gauge.gameObject.FindDeep("Needle")!).Max();
            Assert.All(
                Depths(gauge.m_looseDefeat).Concat(Depths(gauge.m_highDefeatLoop)),
                d => Assert.True(d > needle)
            );
        }
    }

    [Theory]
    [InlineData(0.5f, 0, 35)]
    [InlineData(0.85f, 147, -6.545f)]
    [InlineData(1.2f, 210, 22)]
    public void ThePointerRidesOnTheFill(float tension, float x, float y)
    {
        // Starts at 0.2 so that the pointer has to move to the tested value. Its x spans 420
        // around the middle: 0.85 gives (0.85 - 0.5) * 420 = 147. A tension of 1.2 stops at 210,
        // the place for 1.
        foreach (var shown in (float[])[0.2f, tension])
        {
            bar.TensionValue = shown;
            Step();
        }
        Assert.Equal(0, Vector3.Distance(new(x, y, 0), Part("Pointer").LocalPosition), 0.01f);
    }

    [Theory]
    [InlineData(0.93f, 0.94f)]
    [InlineData(0.8f, 0.8f)]
    [InlineData(0.6899f, 0.65f)]
    public void TheZoneIsMarkedWhereItBegins(float shift, float ratio)
    {
        NewPersonData.Instance.AngerPostion_Person = shift;
        bar.In();
        // Filling the bar to the expected ratio makes FillEdge the place where the zone should
        // begin, and the mark must lie within 3 of it. The shift has to be set before In for the
        // mark to follow it.
        bar.m_texTension.FillAmount = ratio;
        Assert.Equal(ratio, ka_InGameData.fPowerZoneRatio);
        Assert.Equal(bar.m_texTension.FillEdge, Part("ZoneMark").LocalPosition.X, 3f);
    }

    [Theory]
    [InlineData(false, 0.001f)]
    [InlineData(true, 0.05f, 0.1f)]
    [InlineData(false, 0.05f, 0.11f)]
    [InlineData(false, 0.78f)]
    [InlineData(true, 0.9f, 0.78f)]
    public void TheBorderWarnsAtBothEnds(bool warns, params float[] rates)
    {
        bar.JudgeState(Caution.Safety);
        // The rates are played one frame each, because the warning depends on what came before.
        // Once lit at 0.05 it stays on at 0.1 and goes out at 0.11; at the top, 0.78 keeps a
        // warning lit by 0.9 but does not start one.
        foreach (var rate in rates)
        {
            ka_EquipInfo.m_fCurTensRate = rate;
            Step();
        }
        Assert.Equal(warns, bar.BorderRed!.Node.Active);
    }

    [Theory]
    [InlineData(POWER_STATE.Idle, false, 100)]
    [InlineData(POWER_STATE.WaitForUnlock, true, 130)]
    [InlineData(POWER_STATE.FullTwo, true, 0)]
    [InlineData(POWER_STATE.Enable, false, 0)]
    public void AngerIsCappedOrDropped(POWER_STATE state, bool isDouble, float expected)
    {
        BuffProcessor.DoubleAnger = isDouble;
        bar.SetDizzyState(state);
        // DoubleAnger raises the cap and does not double the gain: 130 is cut to 100 without it
        // and kept whole with it. In the FullTwo and Enable states the gain is dropped.
        bar.DizzyDamage(130);
        Assert.Equal(expected, ka_FightingInfo.m_fCurStunValue);
    }

    [Fact]
    public void TheMeterRisesSlowlyAndDropsAtOnce()
    {
        // 60 anger is 0.6 of the meter. It has climbed only half way after 25 frames and arrives
        // within the next 30, while the loss of 15 shows in full after one frame.
        bar.DizzyDamage(60);
        Step(25);
        Assert.Equal(0.3f, bar.PowerValueOne, 0.01f);
        Step(30);
        Assert.Equal((0.6f, POWER_STATE.Idle), (bar.PowerValueOne, bar.GetDizzyState()));

        BuffProcessor.AngerDown("-15");
        Step();
        Assert.Equal((0.45f, POWER_STATE.Decrease), (bar.PowerValueOne, bar.GetDizzyState()));
    }

    [Fact]
    public void TheLineGaugeWarnsAndFollowsAFishBeyondTheLine()
    {
        var gauge = Resources
            .Instantiate(SubCtrl_LineSLength.TemplatePath, panel)
            .GetInChildren<SubCtrl_LineSLength>()!;
        TargetFishing.m_fMaxDist = 100;
        gauge.In();
        // The order matters: 60 after 95 shows that the warning clears again, and 120 comes last
        // because it lies beyond the line's 100 and raises m_fMaxDist to 120.
        foreach (
            var (distance, colour) in new[]
            {
                (50, Color.White),
                (85, Color.Yellow),
                (95, Color.Red),
                (60, Color.White),
                (120, Color.Red),
            }
        )
        {
            TargetFishing.m_fVirDist = distance;
            Step();
            Assert.Equal(
                (colour, colour == Color.Red),
                (gauge.m_lblCurrLine.Color, gauge.Node.FindDeep("Warning")!.Active)
            );
        }
        Assert.Equal(120, TargetFishing.m_fMaxDist);
    }

    [Fact]
    public void ACriticalNumberFadesEndsTheHitAndFreesItself()
    {
        var number = Resources.Instantiate(Damage_CRL.TemplatePath, panel).Get<Damage_CRL>()!;
        // Marks a critical hit as running, so that the check below can show the number's fade
        // ending it.
        SkillManager.CRL();
        number.CRLInit(1234);
        Assert.Equal("1234", string.Concat(number.arrText.Where(digit => digit.IsRunning).Select(digit => digit.Text)));
        Step(125);
        // The hit ends and the widget is faded out while the node is still active; the node is
        // switched off later.
        Assert.Equal((false, 0f, true), (SkillManager.IsCRL(), number.arrDamage_Widget[3].Alpha, number.Node.Active));
        Step(226);
        Assert.False(number.Node.Active);
    }

    [Fact]
    public void ANumberDoesNotOutliveItsFight()
    {
        var number = Resources.Instantiate(Damage_Normal.TemplatePath, panel).Get<Damage_Normal>()!;
        number.NormalInit(240);
        panel.Restart();
        Assert.False(number.Node.Active);
        // The number is used again after the restart, and must still be showing 200 frames on.
        number.Node.Active = true;
        number.NormalInit(480);
        Step(200);
        Assert.Equal(("480", true), (number.text.PlainText, number.Node.ActiveInHierarchy));
    }

    [Fact]
    public void ALongRunBannerHidesItselfSoThatTheNextCanShow()
    {
        var banners = Resources.Instantiate(SubCtrl_LongRunAnim.TemplatePath, panel).Get<SubCtrl_LongRunAnim>()!;
        banners.LongRun_1();
        Step(180);
        banners.LongRun_2();
        Assert.Equal(
            [false, true, false, false],
            banners.Node.Find("Banners")!.Children.Select(banner => banner.ActiveInHierarchy)
        );
    }

    [Theory]
    [InlineData(false, 200, -30)]
    [InlineData(false, -180, 13)]
    [InlineData(false, 100, 0)]
    [InlineData(true, -300, 0)]
    public void ALessonsTipStaysOnTheScreen(bool aboutDistance, float x, float tipX)
    {
        (Tut_Switch.sm_bTutDistance, Tut_Switch.sm_bTutHP) = (aboutDistance, !aboutDistance);
        var pointer = new Sub_PosPoin
        {
            tmThis = new() { LocalPosition = new(x, 0, 0) },
            tmPointer = new(),
            tmAngleParent = new(),
            tmInnerContent = new(),
            tran_TipContent = new(),
        };
        // The tip is pushed back towards the middle near the edges: at 200 it moves by -30 to 170,
        // and at -180 by 13 to -167, while at 100 it stays. In the distance lesson it is not moved
        // even at -300.
        pointer.PointerUpdate();
        Assert.Equal(tipX, pointer.tran_TipContent.LocalPosition.X);
    }

    Node Part(string name) => bar.gameObject.FindDeep(name)!;

    static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            GameLoop.Step();
    }
}
