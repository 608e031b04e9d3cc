namespace Ostrova.Game;

/// <summary>A reward cell with a row of stars.</summary>
public class QuestRewardItem : Component
{
    public IconItem mIcon = null!;
    public Sprite mSprBg = null!;
    public Label m_lblRewardCnt = null!;
    public ItemStar mStar = null!;

    public void InitInfo(RewardData reward)
    {
        bool hasGrade = !reward.strIcon.StartsWith("Ie") && reward.strIcon != "D_Kun";
        mIcon.spriteName = reward.strIcon;
        mSprBg.Picture = hasGrade ? StoreInfoS.arrStrGradeBg[reward.iStar - 1] : "equipGold";
        mStar.Star(hasGrade ? reward.iStar : 0);
        m_lblRewardCnt.Text = $"{reward.iCnt}";
    }
}

/// <summary>A plain reward cell: an icon and a count on the frame of its grade.</summary>
public class MainQuestItem : Component
{
    public IconItem Icon = null!;
    public Label Num = null!;
    public Sprite ColorIcon = null!;

    public static Piece Cell(out MainQuestItem item, float size) =>
        Kit.Part(out item, cell => Kit.Cell(out cell.ColorIcon, out cell.Icon, out cell.Num, size));

    public void Init(string id, int count)
    {
        if (id is ItemIds.Exp or ItemIds.Gold or ItemIds.Jewel || StoreItem.CreateStoreItemData(id) is not { } item)
        {
            (ColorIcon.Picture, Icon.spriteName, Num.Text) = ("equipOrange", id, $"x{count}");
            return;
        }
        if (item.m_nGrade is >= 1 and <= StoreInfoS.GradeLegend)
            ColorIcon.Picture = StoreInfoS.GradeSprite(item.m_nGrade);
        Icon.spriteName = item.m_strTuBiao;
        Num.Text = $"x{(IsCounted(id) ? count : 1)}";
    }

    /// <summary>Whether a reward shows its count: fragments, lures and lines do; other gear comes one at a time.</summary>
    public static bool IsCounted(string id) =>
        (
            (ka_PropType[])
                [ka_PropType.PT_DebrisRod, ka_PropType.PT_DebrisReel, ka_PropType.PT_Lure, ka_PropType.PT_Line]
        ).Any(kind => ka_PropCommon.IsExistProp(kind, id));
}
