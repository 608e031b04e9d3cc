/*
 * Shows one item in the compare popup and lets the player equip it. Build lays out the panel and
 * assigns the fields inherited from the base class, and OnCreated binds two of the buttons, so
 * they must exist by then. SetItemInfo chooses from the item's state which button or tip is seen.
 * An equip request goes out through Wearing, and its reply reloads the panel, is dropped, or is
 * applied and followed by ActOut.
 */
namespace Ostrova.Game;

/// <summary>One half of the equipment compare popup, in which the rod or reel can be equipped, made or upgraded.</summary>
public sealed class UI_EquipInfo : TacklePanel
{
    const float StrengthHeight = 40;

    /// <summary>How far the attribute rows lie below the top.</summary>
    public const float RowsTop = TackleCard.Height + StrengthHeight + 2 * Comparison.Gap;

    /// <summary>
    /// The compare popup gives its trait caption this height too, so that caption and trait text
    /// stay level.
    /// </summary>
    public const float TraitHeight = 52;

    public OnclickEnhance m_BtnEquipItem = null!;

    protected override int ClipVariant => 0;
    protected override LvUpType RowType => state.NextIsUpgrade ? LvUpType.Upgrade : LvUpType.Synthetic;
    protected override Action? OnLevelRefused => null;

    /// <summary>The upgrade tour wants the item upgraded before it is equipped.</summary>
    bool TourWantsMore =>
        Tut_Switch.sm_bTutUpgrade
        && ka_GameData.GetMainQuestByID(ka_UserInfo.UserData.CurrQuestID)?.m_iPerformTarget > state.m_Equip.UpgLv;

    public static Piece Of(out UI_EquipInfo panel) => Kit.Part(out panel, made => made.Build());

    public override void SetItemInfo()
    {
        base.SetItemInfo();
        // Equipping needs an item that is made and not yet worn. During the upgrade tour the
        // button also waits for the quest's level: with a target of 3 it is hidden at level 2 and
        // shown at level 3.
        m_BtnEquipItem.Node.Active = state.IsMade && !IsEquipItem && !TourWantsMore;
        m_TipEquip.Show(
            IsEquipItem ? StateTip.Equipped
            : state.IsMade ? null
            : "_DontHave"
        );
        // The hand is set only while no mask is held, so later calls leave the present one alone.
        if (Tut_Switch.sm_bTutUpgrade && PreStart.Instance.commonMask == null)
            (PreStart.Instance.commonMask = ViewTiny_HandMask.Instance).NotForcedHand(m_BtnLvUp.Node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(m_BtnEquipItem, () => Wearing.Request(ItemId, OnEquipReply));
        Bind(m_BtnGetItemMethod, () => ShowWays(RoadOut));
    }

    /// <summary>
    /// An expired reply still carries a record, which is stored before Reload so that the panel is
    /// drawn from current data. Refused changes nothing.
    /// </summary>
    void OnEquipReply(ResEquipItem reply)
    {
        if (reply.State == Wearing.Expired)
        {
            CommUIRem.ShowCommonMark("_Bag_SkinExpired");
            Wearing.Store(reply.equip, "ChangeSkin");
            Reload();
        }
        else if (reply.State != Wearing.Refused)
            OnEquipped(reply);
    }

    void OnEquipped(ResEquipItem reply)
    {
        // Must come first: it updates the equipped item and the bag's slots, which the steps after
        // it rely on. ActOut closes the compare popup.
        Wearing.Apply(reply);
        BagTours.CheckWaterGuide();
        ActOut?.Invoke();
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
        MessageCenter.SendMessage(MsgType.BtnClick, new(ViewTiny_NewBag.ItemEquipped, IsAlive));
    }

    Piece Build() =>
        Kit.Column(
            Comparison.Gap,
            BaseItemInfo.Of(out animator),
            Kit.Line(Kit.Caption("_Bag_Power"), Kit.Heading(out lbl_Battle).Tint(Palette.Orange))
                .Height(StrengthHeight),
            AttributeTable.Narrow(out Attributes),
            Kit.Text(out m_EquipAddAbility).Font(20).Tint(Palette.Teal).Height(TraitHeight),
            Kit.Column(2, FragmentBar.Of(out animator.fragments, 26), Kit.Caption(out hint).Font(18).Height(44)),
            Kit.Stack(
                Kit.Stack(CostButton.Of(Tone.Gain, "_Upgrade", TackleCard.Width, out m_BtnLvUp, out m_LvUpNeedMon))
                    .As(out m_LvUpObj),
                Kit.Stack(
                        Kit.Button(Tone.Gain, "_Synthesis", out m_BtnSynth, TackleCard.Width).Named("Make"),
                        Kit.Button(Tone.Secondary, "_HowToGet", out m_BtnGetItemMethod, TackleCard.Width).Named("Ways")
                    )
                    .As(out m_SynthesisObj)
            ),
            Kit.Stack(
                Kit.Button(Tone.Primary, "_Shop_Equip", out m_BtnEquipItem, TackleCard.Width, 72).Named("Equip"),
                StateTip.Of(out m_TipEquip, TackleCard.Width)
            )
        );
}
