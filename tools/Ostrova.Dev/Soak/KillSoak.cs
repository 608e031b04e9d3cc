using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// The first hour, or a returning angler's day, in a process that is killed again and again, and then left to finish it.
/// The returning angler is also killed on purpose in the midst of a purchase, a wheel's spin, a claim and a move between
/// tanks.
/// </summary>
sealed class KillSoak(SoakLaunch launch)
{
    const string WitnessKey = "witness";
    const float LongestLife = 100;
    const float LongestBootLife = 0.6f;
    const float StrikeWait = 10;

    volatile bool hasLostFrame;

    public static bool Play(SoakLaunch launch) => new KillSoak(launch).Play();

    bool IsReturning => ReturningDay.IsFor(launch.Run);

    bool Play()
    {
        bool isDoomed = launch.Number < launch.Run.Size;
        int moment = launch.Number % (KillMoments.All.Length + 1);
        bool isChosen = isDoomed && IsReturning && moment < KillMoments.All.Length;
        if (isDoomed && !isChosen)
            PlanKill();
        // The card pays once a day: its claim comes on the next one.
        if (isChosen && KillMoments.All[moment].Name == KillMoments.Claim)
            Host.Calendar.Jump(TimeSpan.FromDays(1));
        Host.BootToHandOver(ReturningDay.SaveFor(launch));
        CheckWhatSurvived();
        if (isChosen)
            KillAt(KillMoments.All[moment]);
        if (isDoomed)
            Situation.NotedNewcomer().PlayUntil(() => false);
        ReturningDay.PlayGoalOf(launch.Run);
        return App.QuitRequested;
    }

    // The press's first request is lost, or applied and not answered, and the process dies at the next frame.
    void KillAt((string Name, Action<Player, Action> Reach) moment)
    {
        var player = new Player();
        player.ArriveHome();
        ClearTheHome(player);
        var fate = launch.Random.Next(2) == 0 ? FrameFate.Lost : FrameFate.ReplyLost;
        Situation.Note($"to be killed at the {moment.Name}, {fate}");
        moment.Reach(
            player,
            () =>
            {
                Host.Stepped += () =>
                {
                    if (hasLostFrame)
                        Kill();
                };
                Host.Server.Connections.Fate = request =>
                    request == typeof(proto.ReqHeartBeat) ? FrameFate.Answered : Lose(fate);
            }
        );
        player.Wait(StrikeWait);
        throw player.Failure($"The {moment.Name} sent nothing to the server.");
    }

    // The popups of a login, and the race list while a race runs, go with the back key.
    internal static void ClearTheHome(Player player)
    {
        for (int tries = 0; tries < 10 && IView_Tiny.StackUI.Any(view => view.Running); tries++)
        {
            player.Back();
            player.Wait(1);
        }
    }

    // It strikes between two frames, or at the first request from then on: before it is applied, or before its reply.
    void PlanKill()
    {
        var random = launch.Random;
        var moment = random.NextSingle() * (random.Next(8) == 0 ? LongestBootLife : LongestLife);
        var fate = (FrameFate)random.Next(3);
        Host.Stepped += () =>
        {
            if (Time.RealNow < moment)
                return;
            if (fate == FrameFate.Answered || hasLostFrame)
                Kill();
            Host.Server.Connections.Fate = request =>
                request == typeof(proto.ReqHeartBeat) ? FrameFate.Answered : Lose(fate);
        };
    }

    FrameFate Lose(FrameFate fate)
    {
        hasLostFrame = true;
        return fate;
    }

    void Kill()
    {
        if (PreStart.HasHandedOver)
            launch.Remember(WitnessKey, new Witness(Totals.OfClient(), Due()));
        Log.Info($"soak: killed, with {launch.Recall<Witness>(WitnessKey)}");
        launch.Kill();
    }

    // The next start sells a fish that is landed but not yet sold or kept, and that may bring a new level's jewels.
    static Totals Due()
    {
        var stored = Totals.OfServer();
        if (
            Host.Server.Run(AccountX.UID, context => context.Player.State<CurrentCast>())
            is not { Stage: CastStage.Landed, Fish: { } fish }
        )
            return stored;
        int exp = stored.Exp + fish.RewardExp;
        int levels = ka_GameData.GetLevelByExp(exp) - ka_GameData.GetLevelByExp(stored.Exp);
        return stored with
        {
            Exp = exp,
            Gold = stored.Gold + fish.RewardGold,
            Jewels = stored.Jewels + levels * LevelRewards.Jewels,
        };
    }

    void CheckWhatSurvived()
    {
        var now = Totals.Agreed();
        if (launch.Recall<Witness>(WitnessKey) is not { } before)
            return;
        if (now.IsBehind(before.Told))
            throw new FaultException($"Something acknowledged is lost.\nBefore: {before.Told}\nNow:    {now}");
        if (now with { Energy = 0 } != before.Due with { Energy = 0 })
            throw new FaultException($"The restart has paid or taken something.\nBefore: {before.Due}\nNow:    {now}");
        launch.Remember<Witness?>(WitnessKey, null);
    }

    /// <summary>What the player had been told at the moment of a kill, and what the server owed them.</summary>
    sealed record Witness(Totals Told, Totals Due);
}
