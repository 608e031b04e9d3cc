/*
 * Open works out the swept level from the lock digit and shows its rewards and the sweeps left.
 * The yes button sends the request, and Swept handles the reply: a refusal gives a tip and leaves
 * the window open, while success updates the profile, shows the reward popup, refreshes the
 * challenge window and closes this one. That order matters, because WriteCounts reads the profile
 * and the rewards must be shown even if this window has already gone.
 */
namespace Ostrova.Game;

/// <summary>
/// The sweep: a supplement pays the experience and gold of the level below the highest open one, without a fight,
/// a few times a day. The server decides and pays; the rewards reach the profile when their popup goes.
/// </summary>
public partial class ViewTiny_ActHeroExtendItem : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const int Done = 1;
    const int NothingWon = 0;
    const int RewardKind = 2;
    const int EnglishMonsterWidth = 260;
    const string GrantReason = "SweapActHero";

    /// <summary>
    /// Null when the day has no row for the swept level; Open then leaves the monster and reward
    /// labels as they are.
    /// </summary>
    public ka_ActHeroData? actHeroData;
    int _locklevel = 1;

    /// <summary>The zero-based level swept, kept within the four levels.</summary>
    public int locklevel
    {
        get => _locklevel;
        set => _locklevel = Math.Clamp(value, 0, HeroSchedule.Levels - 1);
    }

    static SaveData_User Profile => ka_UserInfo.UserData;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_lblHeld.Text = $"x{Profile.m_nAHExtItem}";
        m_btnYes.onClick = _ => BuyExtItem();
        m_btnNo.onClick = _ => Close(null);
        // The rest is for English only: the captions are written again, and widths and letter
        // spacing adjusted.
        if (!LangS.IsEnglish)
            return;
        m_lblOperation.Text = LocalizationFishS.Get("_Sweeping");
        m_lblDifficulty.Text = LocalizationFishS.Get("_OperDiff");
        m_lblCountTitle.Text = LocalizationFishS.Get("_OperNuml");
        m_lblRewardTitle.Text = LocalizationFishS.Get("_OperRaw");
        m_lblExplain.Text = LocalizationFishS.Get("_RefOperNum");
        m_lblYes.Text = LocalizationFishS.Get("_Sweeping");
        m_lblMonster.Width = EnglishMonsterWidth;
        m_lblOperation.LetterSpacing = m_lblYes.LetterSpacing = 0;
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }

    /// <summary>Shows the level that a sweep of the day's monster pays.</summary>
    public void Open(List<ka_ActHeroData> rows)
    {
        ViewEffectCtrl.Show_TinyA1(this);
        // The digit counts from 1 and the sweep takes the level below it, hence minus 2: digit 3
        // gives index 1, the second level. Digit 1 gives -1, which the setter raises to 0, the
        // first level.
        locklevel = ViewTiny_ActHero.LockDigit - 2;
        actHeroData = rows.ElementAtOrDefault(locklevel);
        if (actHeroData is { } row)
        {
            // Monster 1 reads "Fish_10_01_name". English needs a space between the monster's name
            // and the level's.
            m_lblMonster.Text =
                LocalizationFishS.Get($"Fish_10_0{row.MonsterIndex}_name")
                + (LangS.eLan == Language.Lan_English ? " " : "")
                + LocalizationFishS.Get(ViewTiny_ActHero.LevelNames[locklevel]);
            (m_lblExp.Text, m_lblGold.Text) = ($"{row.Exp_Reward}", $"{row.Gold_Reward}");
        }
        // With a limit of 3 and 1 sweep used, this reads "2/3".
        m_lblLeft.Text = $"{Profile.m_nAHTimeLimit - Profile.m_nAHTimes}/{Profile.m_nAHTimeLimit}";
    }

    /// <summary>
    /// The request names no level, so the row shown here doesn't decide what is paid.
    /// </summary>
    public void BuyExtItem() => NetLogin.Send<ResSweapActHero>(new proto.ReqBuyExtItem(), Swept);

    void Swept(ResSweapActHero reply)
    {
        // Any state but Done ends here with the profile untouched.
        if (reply.State != Done)
        {
            CommUIRem.ShowTip(
                LocalizationFishS.Get(reply.State == NothingWon ? "acthero_Help_01" : "AHEnoughSupplements")
            );
            return;
        }
        KaUtil.RefreshADMCtrl(reply.ResADM);
        // Takes the server's totals instead of counting here, so the two can't drift apart.
        Profile.m_nAHTimes = reply.AHTimes;
        Profile.m_nAHExtItem = reply.AHExtItem;
        Equip[] rewards =
        [
            new() { ID = ItemIds.Exp, Count = reply.ExpReward },
            new() { ID = ItemIds.Gold, Count = reply.GoldReward },
        ];
        // The items are added in the popup's callback, not at once, so the profile holds them only
        // after it has run.
        ViewTiny_MainQuestReward.Instance.Show(
            rewards,
            RewardKind,
            false,
            false,
            false,
            () => ka_UserInfo.Instance.AddItems(rewards, false, GrantReason, "")
        );
        if (ViewTiny_ActHero.Existing is var hero && hero != null)
            hero.WriteCounts();
        // Checked only now, so that a window closed before the reply still leaves the profile
        // updated and the rewards shown.
        if (this == null)
            return;
        m_lblHeld.Text = $"x{reply.AHExtItem}";
        Close(null);
    }

    public void Close(Action? act) => ViewEffectCtrl.Close_TinyA1(this, act);

    public override void OnTinyEscape() => Close(null);
}
