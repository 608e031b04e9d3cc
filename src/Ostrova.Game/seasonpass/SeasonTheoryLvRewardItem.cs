namespace Ostrova.Game;

/// <summary>One level of the pass: its standard reward and two advanced ones, each with its claim.</summary>
public class SeasonTheoryLvRewardItem : Component
{
    public const string Empty = "Empty";

    public SeasonTheoryRewardData seasonTheoryRewardData = null!;

    Label lblLv = null!;
    RewardSlot itemSmallStandard = null!;
    RewardSlot itemSmallAdvance1 = null!;
    RewardSlot itemSmallAdvance2 = null!;

    // The notice's cells show the track without its claims.
    public ClickDad? btnRewardStandard;
    Node? goRightStandard;
    ClickDad? btnRewardAdvance;
    Node? goRightAdvance;
    Node goAdvanceLock = null!;

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    public static Piece Row() => Kit.Part(out SeasonTheoryLvRewardItem _, row => row.Layout());

    /// <summary>A level as a column of its three rewards, for a track that scrolls sideways.</summary>
    public static Piece Cell() => Kit.Part(out SeasonTheoryLvRewardItem _, row => row.CellLayout());

    public void Show(SeasonTheoryRewardData level)
    {
        seasonTheoryRewardData = level;
        Init();
    }

    /// <summary>Only the level after a claimed mark offers its claim, so claims go up one level at a time.</summary>
    public void Init()
    {
        if (seasonTheoryRewardData is not { } level)
            return;
        lblLv.Text = LocalizationFishS.Get("ShopItemLevel", level.Lv);
        itemSmallStandard.Fill(level.ItemID1, level.ItemNum1, level.ItemTime1);
        itemSmallAdvance1.Fill(level.ItemID2, level.ItemNum2, level.ItemTime2);
        itemSmallAdvance2.Fill(level.ItemID3, level.ItemNum3, level.ItemTime3);
        goAdvanceLock.Active = !Pass.IsAdvanced();
        if (btnRewardStandard == null || btnRewardAdvance == null || goRightStandard == null || goRightAdvance == null)
            return;

        bool isReached = Pass.Lv >= level.Lv;
        btnRewardStandard.Node.Active = isReached && level.Lv == Pass.NReward + 1;
        goRightStandard.Active = isReached && level.ItemID1 != Empty && Pass.NReward >= level.Lv;
        btnRewardStandard.onClick = _ => SeasonTheoryCtrl.SeasonTheoryNormalRewardCtrl();

        bool isAdvanced = isReached && Pass.IsAdvanced();
        btnRewardAdvance.Node.Active = isAdvanced && level.Lv == Pass.HReward + 1;
        goRightAdvance.Active = isAdvanced && Pass.HReward >= level.Lv;
        btnRewardAdvance.onClick = _ => SeasonTheoryCtrl.SeasonTheoryHighRewardCtrl();
    }

    Piece Layout() =>
        Kit.ListRow(
            Kit.Heading(out lblLv).Font(26).Width(64),
            RewardSlot.Of(out itemSmallStandard),
            Claim(out btnRewardStandard, out goRightStandard),
            Kit.Stack(
                    Kit.Row(8, RewardSlot.Of(out itemSmallAdvance1), RewardSlot.Of(out itemSmallAdvance2)),
                    Kit.Icon("icon_lock", 40).Pin(Side.BottomRight, -2, -2).As(out goAdvanceLock)
                )
                .Width(184),
            Claim(out btnRewardAdvance, out goRightAdvance)
        );

    Piece CellLayout() =>
        Kit.Stack(
            Kit.Picture("kit_row").Named("bg").Fill(),
            Kit.Column(
                gap: 6,
                Kit.Heading(out lblLv).Font(24),
                RewardSlot.Of(out itemSmallStandard, 76),
                Kit.Divider(),
                RewardSlot.Of(out itemSmallAdvance1, 76),
                RewardSlot.Of(out itemSmallAdvance2, 76)
            ),
            Kit.Icon("icon_lock", 34).Pin(Side.BottomRight, 4, 4).As(out goAdvanceLock)
        );

    static Piece Claim(out ClickDad button, out Node claimed) =>
        Kit.Stack(
                Kit.Button(Tone.Primary, "_Mailbox_message_05", out button, 104, 60),
                Kit.Icon("icon_tick", 48).As(out claimed)
            )
            .Size(104, 60);
}

/// <summary>A reward's item in a small cell, or an empty cell. A press on an item opens its details.</summary>
public class RewardSlot : Component
{
    Sprite frame = null!;
    IconItem icon = null!;
    Label count = null!;
    ClickDad details = null!;

    public static Piece Of(out RewardSlot slot, float size = 88) =>
        Kit.Part(
            out slot,
            made => Kit.Cell(out made.frame, out made.icon, out made.count, size).Clickable(out made.details)
        );

    /// <summary>A filled cell takes the frame of its item's grade and always shows the count, a single item too.</summary>
    /// <param name="time">The time value of a time-limited item, for its details.</param>
    /// <param name="isStandard">An empty cell of the standard track takes the lighter frame.</param>
    public void Fill(string itemId, int number, int time = 0, bool isStandard = false)
    {
        bool isEmpty = itemId is "" or SeasonTheoryLvRewardItem.Empty;
        icon.spriteName = isEmpty ? "" : itemId;
        count.Text = isEmpty ? "" : ItemSmallPrefab.CountText(number);
        frame.Picture = isEmpty ? StoreInfoS.arrStrGradeBg[isStandard ? 1 : 0] : StoreInfoS.GradeSprite(itemId);
        details.onClick = isEmpty ? null : _ => ShowDetails(itemId, number, time);
    }

    static void ShowDetails(string itemId, int number, int time)
    {
        var popup = ViewTiny_DropItemShow.Instance;
        popup.Init(itemId, number, ItemShow.Bag, time);
        popup.Show();
    }
}
