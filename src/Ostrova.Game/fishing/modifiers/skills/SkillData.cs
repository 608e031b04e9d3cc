/*
 * Declares the built-in skill rows and indexes them by Id. The fields are built by two helpers:
 * While makes a repeatable row that lasts as long as its condition, and Once narrows such a row to
 * a single use of one frame. Init must run before skillArr is read, and it takes whatever the
 * fields hold at that moment. Each row names its condition and its buff as text, so those names
 * must match the ones they are looked up by.
 */
namespace Ostrova.Game;

/// <summary>The built-in skills of players and fish: when each one fires, and which buff it applies.</summary>
public class SkillData
{
    /// <summary>
    /// The countdown of 300 equals timer_Begin, so there is no ready phase. The condition ends the
    /// skill, once m_iFightTime reaches 301.
    /// </summary>
    public tempSkill SkillOne = While("SPEEDING", ESkillManager.FightBegin1Second, "EscapeSpeed", frames: 300);
    /// <summary>
    /// Despite the id, this reacts to a critical hit being shown and not to the use of a skill.
    /// </summary>
    public tempSkill SkillTwo = Once("USESKILL", ESkillManager.CRL, "Skill");
    public tempSkill SkillThree = Once("INDOMITABLE", ESkillManager.UseDrag, "EscapeSpeed");
    public tempSkill SkillFour = Once("CRL", ESkillManager.UseDrag, "PersonCRLUP");
    public tempSkill SkillFive = Once("NEGATIVE", ESkillManager.UseDrag, "RecoverAnger");
    /// <summary>
    /// FishHpDottom holds at half health or less, so with a full health of 1000 this fires at 500.
    /// </summary>
    public tempSkill SkillSix = Once("FISHVSCRL", ESkillManager.FishHpDottom, "FishCRLAdd");
    /// <summary>
    /// Applied on every frame in Begin while m_iFightTime is below 181, so its buff must stand
    /// being applied repeatedly.
    /// </summary>
    public tempSkill SkillSeven = While("MORALE", ESkillManager.FightBegin3Second, "PersonDGMUP");
    public tempSkill SkillEight = Once("FINALBATTLE", ESkillManager.FishHpDottom, "DGMTension");
    public tempSkill SkillNine = Once("DISTURBED", ESkillManager.FishHpDottom, "Disturbed");
    /// <summary>
    /// FishHpMoreDottom is the lower of the two low-health limits: 5%, or 50 out of 1000.
    /// </summary>
    public tempSkill SkillTen = Once("TOUGH", ESkillManager.FishHpMoreDottom, "RecoverAnger");
    public tempSkill SkillEleven = Once("GUARD", ESkillManager.FishHpDottom, "Guard");
    /// <summary>
    /// Although the condition holds for 300 frames, the single use is spent at the start and the
    /// buff is restored after one frame.
    /// </summary>
    public tempSkill SkillTwelve = Once("GUARDLOSE", ESkillManager.FightBegin1Second, "GuardLose");
    public tempSkill SkillThirteen = Once("BREAKCOMBO", ESkillManager.Counter, "BreakePersonCombo");
    public tempSkill SkillFourteen = While("ALLDMGDOWN", ESkillManager.UseDrag, "DefenseAdd");
    public tempSkill SkillFifteen = Once("FIREBEHAVIOR", ESkillManager.FishHpDottom, "EscapeSpeed");
    /// <summary>
    /// Applies again on each new counter, unlike the rows made with Once for the same condition.
    /// </summary>
    public tempSkill SkillSixteen = While("HEEOIC", ESkillManager.Counter, "EscapeSpeed");
    public tempSkill SkillSeventeen = Once("BLINDNESS", ESkillManager.Counter, "Blindness");
    public tempSkill SkillEighteen = Once("FALLDOWN", ESkillManager.Counter, "Falldown");
    public tempSkill SkillNineteen = While("CUT", ESkillManager.FishHpDottom, "cut");
    public tempSkill SkillTwenty = While("EYEING", ESkillManager.Counter, "eyeing");
    public tempSkill SkillTwentyOne = Once("HIDE", ESkillManager.FightBegin1Second, "hide");
    public tempSkill SkillTwentyTwo = Once("LEISURE", ESkillManager.FishNormal, "Leisure");
    /// <summary>
    /// Evaluating this condition also advances the shared critical-hit window by a frame. A second
    /// skill with the same condition would advance it twice per frame and shorten the window.
    /// </summary>
    public tempSkill SkillTwentyThree = Once("KO", ESkillManager.CRLByFixedTime, "ko");
    public tempSkill SkillTwentyFour = Once("STABILIZE", ESkillManager.Counter, "Stabilize");
    public tempSkill SkillTwentyFive = Once("COUNTERANGER", ESkillManager.Counter, "CounterAnger");
    public tempSkill SkillTwentySix = Once("HIGHDROPBLOOD", ESkillManager.FightBegin1Second, "HighDropBlood");
    public tempSkill SkillTwentySeven = Once("DOUBLEANGER", ESkillManager.FightBegin1Second, "DoubleAnger");
    /// <summary>
    /// The condition is true from the start of a fight until the anger skill is first used, so the
    /// buff is on from the beginning.
    /// </summary>
    public tempSkill SkillTwentyEight = While("SUPERFISHBEGIN", ESkillManager.UseCount_1, "SuperFishBegin");
    public tempSkill SkillTwentyNine = Once("FONE", ESkillManager.FishHpMoreDottom, "SuperRecover");
    public tempSkill SkillThirty = While("FTWO", ESkillManager.UseDrag, "MinRecover");
    public tempSkill SkillThirtyOne = Once("FTHREE", ESkillManager.UseSkill, "EscapeSpeedThree");
    public tempSkill SkillThirtyTwo = Once("PONE", ESkillManager.FishHpDottom, "CRLAndMUL");
    /// <summary>
    /// The condition covers only fight times below 3, so the skill has to be stepped within those
    /// first frames to fire.
    /// </summary>
    public tempSkill SkillThirtyThree = Once("PTWO", ESkillManager.FightBegin, "ROFIGOGO");
    /// <summary>
    /// Fires when less than a fifth of the maximum distance is left.
    /// </summary>
    public tempSkill SkillThirtyFour = Once("PTHREE", ESkillManager.LineWarning, "FishStunTen");
    public tempSkill SkillThirtyFive = While("PFOUR", ESkillManager.UseDrag, "AngerSpeedUP");

    public Dictionary<string, tempSkill> skillArr = [];

    /// <summary>
    /// A new skill needs a field and a place in this array; without the latter it never gets into
    /// skillArr.
    /// </summary>
    public void Init()
    {
        tempSkill[] rows =
        [
            SkillOne,
            SkillTwo,
            SkillThree,
            SkillFour,
            SkillFive,
            SkillSix,
            SkillSeven,
            SkillEight,
            SkillNine,
            SkillTen,
            SkillEleven,
            SkillTwelve,
            SkillThirteen,
            SkillFourteen,
            SkillFifteen,
            SkillSixteen,
            SkillSeventeen,
            SkillEighteen,
            SkillNineteen,
            SkillTwenty,
            SkillTwentyOne,
            SkillTwentyTwo,
            SkillTwentyThree,
            SkillTwentyFour,
            SkillTwentyFive,
            SkillTwentySix,
            SkillTwentySeven,
            SkillTwentyEight,
            SkillTwentyNine,
            SkillThirty,
            SkillThirtyOne,
            SkillThirtyTwo,
            SkillThirtyThree,
            SkillThirtyFour,
            SkillThirtyFive,
        ];
        // Throws on a duplicate Id, so two rows cannot silently replace each other.
        skillArr = rows.ToDictionary(row => row.Id);
    }

    /// <summary>A skill that fires once in a fight and holds for one frame.</summary>
    static tempSkill Once(string id, ESkillManager condition, string buff) =>
        While(id, condition, buff) with
        {
            timer_End = 0,
            TriggerCount = 1,
        };

    /// <summary>A skill that holds for as long as its condition does, any number of times.</summary>
    static tempSkill While(string id, ESkillManager condition, string buff, int frames = 1) =>
        new()
        {
            Id = id,
            timer_All = frames,
            timer_Begin = frames,
            timer_End = tempSkill.Unlimited,
            BuffId = buff,
            BuffOdds = 100,
            TriggerCount = tempSkill.Unlimited,
            BuffA1 = condition.ToString(),
            BuffA2 = BuffMonitor.DONTHAVE,
            BuffA3 = BuffMonitor.DONTHAVE,
            ActionCount = 1,
        };
}
