/*
 * Holds play counters and achievement flags, each tied by its Column attribute to a short code
 * that serves as its storage key. DataSetFromJson and DataToJsonNew read and write the current
 * form through Columns, which works from those attributes. CompatibleHistoryJson reads an older
 * form, whose keys carry the same numbers behind an "m". A field can therefore be renamed freely,
 * but changing its code cuts it off from data already stored.
 */
namespace Ostrova.Game;

/// <summary>The player's play statistics, which the local backup holds.</summary>
public class ka_FishingPlayData : StandardDataBase
{
    /// <summary>The older form has the columns up to this one.</summary>
    const int LastOlderColumn = 50;

    [Column("t1")]
    public float m_fTotalPlayTime;

    [Column("t2")]
    public int m_nCastingCnt;

    [Column("t3")]
    public int m_nStrengthFailCnt;

    [Column("t4")]
    public int m_nCatchCnt;

    /// <summary>
    /// The codes skip numbers here and further down, so a field's number can't be worked out from
    /// its position in the class.
    /// </summary>
    [Column("t7")]
    public int m_nAchv9ComboX110;

    [Column("t10")]
    public int m_nAchv15ComboX1k;

    [Column("t14")]
    public int m_nAchvGold100w;

    [Column("t15")]
    public bool m_bAchvEquipStar5;

    [Column("t16")]
    public bool m_bAchvEquipStar3;

    [Column("t17")]
    public bool m_bAchvEquipStar4;

    [Column("t22")]
    public int m_nAchvStunSkillX1k;

    [Column("t27")]
    public int m_nAchvDragX1k;

    [Column("t32")]
    public int m_nAchvPutAquaX1k;

    [Column("t38")]
    public int m_nAchvHookFishX1w;

    [Column("t44")]
    public int m_nAchvHookLv4FishX5k;

    [Column("t45")]
    public bool m_bPutBoss_YINGGUANG;

    [Column("t46")]
    public bool m_bPutBoss_TAIYANG;

    [Column("t47")]
    public bool m_bPutBoss_MANYUE;

    [Column("t48")]
    public bool m_bPutBoss_BEIJIAER;

    [Column("t49")]
    public bool m_bPutBoss_ANJIALA;

    /// <summary>
    /// Column 50 is the last one that CompatibleHistoryJson takes from the older form.
    /// </summary>
    [Column("t50")]
    public bool m_bPutBoss_KUSUGUER;

    /// <summary>
    /// From this column on, loading the older form leaves the field at the value it already had.
    /// </summary>
    [Column("t51")]
    public bool m_bPutBoss_TianYaHaiJiao;

    [Column("t52")]
    public bool m_bPutBoss_YaLongWan;

    [Column("t53")]
    public bool m_bPutBoss_WuQiZhouDao;

    [Column("t54")]
    public int m_nSkillCnt;

    [Column("t55")]
    public int m_nBuyGoldCnt;

    [Column("t56")]
    public int m_nBuyAquaCnt;

    [Column("t57")]
    public int m_nRemoveFishCnt;

    [Column("t58")]
    public int m_nSellEquipGetGoldCnt;

    [Column("t59")]
    public int m_nBreakFishViolentCnt;

    [Column("t60")]
    public int m_nPayMoneySucCnt;

    [Column("t61")]
    public bool m_bSecondDayLoginSuc;

    [Column("t62")]
    public bool m_bRotateEarthACirleSuc;

    [Column("t63")]
    public int m_nDamageUpCnt;

    [Column("t64")]
    public int m_nKingBoxTenSuc;

    [Column("t65")]
    public int m_nSliverBoxTenSuc;

    [Column("t66")]
    public int m_iBuyPower;

    [Column("t67")]
    public int m_iEquipUpgradeSuccess;

    [Column("t68")]
    public int m_iFishingFail;

    [Column("t69")]
    public bool m_bIsBossFish1;

    [Column("t70")]
    public bool m_bIsBossFish2;

    [Column("t71")]
    public bool m_bIsBossFish3;

    [Column("t72")]
    public bool m_bIsBossFish4;

    [Column("t73")]
    public bool m_bIsBossFish5;

    [Column("t74")]
    public bool m_bIsBossFish6;

    [Column("t75")]
    public bool m_bIsBossFish7;

    [Column("t76")]
    public bool m_bIsBossFish8;

    [Column("t77")]
    public bool m_bIsBossFish9;

    public override void DataSetFromJson(JSONObject json) => Columns.Fill(this, new(json));

    /// <summary>
    /// Each field is read by its own binding, so numbers and flags take the same path. Loading is a
    /// plain overwrite of columns up to LastOlderColumn.
    /// </summary>
    public override void CompatibleHistoryJson(JSONObject json)
    {
        foreach (var binding in Columns.Of(GetType()))
        {
            // Drops the leading letter and keeps the number: "t14" gives 14, which is then read
            // from key "m14". A code must be one character followed by digits, or the parse
            // throws.
            var number = int.Parse(binding.Column.Code[1..]);
            if (number <= LastOlderColumn)
                binding.Field.SetValue(this, binding.Read(json[$"m{number}"]));
        }
    }

    public override void DataToJsonNew(JSONObject json) => Columns.Write(this, json);

    /// <summary>A new record already holds the defaults.</summary>
    public void SetDefaultData() { }

    /// <summary>The server's save carries none of these counters.</summary>
    public void TestParse(SaveData save) { }
}
