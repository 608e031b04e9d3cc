/*
 * Collects what the equipped rod, reel, line and lure contribute, and keeps two damage values for
 * the running fight. ka_EquipInfo.ResetEquipAttrSet creates a new set and hands each item to
 * EquipProp, which keeps the row and, for a rod or reel, fills the matching half and then applies
 * the extra attributes. GetStunDGM and GetDragDGM work apart from this: they read the static fight
 * state and store their result here.
 */
namespace Ostrova.Game;

/// <summary>The attributes of one equipped set, before the place and the fish are taken into account.</summary>
public partial class ka_EquipAbilityInfo
{
    /// <summary>
    /// Takes the place of a missing skin, so that skin values can be added without null checks. One
    /// instance serves all sets and must not be changed.
    /// </summary>
    static readonly EquipSkinData NoSkin = new();

    public readonly TackleAttributes Rod = new();
    public readonly TackleAttributes Reel = new();

    public ka_PropData_Rod? rodData;
    public ka_PropData_Reel? reelData;
    public ka_PropData_Line? lineData;
    public ka_PropData_Lure? lureData;

    /// <summary>The extra-attribute codes of rod and reel, in the order applied.</summary>
    public readonly List<string> listArr = [];
    public readonly List<string> listSkill = [];

    public float RodCrlmultiple;
    public float ReelTakeUpSpeed;

    /// <summary>
    /// An empty slot gives an empty id, and the item numbers further down give 0 for it.
    /// </summary>
    public string rodID => rodData?.m_strID ?? "";
    public string reelID => reelData?.m_strID ?? "";
    public string lineID => lineData?.m_strID ?? "";
    public string lureID => lureData?.m_strID ?? "";

    public float RodLen => rodData?.m_fLen ?? 0;
    /// <summary>
    /// The cast drops the fraction, so 80.9 becomes 80.
    /// </summary>
    public int LineBaseLen => (int)(lineData?.m_fLen ?? 0);
    public float LureWeightBonus => lureData?.m_fFishWeightAdd ?? 0;
    public float LureRareBonus => lureData?.m_fFishRareAdd ?? 0;
    public float LureDilicious => lureData?.m_iDelicious ?? 0;

    /// <summary>The anger damage against the current fish, as <see cref="GetStunDGM"/> last computed it.</summary>
    public float UserStunDGM { get; set; }

    /// <summary>The drag damage against the current fish, as <see cref="GetDragDGM"/> last computed it.</summary>
    public float UserDragDGM { get; set; }

    /// <summary>Takes in one item. Skin, extra attributes and skills count only for rods and reels.</summary>
    public void EquipProp(
        ka_PropData? row,
        ka_PropType kind,
        Dictionary<string, string>? attributes,
        Dictionary<string, string>? skills,
        int upgrade,
        EquipSkinData? skin
    )
    {
        // A missing row leaves the slot and the lists as they were.
        if (row == null)
            return;

        skin ??= NoSkin;
        switch (kind)
        {
            // The kind must match the type of the row, or the cast throws.
            case ka_PropType.PT_Rod:
                rodData = (ka_PropData_Rod)row;
                RodCrlmultiple = rodData.m_fCrlmultiple + skin.CrlMultiple;
                FillHalf(isRod: true);
                break;
            case ka_PropType.PT_Reel:
                reelData = (ka_PropData_Reel)row;
                ReelTakeUpSpeed = reelData.takeUpSpeed + skin.takeUpSpeed;
                FillHalf(isRod: false);
                break;
            case ka_PropType.PT_Lure:
                lureData = (ka_PropData_Lure)row;
                break;
            case ka_PropType.PT_Line:
                lineData = (ka_PropData_Line)row;
                break;
        }

        void FillHalf(bool isRod)
        {
            (isRod ? Rod : Reel).Fill(row, skin, upgrade);
            RodAndReel_OptionCtrl(isRod, attributes ?? []);
            RodAndReel_SkillCtrl(skills ?? []);
        }
    }

    public void RodAndReel_OptionCtrl(bool isRod, Dictionary<string, string> attributes)
    {
        foreach (var (code, levelKey) in attributes)
        {
            // Codes are added, not replaced: a second rod given to the same set would leave the
            // first rod's codes in the list, so changed equipment needs a new set.
            listArr.Add(code);
            (isRod ? Rod : Reel).ApplyOption(code, levelKey);
        }
    }

    /// <summary>
    /// Keeps only the keys; a skill found on both rod and reel appears twice.
    /// </summary>
    public void RodAndReel_SkillCtrl(Dictionary<string, string> skills) => listSkill.AddRange(skills.Keys);

    /// <summary>
    /// Must be called again when the person, fish or stun values change, as UserStunDGM keeps the
    /// old result until then.
    /// </summary>
    public void GetStunDGM()
    {
        var person = NewPersonData.Instance;
        float damage = (person.ANGERDAMAGE + ka_EquipInfo.m_fAngerDamage) * NewFishData.Instance.VSAngerDamage_Fish;
        // With 30 + 20 and a fish factor of 0.5 the damage is 25; once the stun value reaches the
        // threshold, a multiplier of 2 makes it 50.
        if (ka_FightingInfo.m_fCurStunValue >= ka_FightingInfo.m_fStunMaxDMG_Two)
            damage *= person.DoubleAngerMultiply;
        UserStunDGM = Math.Max(damage, 0);
    }

    /// <summary>
    /// Works like GetStunDGM without the threshold: (10 + 5) * 2 gives 30, and a negative product
    /// is stored as 0.
    /// </summary>
    public void GetDragDGM()
    {
        float damage = NewPersonData.Instance.DRAGDAMAGE + ka_EquipInfo.m_fdragdamage;
        UserDragDGM = Math.Max(damage * NewFishData.Instance.VSDragDamage_Fish, 0);
    }
}
