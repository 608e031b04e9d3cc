namespace Ostrova.Game;

/// <summary>What the two questions about skipping the tutorial share: they hold the scene, and tell the server the answer.</summary>
public abstract class SkipPrompt(int openingStep) : IView_Tiny
{
    // The question on screen, which the first reply to a choice closes.
    static SkipPrompt? shown;

    // Set once a reply has taken the player on from the question. A choice made again after a wait that gave up has a
    // reply of its own, which then only sets what the server kept.
    static bool chosen;

    public override void In()
    {
        base.In();
        shown = this;
        chosen = false;
        KaUtil.PressToCastCtrl(false);
        KaUtil.MainQuestCloseCtr();
        CameraSubst.SetFailedBlur(true);
        Report(openingStep);
    }

    public override void Out()
    {
        if (IsDying)
            return;
        base.Out();
        if (shown == this)
            shown = null;
        KaUtil.PressToCastCtrl(true);
        CameraSubst.SetFailedBlur(false);
        KaUtil.MainQuestCtr();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    protected static void Report(int step) => EVT.Tut("GoFishing", $"{step}");

    // Closing comes first, or it would lift the blur that the other question has just set.
    protected void GiveWayTo<T>(int step)
        where T : SkipPrompt
    {
        Report(step);
        Out();
        SingleView<T>.Instance.In();
    }

    protected void Answer(bool skips, Action<ResSkipTut>? then = null) =>
        NetLogin.Send<ResSkipTut>(
            new proto.ReqIsSkipTut(new() { ["IsSkip"] = skips ? "1" : "0" }),
            reply =>
            {
                // The replies come in the order of the presses, so the last is what the server kept last.
                ka_UserInfo.UserData.m_nIsSkipTut = reply.IsSkipTut;
                if (!chosen)
                {
                    chosen = true;
                    PreStart.Instance.OpenMainQuest();
                    shown.OrNull()?.Out();
                    ViewInner_InGame.Instance.In();
                }
                then?.Invoke(reply);
            }
        );
}
