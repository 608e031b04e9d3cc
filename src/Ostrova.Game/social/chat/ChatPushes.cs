// The two chat pushes. The client never shows a line of its own making: the player's own come back this way too.

namespace Ostrova.Game;

/// <summary>A line of the world channel.</summary>
public sealed class ka_ChatPush : CommonRes
{
    public override void DoRes(string? content)
    {
        if (U.parse<ka_ChatPushData?>(content) is not { } line)
        {
            ka_Debugger.LogError("A world chat push holds no line.");
            return;
        }
        ka_UserInfo.AddWorldListData(line);
        ViewTiny_ChatSystem.AddWorldChat(line);
    }
}

/// <summary>A line of the system channel.</summary>
public sealed class ka_SystemChatPush : CommonRes
{
    public override void DoRes(string? content)
    {
        if (U.parse<ka_SysPushData?>(content) is not { } line)
        {
            ka_Debugger.LogError("A system chat push holds no line.");
            return;
        }
        ka_UserInfo.AddSystemListData(line.SysString);
        ViewTiny_ChatSystem.AddSystemChat(line.SysString);
    }
}
