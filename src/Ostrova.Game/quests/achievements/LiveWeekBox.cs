/*
 * Shows a chest for the week's points, using the claim flow of LiveChest with the weekly record. A
 * locked chest answers a click with a tip naming the points it needs, where LiveBox opens a
 * bubble. Receive stores the new item totals first and then shows what was given.
 */
namespace Ostrova.Game;

/// <summary>A chest for the week's points.</summary>
public class LiveWeekBox : LiveChest
{
    static readonly string[] Pictures = ["BoxStore_Silver", "BoxStore_Purple", "BoxStore_Gold"];
    static readonly Dictionary<string, string> FreeChestNames = new()
    {
        ["le_Box_1"] = "Shop_Box_C_1",
        ["le_Box_2"] = "Shop_Box_B_1",
        ["le_Box_3"] = "Shop_Box_A_1",
    };

    protected override (int Points, Dictionary<string, int> Claims) Record =>
        (ka_UserInfo.UserData.m_LiveWeekInfo.LiveNum, ka_UserInfo.UserData.m_LiveWeekInfo.Reward);

    public static Piece Prototype(out Node node) =>
        Kit.Part(out LiveWeekBox _, box => box.Chest(size: 84)).Prototype(out node);

    public static string GetName(string id)
    {
        // For example, le_Box_2 gives the text of Shop_Box_B_1; an unknown id is logged and gives
        // an empty name.
        if (FreeChestNames.TryGetValue(id, out string? key))
            return LocalizationFishS.Get(key);
        ka_Debugger.Log($"not exist this id :{id}");
        return "";
    }

    public void Init(LivenessRewardsData row, int index) => SetUp(row, Pictures, index);

    protected override void Preview() => CommUIRem.ShowTip2(LocalizationFishS.Get("Active_Treasurechest_01", _LiveNum));

    protected override void Receive(ResLiveReward reply)
    {
        // Equip carries totals that replace the player's amounts, while GiveEquips below is what
        // the popup shows. Either may be null and then counts as empty.
        foreach (var total in reply.Equip ?? [])
            ka_UserInfo.Instance.AddItem_Enhance(total, isReplace: true, "Liveness", total.ID);
        // No close action is needed, since the items have been stored already.
        ViewTiny_MainQuestReward.Instance.Show(
            reply.GiveEquips ?? [],
            isType: 0,
            alpha: false,
            show: false,
            isClickClose: false,
            null
        );
    }
}
