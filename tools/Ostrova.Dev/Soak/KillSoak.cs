using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The first hour in a process that is killed again and again, and then left to finish it.</summary>
sealed class KillSoak(SoakLaunch launch)
{
    const string WitnessKey = "witness";
    const float LongestLife = 100;
    const float LongestBootLife = 0.6f;

    volatile bool hasLostFrame;

    public static bool Play(SoakLaunch launch) => new KillSoak(launch).Play();

    bool Play()
    {
        bool isDoomed = launch.Number < launch.Run.Size;
        if (isDoomed)
            PlanKill();
        Host.BootToHandOver();
        CheckWhatSurvived();
        if (isDoomed)
            Situation.NotedNewcomer().PlayUntil(() => false);
        FirstHour.Play();
        return App.QuitRequested;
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
