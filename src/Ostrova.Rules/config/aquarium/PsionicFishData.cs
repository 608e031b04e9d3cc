/*
 * Reads one psionic fish from a very wide row and reshapes its star columns into a list with one
 * entry for each star. The constructor fills the flat fields, and Star then packs six of them into
 * an entry and works out the most that a producer can yield. The Star1MaxEffect to Star6MaxEffect
 * properties read that result back from the list.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>A psionic fish and what it gives at each of its six stars.</summary>
public class PsionicFishData
{
    [Column("t1")]
    public int Id;

    /// <summary>1 a producer, any other a battle fish.</summary>
    [Column("t2")]
    public int Type;

    [Column("t3")]
    public int Initialstar;

    [Column("t4", Key = true, Texts = "{0}")]
    public string FishId = "";

    [Column("t5")]
    public int Collect;

    [Column("t6", Refers = Refers.Item)]
    public string FishDebrisID = "";

    /// <summary>What a producer makes, or the attribute that a battle fish raises.</summary>
    [Column("t7")]
    public int StarType;

    /// <summary>
    /// Each star takes six columns in the same order: experience, item count, time, longest time,
    /// effect, level. Star n begins at column t(8 + 6 × (n - 1)), so star 3 begins at t20 and star
    /// 6 ends at t43.
    /// </summary>
    [Column("t8")]
    public int Star1Exp;

    [Column("t9")]
    public int Star1Item;

    [Column("t10")]
    public int Star1Time;

    [Column("t11")]
    public int Star1MaxTime;

    [Column("t12")]
    public int Star1Effect;

    [Column("t13")]
    public int Star1Lv;

    [Column("t14")]
    public int Star2Exp;

    [Column("t15")]
    public int Star2Item;

    [Column("t16")]
    public int Star2Time;

    [Column("t17")]
    public int Star2MaxTime;

    [Column("t18")]
    public int Star2Effect;

    [Column("t19")]
    public int Star2Lv;

    [Column("t20")]
    public int Star3Exp;

    [Column("t21")]
    public int Star3Item;

    [Column("t22")]
    public int Star3Time;

    [Column("t23")]
    public int Star3MaxTime;

    [Column("t24")]
    public int Star3Effect;

    [Column("t25")]
    public int Star3Lv;

    [Column("t26")]
    public int Star4Exp;

    [Column("t27")]
    public int Star4Item;

    [Column("t28")]
    public int Star4Time;

    [Column("t29")]
    public int Star4MaxTime;

    [Column("t30")]
    public int Star4Effect;

    [Column("t31")]
    public int Star4Lv;

    [Column("t32")]
    public int Star5Exp;

    [Column("t33")]
    public int Star5Item;

    [Column("t34")]
    public int Star5Time;

    [Column("t35")]
    public int Star5MaxTime;

    [Column("t36")]
    public int Star5Effect;

    [Column("t37")]
    public int Star5Lv;

    [Column("t38")]
    public int Star6Exp;

    [Column("t39")]
    public int Star6Item;

    [Column("t40")]
    public int Star6Time;

    [Column("t41")]
    public int Star6MaxTime;

    [Column("t42")]
    public int Star6Effect;

    [Column("t43")]
    public int Star6Lv;

    /// <summary>
    /// Index 0 is star 1, so a star's entry stands at its number less one.
    /// </summary>
    public List<PSFishEveryStar> FishStar;

    public PsionicFishData(Value row)
    {
        // Must come before the list is built: Star reads Type as well as its arguments, and with
        // Type still 0 each maximum would be 0.
        Columns.Fill(this, row);
        FishStar =
        [
            Star(Star1Exp, Star1Item, Star1Time, Star1MaxTime, Star1Effect, Star1Lv),
            Star(Star2Exp, Star2Item, Star2Time, Star2MaxTime, Star2Effect, Star2Lv),
            Star(Star3Exp, Star3Item, Star3Time, Star3MaxTime, Star3Effect, Star3Lv),
            Star(Star4Exp, Star4Item, Star4Time, Star4MaxTime, Star4Effect, Star4Lv),
            Star(Star5Exp, Star5Item, Star5Time, Star5MaxTime, Star5Effect, Star5Lv),
            Star(Star6Exp, Star6Item, Star6Time, Star6MaxTime, Star6Effect, Star6Lv),
        ];
    }

    public int Star1MaxEffect => FishStar[0].StarMaxEffect;
    public int Star2MaxEffect => FishStar[1].StarMaxEffect;
    public int Star3MaxEffect => FishStar[2].StarMaxEffect;
    public int Star4MaxEffect => FishStar[3].StarMaxEffect;
    public int Star5MaxEffect => FishStar[4].StarMaxEffect;
    public int Star6MaxEffect => FishStar[5].StarMaxEffect;

    /// <summary>
    /// The maximum counts whole steps only, because the integer division is done first: an effect
    /// of 10, a time of 60 and a longest time of 150 give 10 × 2 = 20, not 25. A longest time below
    /// one step gives 0. The test on time also prevents a division by zero, and a fish that is not
    /// a producer gets 0.
    /// </summary>
    PSFishEveryStar Star(int exp, int item, int time, int maxTime, int effect, int level) =>
        new()
        {
            StarExp = exp,
            StarItem = item,
            StarTime = time,
            StarMaxTime = maxTime,
            StarEffect = effect,
            StarLv = level,
            StarMaxEffect = Type == 1 && time > 0 ? effect * (maxTime / time) : 0,
        };
}
