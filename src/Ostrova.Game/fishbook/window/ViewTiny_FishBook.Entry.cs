namespace Ostrova.Game;

/// <summary>What a species card reports to its page: dark for a pending reward, white for none.</summary>
public enum SprBgMode
{
    BG_WHITE,
    BG_DARK,
}

// The staggered effects on entering a page where rewards wait.
public partial class ViewTiny_FishBook
{
    const float CardGap = 0.25f;
    const float StarsDelay = 0.6f;
    const float BadgesDelay = 1;
    const float BadgeGap = 0.2f;
    const float TourDelay = 0.5f;
    const float PromptSeconds = 0.4f;

    /// <summary>By page: the icons and the badges of the cards with a pending reward.</summary>
    public readonly List<Node>[] m_listWaitRewardTm = ListsByPage<Node>(),
        m_listRewardGoodTm = ListsByPage<Node>();

    /// <summary>By page: the caught cards without a pending reward, and their star counts.</summary>
    public readonly List<ViewItem_BookSub>[] m_listSubBookFishStars = ListsByPage<ViewItem_BookSub>();
    public readonly List<int>[] m_listRewardStars = ListsByPage<int>();

    readonly int[] _arrWaitRewradCount = new int[PageCount];

    public void SetBGMode(int pageIndex, SprBgMode mode) =>
        _arrWaitRewradCount[pageIndex] += mode == SprBgMode.BG_DARK ? 1 : -1;

    public IEnumerator ShowRewardAnima()
    {
        Tween.KillAll(m_tmRewardPromopt);
        m_tmRewardPromopt.FadeTo(1, PromptSeconds);
        yield return Wait.Seconds(PromptSeconds);
        m_tmRewardPromopt.FadeTo(0, PromptSeconds);
    }

    static List<T>[] ListsByPage<T>() => [.. Enumerable.Range(0, PageCount).Select(_ => new List<T>())];

    /// <summary>Goes by index, as the cards add to the lists meanwhile.</summary>
    static IEnumerator OneByOne<T>(List<T> items, float delay, float gap, Action<T, int> play)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (int i = 0; i < items.Count; i++)
        {
            yield return Wait.Seconds(gap);
            play(items[i], i);
        }
    }

    IEnumerator _WaitAnimaShow(int page)
    {
        _CheckDoReward(page);
        yield return Wait.Seconds(TourDelay);
        if (Tut_Switch.sm_bTutBook)
            Tut_Switch.TutBook();
    }

    void _CheckDoReward(int page)
    {
        NewCtrl();
        int index = page - 1;
        if (_arrWaitRewradCount[index] <= 0)
            return;
        View_Masks.Instance.Lock(true);
        var starCounts = m_listRewardStars[index];
        StartRoutine(OneByOne(m_listWaitRewardTm[index], 0, CardGap, (icon, _) => LightUp(icon)));
        StartRoutine(
            OneByOne(
                m_listSubBookFishStars[index],
                StarsDelay,
                CardGap,
                (card, i) => card.PlayStarAnimNew(starCounts[i])
            )
        );
        StartRoutine(
            OneByOne(
                m_listRewardGoodTm[index],
                BadgesDelay,
                BadgeGap,
                (badge, _) => badge.Get<AlphaTween>()!.PlayForward()
            )
        );
        StartRoutine(PlayGradesAndUnlock(index));

        static void LightUp(Node icon)
        {
            icon.Active = true;
            icon.Get<ClipPlayer>()!.Restart(ViewItem_BookSub.IconClip);
        }
    }

    IEnumerator PlayGradesAndUnlock(int pageIndex)
    {
        yield return OneByOne(
            m_listSubBookFishStars[pageIndex],
            StarsDelay,
            CardGap,
            (card, _) => card.PlayGradeAnima()
        );
        View_Masks.Instance.Lock(false);
    }
}
