namespace Ostrova.Server;

/// <summary>
/// What the server's anglers do with one player, worked out from the clock whenever the player asks something: they
/// apply, answer the player's applications, give energy each day, and now and then leave.
/// </summary>
public sealed class AnglerDealings
{
    /// <summary>Seconds before an angler answers an application.</summary>
    public const int AnswerDelay = 20;

    /// <summary>Seconds from the first visit with friends open to the first angler's application.</summary>
    public const int FirstApplicationDelay = 60;

    /// <summary>Seconds between two anglers' applications.</summary>
    public const int ApplicationInterval = 1800;

    /// <summary>Applications from anglers that may wait at once.</summary>
    const int WaitingAtMost = 3;

    /// <summary>Seconds of friendship before an angler's first gift.</summary>
    public const int FirstGiftDelay = 90;

    /// <summary>Days before a fickle angler leaves.</summary>
    public const int FickleDays = 3;

    /// <summary>The applications sent to anglers, by angler, with when they answer.</summary>
    public Dictionary<int, DateTime> Answers = [];

    /// <summary>When an angler next applies; null until the player first comes with friends open.</summary>
    public DateTime? NextApplication;

    /// <summary>Each angler friend's last day of giving, as yyyyMMdd.</summary>
    public Dictionary<int, string> GiftDays = [];

    /// <summary>
    /// Whether the client has fetched its lists since it logged in. The fetch replaces what pushes brought before it, so
    /// the anglers wait for it.
    /// </summary>
    public bool Fetched;

    /// <summary>An angler will answer the player's application.</summary>
    public static void Expect(Context context, int angler) =>
        context.Player.State<AnglerDealings>().Answers[angler] = context.Now.AddSeconds(AnswerDelay);

    [On]
    static void Forget(Context context, LoggingIn _) => context.Player.State<AnglerDealings>().Fetched = false;

    /// <summary>The first fetch with friends open also starts the wait for the first angler's application.</summary>
    [On]
    static void Note(Context context, Replying replying)
    {
        if (replying.Code != DATA_TYPE.GetFriendInfo2)
            return;
        var dealings = context.Player.State<AnglerDealings>();
        dealings.Fetched = true;
        if (context.Player.Save.Base.Level >= context.Tables.FeatureLevel("friend"))
            dealings.NextApplication ??= context.Now.AddSeconds(FirstApplicationDelay);
    }

    [On]
    static void Catch(Context context, OperationDone _)
    {
        Recommendations.Saw(context);
        var dealings = context.Player.State<AnglerDealings>();
        if (!dealings.Fetched || context.Player.Save.Base.Level < context.Tables.FeatureLevel("friend"))
            return;
        dealings.Answer(context);
        dealings.Apply(context);
        dealings.Give(context);
        dealings.Leave(context);
    }

    void Answer(Context context)
    {
        foreach (var (uid, at) in Answers.Where(pair => pair.Value <= context.Now).ToList())
        {
            Answers.Remove(uid);
            var sent = Friendships.SentBy(context.Player.Save);
            if (!sent.ContainsKey(Friendships.Key(uid)) || SimulatedAnglers.Find(context, uid) is not { } angler)
                continue;
            var info = Friendships.InfoOf(context, uid);
            if (angler.Rejects || Friendships.FriendsOf(context.Player.Save).Count >= Friendships.Limit)
            {
                sent.Remove(Friendships.Key(uid));
                context.Push(context.Player.UID, "PushFriendReject", info);
                continue;
            }
            Friendships.Befriend(context, uid);
            info.EndTime = context.NowText;
            context.Push(context.Player.UID, "PushFriendAgree", info);
        }
    }

    void Apply(Context context)
    {
        NextApplication ??= context.Now.AddSeconds(FirstApplicationDelay);
        if (NextApplication > context.Now)
            return;
        NextApplication = context.Now.AddSeconds(ApplicationInterval);

        var save = context.Player.Save;
        var received = Friendships.ReceivedBy(save);
        if (received.Count >= WaitingAtMost || Friendships.FriendsOf(save).Count >= Friendships.Limit)
            return;
        var strangers = SimulatedAnglers
            .All(context)
            .Where(a => !a.Rejects && !Friendships.AreFriends(context, a.UID))
            .Where(a => !received.ContainsKey(Friendships.Key(a.UID)))
            .Where(a => !Friendships.SentBy(save).ContainsKey(Friendships.Key(a.UID)))
            .ToList();
        if (strangers.Count == 0)
            return;
        var angler = strangers[context.Random.Next(strangers.Count)];
        var application = new FriendWA { UID = angler.UID, Time = context.NowText };
        received[Friendships.Key(angler.UID)] = application;
        var info = Friendships.InfoOf(context, angler.UID);
        info.EndTime = application.Time;
        context.Push(context.Player.UID, "PushFriendWait", info);
    }

    void Give(Context context)
    {
        string today = EnergyGifts.Day(context.Now);
        foreach (var friend in AnglerFriends(context))
        {
            if (GiftDays.GetValueOrDefault(friend.UID) == today)
                continue;
            if (DateText.Read(friend.FriendTime).AddSeconds(FirstGiftDelay) > context.Now)
                continue;
            GiftDays[friend.UID] = today;
            EnergyGifts.Deliver(context, friend.UID);
        }
    }

    void Leave(Context context)
    {
        foreach (var friend in AnglerFriends(context))
        {
            if (SimulatedAnglers.Find(context, friend.UID) is not { IsFickle: true })
                continue;
            if (DateText.Read(friend.FriendTime).AddDays(FickleDays) > context.Now)
                continue;
            var info = Friendships.InfoOf(context, friend.UID);
            Friendships.Unfriend(context, friend.UID);
            GiftDays.Remove(friend.UID);
            context.Push(context.Player.UID, "PushFriendDelete", info);
        }
    }

    static List<FriendShip> AnglerFriends(Context context) =>
        [.. Friendships.FriendsOf(context.Player.Save).Values.Where(f => SimulatedAnglers.IsAngler(f.UID))];
}
