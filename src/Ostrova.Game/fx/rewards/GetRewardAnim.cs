/*
 * Chooses a panel for a reward by its source and type, places it and starts it.
 * ShowRewardAnitmation leads to Show, which attaches the panel to a new copy of the template, and
 * then to Init, which runs the sequence; the panel destroys its own node at the end. GiftIndex is
 * the state kept between calls, and it spreads successive first-purchase rewards over a row.
 */
namespace Ostrova.Game;

public enum RewardType_
{
    /// <summary>
    /// The explicit -1 lets the real types count from 0.
    /// </summary>
    Null = -1,
    Jewel,
    Gold,
    Level,
    Exp,
    HeadIcon,
    Energy,
    Bag,
}

public enum RewardSource
{
    JewelStore,
    FirstPayGift,
    ChestBox,
    Other,
}

/// <summary>Shows one reward large, and then shrinks it into its counter.</summary>
public static class GetRewardAnim
{
    public const string TemplatePath = "View/VTiny/Viewtiny_GetRewardAnimation";

    const int GiftSlots = 4;
    const int GiftSpacing = 100;

    static readonly SerialClass GiftTiming = new() { Remain_Time = 0.6f };
    static readonly SerialClass StoreTiming = new() { Remain_Time = 1.2f };

    /// <summary>The next place in the row of first-purchase rewards.</summary>
    public static int GiftIndex { get; private set; }

    /// <summary>
    /// The action is handed to jewel panels only, so a caller cannot rely on it for gold, bag items
    /// or a chest. RewardSource.Other shows nothing.
    /// </summary>
    public static void ShowRewardAnitmation(
        int RewardCount,
        RewardType_ rt,
        RewardSource rs,
        string itemname,
        Action? act
    )
    {
        switch (rs)
        {
            case RewardSource.ChestBox:
                Show(new GiveBagItemAnim(), new(0, 100, 0)).Init(0, itemname, new(), chestBox: true);
                break;
            case RewardSource.JewelStore:
                Show(new GiveJewelAnim { SpriteName = itemname, Act_PlayOverThen = act }, default)
                    .Init(RewardCount, "", StoreTiming, chestBox: false);
                break;
            case RewardSource.FirstPayGift:
                ShowGift(RewardCount, rt, itemname, act);
                // The place moves on even when the type has no panel, which leaves a gap in the
                // row. After the fourth reward it returns to 0.
                GiftIndex = (GiftIndex + 1) % GiftSlots;
                break;
        }
    }

    public static Node Inst() => Resources.Instantiate(TemplatePath, UISceneManager.IViewTiny);

    /// <summary>The place of one item in a centred row.</summary>
    public static Vector3 SetItemPosition(int index, int itemcount, int distance) =>
        new((index - (itemcount - 1) / 2f) * distance, 0, 0);

    static void ShowGift(int count, RewardType_ type, string item, Action? onRise)
    {
        GiveGiftAnim? panel = type switch
        {
            RewardType_.Bag => new GiveBagItemAnim(),
            RewardType_.Gold => new GiveGoldAnim(),
            RewardType_.Jewel => new GiveJewelAnim { Act_PlayOverThen = onRise },
            _ => null,
        };
        // The four places lie at -150, -50, 50 and 150. A bag item passes a count of 0 in place of
        // its own.
        if (panel != null)
            Show(panel, SetItemPosition(GiftIndex, GiftSlots, GiftSpacing))
                .Init(type == RewardType_.Bag ? 0 : count, item, GiftTiming, chestBox: false);
    }

    static GiveGiftAnim Show(GiveGiftAnim panel, Vector3 position)
    {
        // The position has to be set before Init runs, because Init moves the node there.
        panel.InitPanelPosition = position;
        return Inst().Attach(panel);
    }
}
