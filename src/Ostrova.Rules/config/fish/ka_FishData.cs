/*
 * Holds everything the tables say about a species, filled from one row by the constructor.
 * FishDraw turns its limits and base rewards into a single caught fish, and FishValue looks up
 * what a grade earns per growth step. Numbered columns that belong together are also offered as
 * arrays or lists, in column order, so that callers can index them. The lists are built once at
 * construction, while the array properties are built from the fields on each read.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One fish species: its size, how it fights, what it pays and how it is shown.</summary>
public class ka_FishData
{
    [Column("t1")]
    public int m_iNO;

    [Column("t2", Key = true, Texts = "{0},{0}_BookDesc")]
    public string m_strID = "";

    /// <summary>1 for an ordinary species.</summary>
    [Column("TypeGroup")]
    public int m_iTypeGroup;

    /// <summary>
    /// The upper end of the length range; the lower end is MinLength, from a column of another
    /// naming style.
    /// </summary>
    [Column("t3")]
    public float m_fMaxLength;

    /// <summary>
    /// Must be above zero, because FishDraw divides the maximum by it. With limits of 0.2 and 0.8,
    /// grade 2 and a random part of 0.5, the share is (2 + 0.5) / 5 = 0.5 and the length 0.2 *
    /// 4^0.5 = 0.4.
    /// </summary>
    [Column("minlength")]
    public float MinLength;

    /// <summary>
    /// Must be above zero for the same reason as MinLength.
    /// </summary>
    [Column("minweight")]
    public float MinWeight;

    /// <summary>
    /// The weight is drawn with the same share as the length, so within a species a longer fish is
    /// also a heavier one.
    /// </summary>
    [Column("maxweight")]
    public float MaxWeight;

    /// <summary>Of a fish of the lowest grade, like the two rewards below.</summary>
    [Column("hp")]
    public int HitPoints;

    /// <summary>
    /// FishDraw adds a fifth of this for each grade, rounded to a whole number: 50 becomes 80 at
    /// grade 3.
    /// </summary>
    [Column("gold")]
    public int Gold;

    /// <summary>
    /// Grows by a tenth for each grade: 20 becomes 24 at grade 2.
    /// </summary>
    [Column("exp")]
    public int Exp;

    [Column("t4")]
    public float m_fHalfWidthRatio;

    [Column("t5")]
    public float m_fHalfHeightRatio;

    /// <summary>Rarity, 1 to 5.</summary>
    [Column("t6")]
    public int m_iRareRate;

    [Column("t7")]
    public string m_strCategory = "";

    [Column("t8")]
    public int m_fStamina;

    [Column("t9")]
    public float m_fMinJumpTime;

    [Column("t10")]
    public float m_fMaxJumpTime;

    [Column("t11")]
    public float m_fJumpPercent;

    [Column("t14")]
    public string m_strModel = "";

    [Column("t15")]
    public float m_fModelScale;

    [Column("t16")]
    public float m_fCenterOffsetMin;

    [Column("t17")]
    public float m_fCenterOffsetMax;

    [Column("t18")]
    public float m_fCenterSpeedMin;

    [Column("t19")]
    public float m_fCenterSpeedMax;

    [Column("t20")]
    public float m_fMoveOffsetMin;

    [Column("t21")]
    public float m_fMoveOffsetMax;

    [Column("t22")]
    public float m_fMoveSpeedMin;

    [Column("t23")]
    public float m_fMoveSpeedMax;

    [Column("t24")]
    public float m_fMoveStayTimeMin;

    [Column("t25")]
    public float m_fMoveStayTimeMax;

    [Column("t26")]
    public int m_iZoomInJumpChance;

    [Column("t27")]
    public int m_iZoomInJumpChanceUp;

    /// <summary>With the next one, the cumulative percentages of the three fighting patterns.</summary>
    [Column("t28")]
    public int m_iFightingPattern1;

    /// <summary>
    /// Cumulative, so it should not be below the first. With 30 and 70 the three patterns get 30,
    /// 40 and the remaining 30 percent.
    /// </summary>
    [Column("t29")]
    public int m_iFightingPattern2;

    /// <summary>1 a fish, which may jump, 2 a key, 3 a special item.</summary>
    [Column("t30")]
    public int m_iLandingType;

    [Column("t31")]
    public float m_fJerkingFail_1_Ratio;

    [Column("t32")]
    public float m_fJerkingFail_1_Tension;

    [Column("t33")]
    public float m_fJerkingFail_1_RunAwayDist;

    [Column("t34")]
    public float m_fJerkingFail_2_Ratio;

    [Column("t35")]
    public float m_fJerkingFail_2_Tension;

    [Column("t36")]
    public float m_fJerkingFail_2_RunAwayDist;

    [Column("t37")]
    public int m_iGrowthMinute;

    [Column("t38")]
    public int m_iGrowthMax;

    /// <summary>
    /// The seven columns from here run from grade D to SSS, and each belongs to the grade code at
    /// the same position, m_iGrade1 to m_iGrade7.
    /// </summary>
    [Column("t39")]
    public int m_iGoldPerGrowthD;

    [Column("t40")]
    public int m_iGoldPerGrowthC;

    [Column("t41")]
    public int m_iGoldPerGrowthB;

    [Column("t42")]
    public int m_iGoldPerGrowthA;

    [Column("t43")]
    public int m_iGoldPerGrowthS;

    [Column("t44")]
    public int m_iGoldPerGrowthSS;

    [Column("t45")]
    public int m_iGoldPerGrowthSSS;

    /// <summary>Jewels paid when fully grown, or below 1 for a species that pays gold.</summary>
    [Column("t46")]
    public int m_iGrowthCompleteCash;

    /// <summary>A place's file name, or "0" for none.</summary>
    [Column("t49", Refers = Refers.Place)]
    public string m_strHabitat = "";

    [Column("t57")]
    public float m_fLengthAddition;

    [Column("t58")]
    public float m_fWidthAddition;

    /// <summary>
    /// A code is looked up by value and the first match counts, so two grades with the same code
    /// would both earn the gold of the lower one.
    /// </summary>
    [Column("t59")]
    public int m_iGrade1;

    [Column("t60")]
    public int m_iGrade2;

    [Column("t61")]
    public int m_iGrade3;

    [Column("t62")]
    public int m_iGrade4;

    [Column("t63")]
    public int m_iGrade5;

    [Column("t64")]
    public int m_iGrade6;

    [Column("t65")]
    public int m_iGrade7;

    [Column("t66")]
    public float m_fLoadingFishSize;

    [Column("t67")]
    public float m_fFailedFishSize;

    [Column("t68")]
    public float m_fFishBookFishSize;

    [Column("t69")]
    public float m_fChallengeFishSize;

    [Column("t70")]
    public float m_fFleeDistFactor;

    [Column("t72")]
    public int m_StrengthValue1;

    [Column("t73")]
    public int m_StrengthValue2;

    [Column("t74")]
    public int m_StrengthValue3;

    [Column("t75")]
    public int m_StrengthValue4;

    [Column("t76")]
    public int m_StrengthValue5;

    [Column("t77")]
    public int m_StrengthValue6;

    [Column("t78")]
    public int m_StrengthValue7;

    [Column("vsangerspeed")]
    public float m_fVSAngerSpeed;

    [Column("defend")]
    public float m_fDefend;

    [Column("rofi")]
    public float m_fRofi;

    [Column("vscrl")]
    public float m_fVSCrl;

    [Column("vscrlmultiple")]
    public float m_fVSCrlMultiple;

    [Column("escape")]
    public float m_fEscape;

    [Column("escaperatio")]
    public float m_fEscapeRatio;

    [Column("vsloosentension")]
    public float m_fVSLoosenTension;

    [Column("vsdragtension")]
    public float m_fVSDragTension;

    [Column("vsangerdamage")]
    public float m_fVSAngerDamage;

    [Column("vsangerpostion")]
    public float m_fVSAngerPostion;

    [Column("vsdragdamage")]
    public float m_fVSDragDamage;

    [Column("skill1")]
    public string m_sSkill1 = "";

    [Column("skill2")]
    public string m_sSkill2 = "";

    [Column("skill3")]
    public string m_sSkill3 = "";

    [Column("skill4")]
    public string m_sSkill4 = "";

    [Column("skill5")]
    public string m_sSkill5 = "";

    /// <summary>
    /// The seven scales are copied into m_arrLandScale at construction; a field changed later
    /// leaves the list as it was.
    /// </summary>
    [Column("s0")]
    public float m_fScale0;

    [Column("s1")]
    public float m_fScale1;

    [Column("s2")]
    public float m_fScale2;

    [Column("s3")]
    public float m_fScale3;

    [Column("s4")]
    public float m_fScale4;

    [Column("s5")]
    public float m_fScale5;

    [Column("s6")]
    public float m_fScale6;

    /// <summary>
    /// Kept as text here and copied unparsed into m_arrLandPosition.
    /// </summary>
    [Column("p0")]
    public string m_sPosition0 = "";

    [Column("p1")]
    public string m_sPosition1 = "";

    [Column("p2")]
    public string m_sPosition2 = "";

    [Column("p3")]
    public string m_sPosition3 = "";

    [Column("p4")]
    public string m_sPosition4 = "";

    [Column("p5")]
    public string m_sPosition5 = "";

    [Column("p6")]
    public string m_sPosition6 = "";

    /// <summary>The numbers of the category text; 2 marks a marlin.</summary>
    public List<int> m_arrCategory = [];
    /// <summary>
    /// Index 0 to 6 matches m_fScale0 to m_fScale6, and entry i goes with entry i of
    /// m_arrLandPosition.
    /// </summary>
    public List<float> m_arrLandScale = [];
    public List<string> m_arrLandPosition = [];

    /// <summary>
    /// Leaves numbers at 0 and texts and lists empty. The two landing lists then have no entries,
    /// so indexing them throws until they are assigned.
    /// </summary>
    public ka_FishData() { }

    /// <summary>
    /// Does not itself fill m_arrCategory, which starts as an empty list.
    /// </summary>
    public ka_FishData(Value row)
    {
        // Has to come first, since the lists below copy the values that it puts into the fields.
        Columns.Fill(this, row);
        m_arrLandScale = [m_fScale0, m_fScale1, m_fScale2, m_fScale3, m_fScale4, m_fScale5, m_fScale6];
        m_arrLandPosition =
        [
            m_sPosition0,
            m_sPosition1,
            m_sPosition2,
            m_sPosition3,
            m_sPosition4,
            m_sPosition5,
            m_sPosition6,
        ];
    }

    /// <summary>The codes of the grades D to SSS.</summary>
    public int[] GradeCodes => [m_iGrade1, m_iGrade2, m_iGrade3, m_iGrade4, m_iGrade5, m_iGrade6, m_iGrade7];

    /// <summary>
    /// Must keep the order of GradeCodes, because FishValue finds the position of a code there and
    /// reads the same position here. A code equal to m_iGrade3 is at index 2 and yields
    /// m_iGoldPerGrowthB; an unknown code gives index -1 and so 0 gold.
    /// </summary>
    public int[] GoldPerGrowth =>
        [
            m_iGoldPerGrowthD,
            m_iGoldPerGrowthC,
            m_iGoldPerGrowthB,
            m_iGoldPerGrowthA,
            m_iGoldPerGrowthS,
            m_iGoldPerGrowthSS,
            m_iGoldPerGrowthSSS,
        ];

    /// <summary>
    /// Seven values in column order. Each read makes a new array, so writing to an element does not
    /// change the species.
    /// </summary>
    public int[] StrengthValues =>
        [
            m_StrengthValue1,
            m_StrengthValue2,
            m_StrengthValue3,
            m_StrengthValue4,
            m_StrengthValue5,
            m_StrengthValue6,
            m_StrengthValue7,
        ];

    /// <summary>
    /// Five entries at all times; a skill that the row leaves empty still takes up its position, so
    /// callers have to expect empty texts.
    /// </summary>
    public string[] Skills => [m_sSkill1, m_sSkill2, m_sSkill3, m_sSkill4, m_sSkill5];
}
