/*
 * Lists the texts that MessageCenter uses as dictionary keys, so sender and listener must agree on
 * them exactly. A text can differ from its constant's name, as Fishing does with "FishingSuccess";
 * pass the constant, not a literal.
 */
namespace Ostrova.Game;

/// <summary>The names of the events on <see cref="MessageCenter"/>.</summary>
public static class MsgType
{
    public const string LoadEnd = "LoadEnd";
    public const string OpenUI = "OpenUI";
    public const string BtnClick = "BtnClick";
    public const string Buy = "Buy";
    public const string Fishing = "FishingSuccess";
    public const string Casting = "Casting";
    public const string Fail_PopupGift = "Fail_PopupGift";
    public const string CallBack_Pay = "CallBack_Pay";
    public const string GetData = "GetData";
    public const string DataChange = "DataChange";
    public const string Bulletin = "Bulletin";
}
