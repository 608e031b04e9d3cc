namespace Ostrova.Game;

/// <summary>The features that the server can close for maintenance.</summary>
public enum MtType
{
    Race = -990,
    Friend = -991,
}

/// <summary>The push that closes a feature for maintenance.</summary>
public sealed class Mainten : CommonRes
{
    public override void DoRes(string? content)
    {
        if (ka_Log.Maintain)
            ka_Debugger.Log("PushMainten  resContent : " + content);
        switch ((MtType?)WireJson.TryRead<ResTempClose>(content)?.S)
        {
            case MtType.Friend:
                FriendList.IsMaintain = true;
                break;
            case MtType.Race:
                Race.IsMaintain = true;
                break;
            default:
                ka_Debugger.LogError("push Mainten not do it");
                break;
        }
    }
}
