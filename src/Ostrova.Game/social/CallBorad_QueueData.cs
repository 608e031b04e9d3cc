/*
 * Keeps two static notice lists that start empty; CreatNewListData leaves them unchanged.
 */
namespace Ostrova.Game;

// TODO(social): the notice lists
public static class CallBorad_QueueData
{
    public static List<CallItemData> CallBoardDatas = [];
    public static List<CallItemData> CanUseBoardDatas = [];

    public static void CreatNewListData() { }
}
