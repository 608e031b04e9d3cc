/*
 * Exercises the modifiers of a fight (skills, buffs, nature rules and the environment) without
 * running a whole fight. The constructor adds a player record and a fish record to one node and
 * fills the static fight state, and Dispose puts blank values back because those statics outlive a
 * test. Tests of skills call Fight, which sets the tackle skills and adds a BuffMonitor, and then
 * may call Watch to run it frame by frame. The other tests call SkillManager, BuffProcessor,
 * NewNatureBuff or NewEnvironMonitor directly and read the result from the statics or from the two
 * records.
 */
namespace Ostrova.Tests;

/// <summary>Skills, buffs, natures and the environment, on a fight's records alone.</summary>
public sealed class ModifierTests : ProfileTest
{
    readonly Node scene;
    readonly NewPersonData player;
    readonly NewFishData fish;

    public ModifierTests()
    {
        // Both records sit on the node that Fight later adds its monitor to, and must be there
        // before buffs are applied to them.
        scene = new Node("Fight");
        (player, fish) = (scene.Add<NewPersonData>(), scene.Add<NewFishData>());
        ViewInner_InGame.PERSIONCSV = new ka_NewPersionCSV();
        TargetFishing.m_fishData = new ka_FishData();
        (TargetFishing.m_fHP, TargetFishing.m_fCurHP, TargetFishing.m_iFightTime) = (100, 100, 0);
        // The processor keeps its switches in static state, so one thrown by an earlier test, such
        // as a lost guard, would otherwise carry over into this one.
        BuffProcessor.ResetFlags();
    }

    public override void Dispose()
    {
        (ViewInner_InGame.PERSIONCSV, TargetFishing.m_fishData, ka_EquipInfo.listSkill) = (null, null, []);
        // The environment test adds its own monitor, so a new instance is put in place for
        // whatever runs next.
        NewEnvironMonitor.Instance = new();
        base.Dispose();
    }

    /// <summary>
    /// Each row gives a value where the condition holds and a near one where it does not, which
    /// fixes whether a bound is inclusive. TimeBeginToEnd includes both its ends, 900 and 1800,
    /// while LineWarning is false at exactly 80. DistBottom is a narrow band: true at 80.55 but
    /// false at 80.5 and at 80.6.
    /// </summary>
    [Theory]
    [InlineData("FightBegin", 2, 3)]
    [InlineData("FightBegin3Second", 180, 181)]
    [InlineData("FightBegin1Second", 300, 301)]
    [InlineData("TimeFrame", 900, 901)]
    [InlineData("TimeBeginToEnd", 900, 899)]
    [InlineData("TimeBeginToEnd", 1800, 1801)]
    [InlineData("FishHpMoreTop", 86, 85)]
    [InlineData("FishHpDottom", 50, 51)]
    [InlineData("FishHpMoreDottom", 5, 6)]
    [InlineData("LineWarning", 80.1f, 80)]
    [InlineData("DistBottom", 80.55f, 80.5f)]
    [InlineData("DistBottom", 80.55f, 80.6f)]
    public void ConditionsTurnAtTheirBounds(string condition, float inside, float outside)
    {
        Assert.Equal((true, false), (HoldsAt(inside), HoldsAt(outside)));

        // Writes the same number as fight time, fish health and line distance, so one helper
        // serves conditions that read different fields. Full health and the longest distance are
        // both 100, so the number is also a percentage. The time is cut to a whole frame: 80.1
        // becomes 80.
        bool HoldsAt(float value)
        {
            (TargetFishing.m_iFightTime, TargetFishing.m_fCurHP) = ((int)value, value);
            (TargetFishing.m_fVirDist, TargetFishing.m_fMaxDist) = (value, 100);
            return SkillManager.GetAction(condition);
        }
    }

    /// <summary>
    /// Three critical frames complete nothing and a fourth opens the window. With RestoreTimer at
    /// 10 the window is reported in eleven frames, and 200 frames leave ample time to see it close.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 11)]
    public void FourCriticalChecksCompleteAWindowForElevenFrames(int criticalFrames, int framesComplete)
    {
        (SkillManager.CRLTimer, SkillManager.CRLNum, SkillManager.RestoreTimer, SkillManager.isCRLNumComplete) = (
            2,
            0,
            10,
            false
        );
        var complete = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            GameLoop.Step();
            // Set after the step and before the check, so that the check sees this frame's value.
            SkillManager.isCRL = frame < criticalFrames;
            if (!SkillManager.IsCRLNumComplete())
                continue;
            complete++;
            // Called only in frames that report completion; the window closes after eleven such
            // calls.
            SkillManager.UnCRLNumComplete();
        }
        Assert.Equal(framesComplete, complete);
    }

    /// <summary>
    /// The expected order shows the sources being read in turn: the person's row, then the fish,
    /// then the tackle. The second CUT, the lower-case cut, the empty id and DontHave add nothing,
    /// so eight ids leave four skills.
    /// </summary>
    [Fact]
    public void SkillsAreCollectedOnceEachAndUnknownOnesLeftOut()
    {
        ViewInner_InGame.PERSIONCSV = new ka_NewPersionCSV
        {
            skill1 = "DontHave",
            skill2 = "CUT",
            skill3 = "GUARD",
        };
        TargetFishing.m_fishData = new ka_FishData { m_sSkill1 = "TOUGH", m_sSkill2 = "CUT" };
        var monitor = Fight("", "cut", "MORALE");
        Assert.Equal(["CUT", "GUARD", "TOUGH", "MORALE"], monitor.tempSkillArr.Select(skill => skill.Row.Id));
    }

    [Fact]
    public void EveryBuiltInSkillHasAWorkingBuff()
    {
        // The first monitor serves only to read the catalogue of skills; the second is given every
        // key of it, so a skill that failed to load would lower the count.
        var monitor = Fight();
        Assert.Equal(35, Fight([.. monitor.skill.skillArr.Keys]).tempSkillArr.Count);
        // A factor whose kind has no function yields null, and its buff would then do nothing.
        Assert.All(
            monitor.buff.buffArr.Values.SelectMany(buff => buff.Factors),
            factor => Assert.NotNull(BuffProcessor.GetFUNC(factor.Kind, [factor.Value]))
        );
    }

    /// <summary>FTWO heals a fifth of the fish in every frame and PTHREE ends every stun: no row may hand them out.</summary>
    [Fact]
    public void TheTablesNameOnlyPlayableSkills()
    {
        var tables = GameTables.FromContent(ContentFolder.Root);
        var named = tables
            .listPersionCSV.Values.SelectMany(row =>
                new[] { row.skill1, row.skill2, row.skill3, row.skill4, row.skill5 }
            )
            .Concat(tables.ListFish.SelectMany(row => row.Skills))
            .Where(id => id is not (null or "" or BuffMonitor.DONTHAVE))
            .Distinct();
        // With these two taken out, a table row that names either fails the last assertion, just
        // as an unknown id does.
        var playable = Fight().skill.skillArr.Keys.Except(["FTWO", "PTHREE"]);

        // Without this, tables that loaded no skills at all would pass the next assertion.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(playable));
    }

    /// <summary>
    /// Health stays at 40 throughout, yet the defence is raised only in the second frame: a one-off
    /// skill is not applied again while nothing in the fight changes.
    /// </summary>
    [Fact]
    public void AOneOffSkillHoldsForOneFrameOfTheFight()
    {
        TargetFishing.m_fCurHP = 40;
        var monitor = Fight("GUARD");
        Assert.Equal([0, 100, 0, 0, 0, 0], Watch(monitor, 6, () => fish.Defense_Fish));
    }

    /// <summary>
    /// The six readings are taken at frames 178 to 183. The bonus shows at 179, 180 and 181 and is
    /// gone at 182. It stays at 1000 instead of growing to 2000 and 3000, so repeated frames do not
    /// add up.
    /// </summary>
    [Fact]
    public void ALastingSkillFollowsItsConditionAndDoesNotStack()
    {
        TargetFishing.m_iFightTime = 178;
        var monitor = Fight("MORALE");
        Assert.Equal([0, 1000, 1000, 1000, 0, 0], Watch(monitor, 6, () => player.Damage_Person));
    }

    [Theory]
    [InlineData(false, SkillState.Ready)]
    [InlineData(true, SkillState.Break)]
    public void ADragBreaksASkillThatIsGettingReady(bool drags, SkillState expected)
    {
        // The longer timer keeps the skill in its Ready state over both steps, so the drag is the
        // only difference between the two cases.
        var skill = new FightSkill(Fight("MORALE").tempSkillArr[0].Row with { timer_All = 5 });
        skill.Step();
        SkillManager.isDrag = drags;
        skill.Step();
        Assert.Equal(expected, skill.eSkillState);
    }

    /// <summary>
    /// Every attribute starts at 10. Numeric kinds add their value, so DGMUP with -3 gives 7. The
    /// Double kinds take a truth value in any letter case, and false changes nothing. Text that is
    /// not a number also leaves the 10 as it was.
    /// </summary>
    [Theory]
    [InlineData("DGMUP", "-3", "Damage_Person", 7)]
    [InlineData("TensionUp", "1", "DragTensionSpeed_Person", 11)]
    [InlineData("CRLUP", "0.5", "CRL_Person", 10.5f)]
    [InlineData("CRLDouble", "TRUE", "CRL_Person", 1000)]
    [InlineData("CRLDouble", "false", "CRL_Person", 10)]
    [InlineData("CRLMulDouble", "true", "CRLMultiple_Person", 20)]
    [InlineData("ROfIDouble", "true", "ROfI_Person", 1000)]
    [InlineData("AngerDamage", "not a number", "AngerDamage_Person", 10)]
    [InlineData("ROfIFish", "2", "ROfI_Fish", 12)]
    [InlineData("EscapeSpeed", "100", "EscapeSpeed_Fish", 110)]
    [InlineData("VSAngerPostion", "-1", "VSAngerPostion_Fish", 9)]
    public void AFactorChangesItsAttributeUntilRestored(string kind, string value, string attribute, float expected)
    {
        // The suffix of the attribute's name decides which record owns it. The lookup is by
        // reflection, so renaming a field breaks this test only when it runs.
        object record = attribute.EndsWith("_Fish", StringComparison.Ordinal) ? fish : player;
        var field = record.GetType().GetField(attribute)!;
        field.SetValue(record, 10f);
        // The matching _Original field must be set too, since it holds the starting value that a
        // buff is measured from and restored to.
        record.GetType().GetField(attribute + "_Original")!.SetValue(record, 10f);

        var apply = BuffProcessor.GetFUNC(kind, [value])!;
        // Applied twice to show that a factor does not stack: -3 leaves 7 both times, not 4. The
        // value was bound by GetFUNC, so the call itself needs no arguments.
        apply([]);
        apply([]);
        Assert.Equal(expected, field.GetValue(record));
        BuffProcessor.BuffReduction(kind)!();
        Assert.Equal(10f, field.GetValue(record));
    }

    /// <summary>
    /// The share is of full health, 100, and not of the current 80. A share of 0.5 would reach 130
    /// and is held at 100, while -1 takes away 100 and leaves -20, so callers must expect health
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData("0.5", 100)]
    [InlineData("-1", -20)]
    public void RecoveryStopsAtFullButHarmNotAtZero(string share, double expected)
    {
        TargetFishing.m_fCurHP = 80;
        BuffProcessor.FishHPChange(share);
        Assert.Equal(expected, TargetFishing.m_fCurHP);
    }

    /// <summary>
    /// Once the guard is lost, neither a new defence of 500 nor the restoring call gets through,
    /// and the 100 set earlier remains.
    /// </summary>
    [Fact]
    public void ALostGuardFreezesTheDefence()
    {
        BuffProcessor.Defense("100");
        BuffProcessor.FishGuard("false");
        BuffProcessor.Defense("500");
        BuffProcessor.RestoreDefense();
        Assert.Equal(100, fish.Defense_Fish);
    }

    /// <summary>
    /// A rule is an operation and a number joined by an underscore, applied here to 3: MUL_2 gives
    /// 6 and ADD_-1.5 gives 1.5. An empty rule, an unknown operation or a missing number leaves the
    /// attribute alone.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("EQ_0", 0)]
    [InlineData("MUL_2", 6)]
    [InlineData("ADD_-1.5", 1.5f)]
    [InlineData("POW_2", 3)]
    [InlineData("EQ", 3)]
    public void NatureRules(string rule, float expected)
    {
        var attribute = 3f;
        NewNatureBuff.Instance.AssignNature(ref attribute, rule);
        Assert.Equal(expected, attribute);
    }

    /// <summary>
    /// OutType turns the difficulty into a key that listNature is sure to hold. DontHave and
    /// unknown names lead to an entry with an empty rule, which changes nothing.
    /// </summary>
    [Theory]
    [InlineData("困难", "EQ_2")]
    [InlineData("普通", "EQ_1.3")]
    [InlineData("DontHave", "")]
    [InlineData("unheard of", "")]
    public void ADifficultyNamesItsNature(string difficulty, string fishRule)
    {
        var natures = new NewNatureBuff { userType = difficulty };
        Assert.Equal(fishRule, natures.listNature[natures.OutType()].ROfI_Fish);
    }

    /// <summary>
    /// The current value is 2 but the starting value is 1. Volcano and Sunshine together take 0.14
    /// of the starting 1, which gives 1.86. The tolerance allows for float rounding.
    /// </summary>
    [Fact]
    public void TheEnvironmentTakesSharesOfTheStartingValue()
    {
        var environment = scene.Add<NewEnvironMonitor>();
        (player.CRL_Person_Original, player.CRL_Person) = (1, 2);
        environment.AllPCTAdd(environment.sceneData.Volcano);
        environment.AllPCTAdd(environment.weatherData.Sunshine);
        Assert.Equal(1.86f, player.CRLPERSON, 0.0001f);
        Assert.Equal(player.AngerSpeed_Person, player.ANGERSPEED);
    }

    /// <summary>
    /// The skills of tackle, person and fish must be set before this adds the monitor, because its
    /// list of skills is already filled when Add returns.
    /// </summary>
    BuffMonitor Fight(params string[] tackleSkills)
    {
        ka_EquipInfo.listSkill = [.. tackleSkills];
        return scene.Add<BuffMonitor>();
    }

    /// <summary>
    /// Reads after the monitor has handled the frame and only then moves the fight time on, so the
    /// first reading belongs to the time the test started with. The game loop itself is not
    /// stepped.
    /// </summary>
    static List<float> Watch(BuffMonitor monitor, int frames, Func<float> read)
    {
        List<float> seen = [];
        for (; seen.Count < frames; TargetFishing.m_iFightTime++)
        {
            monitor.SkillState_Manage();
            seen.Add(read());
        }
        return seen;
    }
}
