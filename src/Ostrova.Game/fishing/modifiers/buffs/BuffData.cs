/*
 * Defines the built-in buffs as rows of an id and one or two factors with their values, and
 * indexes them by id. BuffMonitor calls Init once on creation, then looks up the buff a skill
 * names and subscribes each of its factors with BuffProcessor. Values stay text until a factor's
 * method reads them as a number, a switch or a rule name, so a mistyped one compiles without
 * complaint.
 */
using static Ostrova.Game.EBuffProcessor;

namespace Ostrova.Game;

/// <summary>The built-in buffs: what each does to the fight while its skill is active.</summary>
public class BuffData
{
    public tempBuff buff_One = Row("RecoverAnger", Recover, "0.5");
    public tempBuff buff_Two = Row("Skill", AngerSpeed, "3");
    public tempBuff buff_Three = Row("DefenseAdd", Defense, "500");
    public tempBuff buff_Four = Row("PersonCRLUP", CRLUP, "0.3");
    public tempBuff buff_Five = Row("FishCRLAdd", ByCRL, "0.2");
    public tempBuff buff_Six = Row("PersonDGMUP", DGMUP, "1000");
    /// <summary>
    /// Both factors run under the same skill. BuffMonitor builds the subscription key from the
    /// skill's id and the factor's name, so the two factors of a row should differ.
    /// </summary>
    public tempBuff buff_Seven = Row("DGMTension", DGMUP, "500", TensionUp, "1");
    /// <summary>
    /// Lowering is written as a negative amount, since the factor methods add the value to the
    /// starting one.
    /// </summary>
    public tempBuff buff_Eight = Row("Disturbed", Defense, "-10");
    public tempBuff buff_Nine = Row("Tough", ByCRL, "10");
    public tempBuff buff_Ten = Row("Guard", Defense, "100");
    /// <summary>
    /// The value is the state to store, not whether the buff is on: BuffProcessor.FishGuard copies
    /// the switch into Guard, where false blocks the defensive factors.
    /// </summary>
    public tempBuff buff_Eleven = Row("GuardLose", FishGuard, "false");
    public tempBuff buff_Twelve = Row("BreakePersonCombo", DelPersonCombo, "true");
    public tempBuff buff_Thirteen = Row("AllDMGDown", AngerDamage, "-100", DGMUP, "-300");
    public tempBuff buff_Fourteen = Row("Blindness", Blindness, "true");
    public tempBuff buff_Fifteen = Row("Falldown", TakeUpSpeed, "-0.2", DGMUP, "-3");
    public tempBuff buff_Sixteen = Row("cut", CRLUP, "1", CRLMultiple, "2");
    public tempBuff buff_Seventeen = Row("eyeing", AngerDamage, "50000");
    public tempBuff buff_Eighteen = Row("hide", CantCounter, "false");
    public tempBuff buff_Nineteen = Row("Leisure", DGMUP, "500");
    public tempBuff buff_Twenty = Row("ko", ROfI, "50");
    public tempBuff buff_TwentyOne = Row("Stabilize", TensionCantDown, "true");
    public tempBuff buff_TwentyTwo = Row("EscapeSpeed", EscapeSpeed, "1");
    public tempBuff buff_TwentyThree = Row("CounterAnger", AngerDown, "-15");
    public tempBuff buff_TwentyFour = Row("HighDropBlood", HighDropBlood, "true");
    public tempBuff buff_TwentyFive = Row("DoubleAnger", DoubleAnger, "true");
    public tempBuff buff_TwentySix = Row("SuperFishBegin", FishIsSuper, "true");
    /// <summary>
    /// Has the same factor and value as RecoverAnger but its own id, so either can be tuned without
    /// moving the other.
    /// </summary>
    public tempBuff buff_TwentySeven = Row("SuperRecover", Recover, "0.5");
    public tempBuff buff_TwentyEight = Row("MinRecover", Recover, "0.2");
    public tempBuff buff_TwentyNine = Row("EscapeSpeedThree", EscapeSpeed, "100");
    public tempBuff buff_Thirty = Row("CRLAndMUL", CRLDouble, "true", CRLMulDouble, "true");
    public tempBuff buff_ThirtyOne = Row("ROFIGOGO", ROfIDouble, "true");
    /// <summary>
    /// BuffProcessor.ChangeFishState parses this text as an FSMRule and throws if no such name
    /// exists, so renaming the rule means changing it here too.
    /// </summary>
    public tempBuff buff_ThirtyTwo = Row("FishStunTen", ChangeFishState, "StunCycle_R");
    public tempBuff buff_ThirtyThree = Row("AngerSpeedUP", AngerSpeed, "100");

    /// <summary>
    /// Empty until Init has run; BuffMonitor.SkillAdd drops a skill with a warning when its buff is
    /// not found here.
    /// </summary>
    public Dictionary<string, tempBuff> buffArr = [];

    /// <summary>
    /// A new row has to be added to this list as well as declared above, or no skill can find it.
    /// </summary>
    public void Init()
    {
        tempBuff[] rows =
        [
            buff_One,
            buff_Two,
            buff_Three,
            buff_Four,
            buff_Five,
            buff_Six,
            buff_Seven,
            buff_Eight,
            buff_Nine,
            buff_Ten,
            buff_Eleven,
            buff_Twelve,
            buff_Thirteen,
            buff_Fourteen,
            buff_Fifteen,
            buff_Sixteen,
            buff_Seventeen,
            buff_Eighteen,
            buff_Nineteen,
            buff_Twenty,
            buff_TwentyOne,
            buff_TwentyTwo,
            buff_TwentyThree,
            buff_TwentyFour,
            buff_TwentyFive,
            buff_TwentySix,
            buff_TwentySeven,
            buff_TwentyEight,
            buff_TwentyNine,
            buff_Thirty,
            buff_ThirtyOne,
            buff_ThirtyTwo,
            buff_ThirtyThree,
        ];
        // ToDictionary throws on a repeated id, so a duplicate stops the setup instead of
        // replacing a row.
        buffArr = rows.ToDictionary(row => row.Id);
    }

    /// <summary>
    /// Leaving out the second factor marks it as DontHave and sets the count to 1. "Recover" at
    /// "0.5" alone thus counts 1, while DGMTension with DGMUP and TensionUp counts 2. The third
    /// slot stays unused in either case.
    /// </summary>
    static tempBuff Row(
        string id,
        EBuffProcessor first,
        string firstValue,
        EBuffProcessor second = DontHave,
        string secondValue = ""
    ) =>
        new()
        {
            Id = id,
            Factor_One = first.ToString(),
            value_One = firstValue,
            Factor_Two = second.ToString(),
            value_Two = secondValue,
            Factor_Three = nameof(DontHave),
            value_Three = "",
            FactorCount = second == DontHave ? 1 : 2,
        };
}
