/*
 * Fills the catch card and drives the fish book's progress. _InfoLoad writes grade, name, weight,
 * fight time, rewards and growth, and may announce a notable catch to other players. For the book,
 * _fishBookCtrl first shows the count without this catch; _playNewFishAnim then plays its clips
 * and calls FishBookCtrl, which shows the new count and sets the flag that lets ShowPercentAnima
 * move the bar.
 */
namespace Ostrova.Game;

// The card: name, stars, weight, time and rewards; and the progress of the fish book.
public abstract partial class CatchWindow
{
    protected const int WasteGroup = 10;
    protected const int GreenFestivalGroup = 150;

    const int CrabGroup = 137;
    const int SpecialCatchLimit = 50;
    const int GrowthFactor = 10;
    const int CatchBulletin = 4;
    const string UnannouncedFish = "Fish_01_01_02";
    const float FillStepSeconds = 0.002f;
    const float FillStep = 0.033f;

    /// <summary>
    /// Now and Old hold numbers of species, not shares; ShowBookCount divides by the size of the
    /// page.
    /// </summary>
    float m_fPercentNow,
        m_fPercentOld,
        m_fPercentFill,
        m_fTime;
    bool m_bShowPercentAnima;

    static ka_HandBookMainData BookPage => ka_GameData.ListHandBook[ScenePlace.SelectedIndex];

    protected virtual void _GradeInit(int grade)
    {
        // Grades below BigGrade get no tip; those above it get the king's picture and text.
        if (grade >= BigGrade)
        {
            spr_FishTip.Picture = grade == BigGrade ? "FishTip_Big" : "FishTip_King";
            spr_FishTip.Node.GetInChildren<Label>(includeInactive: true)!.Key =
                grade == BigGrade ? "_FishTip_Big" : "_FishTip_King";
        }
        // Grades count from zero, so grade 0 lights one star. Stars are only switched on here, so
        // leftover ones must have been switched off before.
        foreach (var star in m_sprArrRareStar.Take(grade + 1))
        {
            star.Node.Active = true;
            star.Picture = grade >= Style.FirstGoldGrade ? "Star_gold" : "Star_silver";
        }
        m_sprGradeS1.Alpha = 0;
    }

    protected virtual void ShowRewards(int exp, int gold) =>
        (m_lblExp.Text, m_lblGold.Text) = ($"+{exp:n0}", $"+{gold:n0}");

    /// <summary>Counts a festival catch, and shows the count in place of the description.</summary>
    protected void CountSpecialCatch()
    {
        // A profile without counters gets them at its first special catch.
        var counters = Profile.activityCanSave ??= new();
        // Counts up before reading, so the shown number includes this catch: the third crab reads
        // 3/50. Calling this twice for one catch would count it twice.
        int count = Species.m_iTypeGroup switch
        {
            WasteGroup => ++counters.Times,
            GreenFestivalGroup => ++counters.CNGreenFishTimes,
            CrabGroup => ++counters.SpecialFishTimes_Crab,
            _ => ++counters.SpecialFishTimes,
        };
        bool isWaste = Species.m_iTypeGroup is WasteGroup or GreenFestivalGroup;
        if (isWaste)
            m_btnSell.SetText("_Tut_Recover");
        m_lblSpecialGetTime.Text =
            $"{LocalizationFishS.Get(isWaste ? "_Recover_Waste" : "ActHeroCaptured")}: ({count}/{SpecialCatchLimit})";
    }

    void _InfoLoad()
    {
        _GradeInit(_iFishGrade);
        m_lblFishName.Text = LocalizationFishS.Get(_strFishID) + (InRace ? LocalizationFishS.Get("_RaceKuoHu") : "");
        // No notice in a race, nor once the player's level is enough for the next place.
        if (!InRace && (MapSInfo.NextOpenPlace is not { } next || Profile.m_nLevel < next.m_iRequireLv))
            FishingNoticeCtrl();
        _SetIntroduction();
        m_lblFishWeight.Text = WeightText(_fFishWeight);
        ShowFightTime();
        // Only gold is multiplied: 120 with a status of 2 shows 240, and experience stays as it
        // is.
        ShowRewards(_iFishExp, _iFishGold * (ViewTiny_DoubleGolds.IsGoldDouble ? ViewTiny_DoubleGolds.Status : 1));
        SetAquaGrowthInfo(IsFish());
    }

    /// <summary>
    /// A fish worth 120 gold shows 1,200. With no gold, or when show is false, the label is blank,
    /// and _RaceResult then hides the growth row.
    /// </summary>
    void SetAquaGrowthInfo(bool show) =>
        m_lblMaxGrowth.Text = show && _iFishGold > 0 ? $"{GrowthFactor * _iFishGold:n0}" : "";

    void ShowFightTime()
    {
        KaUtil.getFishingTime(TargetFishing.m_fHookTotalTime, out int minutes, out int seconds);
        m_lblMinuteNum.Text = $"{minutes}";
        // English writes "9 s" alone and "1 m 09 s" after minutes.
        string format = LangS.IsEnglish && minutes < 1 ? "0" : Style.SecondsFormat;
        m_lblSecondNum.Text = seconds.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        m_lblMinuteNum.Node.Active = m_lblMinuteDesc.Node.Active = minutes >= 1;
    }

    void _SetIntroduction()
    {
        // Lower case serves only the two searches; the usual key keeps the ID's own spelling.
        string id = _strFishID.ToLowerInvariant();
        string key =
            id.Contains("painegg") ? "painegg_desc"
            : id.Contains("key") ? "key_desc"
            : _strFishID + "_BookDesc";
        m_lblFishIntroduction.Text = LocalizationFishS.PreFont(key, "");
    }

    void FishingNoticeCtrl()
    {
        // The first matching line wins. UnannouncedFish is held back only on the second, so a king
        // of top rarity is still announced. The value sent is the rarity or the grade, depending
        // on the line.
        var (key, value) = (_iFishGrade, _iFishRare) switch
        {
            (KingGrade, TopRarity) => ("_Play_Bulletin06", _iFishRare),
            (KingGrade, >= 1 and < TopRarity) when _strFishID != UnannouncedFish => ("_Play_Bulletin05", _iFishGrade),
            (BigGrade, TopRarity) => ("_Play_Bulletin04", _iFishRare),
            _ => (null, 0),
        };
        if (key != null)
            GoNot.SendAllEvent(key, _strFishID, CatchBulletin, 0, value, 0);
    }

    /// <summary>The book as it was before this catch.</summary>
    void _fishBookCtrl()
    {
        m_fPercentNow = SpeciesInBook();
        // The book already includes the new species, so one is taken off: with 12 in it, the card
        // first shows 11.
        m_fPercentOld = m_fPercentNow - 1;
        ShowBookCount(m_fPercentOld);
    }

    void FishBookCtrl()
    {
        m_bShowPercentAnima = true;
        m_fPercentNow = SpeciesInBook();
        ShowBookCount(m_fPercentNow);
    }

    static int SpeciesInBook() => HandBookSInfo.Instance.GetPlaceDGradeComplete(BookPage.m_strHandBookID);

    void ShowBookCount(float count)
    {
        m_lblFishBookProgre.Text = $"{count} / {BookPage.m_iFishCount}";
        ShowProgress(count / BookPage.m_iFishCount);
    }

    void ShowProgress(float progress) => m_spFishBookPro.Value = progress;

    void ShowPercentAnima()
    {
        if (!m_bShowPercentAnima)
            return;
        m_fTime += Time.Delta;
        // Adds at most one step per call however long the frame was, and the timer starts again
        // from zero.
        if (m_fTime > FillStepSeconds)
            (m_fTime, m_fPercentFill) = (0, m_fPercentFill + FillStep);
        if (m_fPercentFill >= m_fPercentNow)
            (m_fPercentFill, m_bShowPercentAnima) = (m_fPercentNow, false);
        ShowProgress(m_fPercentFill);
    }

    IEnumerator _playNewFishAnim()
    {
        if (Species.m_iTypeGroup == OrdinaryTypeGroup)
        {
            // Not waited for: the clips run alongside, and the book count changes after 1.2 s even
            // if they are still playing. Other groups skip both clips and wait.
            StartRoutine(_ReadyPlayAnim());
            yield return Wait.Seconds(1.2f);
        }
        FishBookCtrl();
        ResetTheWorld();
    }

    IEnumerator _ReadyPlayAnim()
    {
        // The second clip starts half a second before the first ends: a clip of 2 s is followed
        // after 1.5 s. The first is hidden only when the second is over.
        yield return Wait.Seconds(ShowAndPlay(m_NewFishAnim) - 0.5f);
        yield return Wait.Seconds(ShowAndPlay(m_NewFishBookAnim));
        m_NewFishAnim.Node.Active = false;
    }

    /// <summary>Returns the length of the clip.</summary>
    static float ShowAndPlay(ClipPlayer player)
    {
        player.Node.Active = true;
        player.Restart();
        // Applies the clip's first pose at once, so the node just switched on does not show an old
        // one.
        player.Sample();
        return player.States[0].Length;
    }
}
