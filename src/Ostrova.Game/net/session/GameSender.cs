/*
 * Holds no state of its own: each property asks its source at every read, and the two fishing
 * callbacks raise and lower the flag in NetLogin.
 */
namespace Ostrova.Game;

/// <summary>Tells the message classes who the player is and which build this is.</summary>
sealed class GameSender : MessageSender
{
    public override int UID => GoUtilS.UID;
    public override int ChannelID => BuildManagerS.GetChannelId();
    public override int ApkVer => BuildManagerS.GetInnerVersion();
    public override long TimeStamp => KaUtil.GetTimeStampL();
    public override string Secret => ServerSecrets.For(AccountX.UID);
    public override bool LoggedIn => NetLogin.IsLogin;

    /// <summary>
    /// The id is AccountX.UID, which Secret also looks up by, and not the UID property, which reads
    /// GoUtilS; taking both from one source keeps id and secret a pair.
    /// </summary>
    public override ReqAccount Account() =>
        new()
        {
            UID = AccountX.UID,
            CID = ChannelID,
            RegInfo = RegistOl.Get_RegInfo(),
            Secret = Secret,
        };

    public override void OnFishingRequested() => NetLogin.IsReqFishing = true;

    public override void OnFishingAnswered()
    {
        NetLogin.IsReqFishing = false;
        ProtocolCtrl.ClearDic();
    }
}
