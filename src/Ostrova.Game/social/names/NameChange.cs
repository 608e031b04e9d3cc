/*
 * Sends a nickname to the server and sorts the reply by its state. Success stores the new values
 * and tells the caller, a refused name opens a prompt, a lack of currency goes to the purchase
 * error handling, and any other state is only logged. Neither callback runs after the last two, so
 * a window that waits on them stays open.
 */
namespace Ostrova.Game;

/// <summary>Asks the server for a new nickname and takes in its answer.</summary>
static class NameChange
{
    const string Reason = "ModifyName";

    /// <param name="refused">Runs when the player has dismissed the server's objection to the name.</param>
    public static void Send(string name, Action changed, Action refused) =>
        NetLogin.Send<ResNameSure>(
            new proto.ReqNameModify(new() { ["name"] = name }),
            reply =>
            {
                switch ((StateUnit)reply.State)
                {
                    case StateUnit.OK:
                        // Stored before the callback, because closing the rename window during the
                        // tutorial hands the stored name to the guide.
                        Apply(reply);
                        changed();
                        break;
                    case StateUnit.ERR_NAME:
                        ViewTiny_CommonPrompt.InstantiateSimple("_NameInputError", refused).IsEscape = false;
                        break;
                    case StateUnit.NoJewel or StateUnit.NoGold:
                        KaUtil.DoBuyError(reply.State, reply.Need, Reason);
                        break;
                    default:
                        ka_Debugger.Log("NameSure state : " + reply.State);
                        break;
                }
            }
        );

    static void Apply(ResNameSure reply)
    {
        ka_UserInfo.SetData.m_iNameTimes = reply.Times;
        ka_UserInfo.SetData.m_strName = reply.Name;
        ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, reply.Jewel, Reason);
        KaUtil.UploadInfoByName();
    }
}
