namespace Ostrova.Dev;

/// <summary>
/// Random input, in bursts. Between them a beginner plays for a while, which carries the game on into fights, results
/// and tours. At the end the beginner must be able to get a fish on the hook, and both sides must agree.
/// </summary>
sealed class InputSoak(SoakLaunch launch)
{
    const string MadeKey = "inputs";
    const int LongestBurst = 80;
    const int MostNudges = 8;
    const float LongestSpell = 25;

    /// <summary>A late reply finds its window closed, or another one open.</summary>
    const float LongestDelay = 0.8f;
    const float WayOnSeconds = 300;

    readonly Monkey monkey = new(launch.Random);
    readonly Newcomer newcomer = Situation.NotedNewcomer();

    public static bool Play(SoakLaunch launch) => new InputSoak(launch).Play();

    // The game quits when asked to, as after a change of language; the next launch then goes on.
    bool Play()
    {
        Host.BootToHandOver(launch.IsFirst ? SoakSaves.For(launch.Run.Seed) : null);
        Host.Stepped += StayDespiteExitPrompt;
        int made = launch.Recall<int>(MadeKey);
        while (made < launch.Run.Size && !App.QuitRequested)
        {
            NetworkLine.Delay = launch.Random.Next(3) == 0 ? launch.Random.NextSingle() * LongestDelay : 0;
            for (
                int end = Math.Min(made + 1 + launch.Random.Next(LongestBurst), launch.Run.Size);
                made < end && !App.QuitRequested;
                made++
            )
                monkey.Act();
            Resting.Check(newcomer.Player);
            if (launch.Random.Next(2) == 0)
                PlayFor(launch.Random.NextSingle() * LongestSpell, until: () => false);
        }
        launch.Remember(MadeKey, made);
        NetworkLine.Delay = 0;
        FindWayOn();
        if (!App.QuitRequested)
            Totals.CheckInPlay();
        return App.QuitRequested;
    }

    // Else most launches would end within seconds.
    static void StayDespiteExitPrompt()
    {
        var prompt = ViewTiny_CommonPrompt.Instance;
        if (App.QuitRequested && prompt != null && prompt.m_lblContent.Text == LocalizationFishS.Get("_GameExit"))
            App.QuitRequested = false;
    }

    void PlayFor(float seconds, Func<bool> until)
    {
        var end = Time.RealNow + seconds;
        newcomer.PlayUntil(() => Time.RealNow > end || App.QuitRequested || until());
    }

    // A beginner does not know every window's way out, so the back key and some random input help between the attempts.
    void FindWayOn()
    {
        int casts = ka_UserInfo.UserData.m_nCastingCnt;
        for (var deadline = Time.RealNow + WayOnSeconds; !HasBite() && !App.QuitRequested; )
        {
            if (Time.RealNow > deadline)
                throw newcomer.Player.Failure($"No way to a bite was found in {WayOnSeconds} s.");
            PlayFor(LongestSpell, until: HasBite);
            for (int left = launch.Random.Next(MostNudges); left > 0 && !HasBite() && !App.QuitRequested; left--)
                Nudge();
        }

        bool HasBite() =>
            ka_UserInfo.UserData.m_nCastingCnt > casts
            && FSMManager.Instance != null
            && Ctrl.Session.GetCtrl_R().IsFight();
    }

    void Nudge()
    {
        if (IView_Tiny.StackUI is [] || launch.Random.Next(3) == 0)
        {
            monkey.Act();
            return;
        }
        Situation.Note("back");
        newcomer.Player.Wait(1);
        newcomer.Player.Back();
    }
}
