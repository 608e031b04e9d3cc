/*
 * Shows a short card that congratulates the player on entering a ranking list, then hands over to
 * the list excerpt. Open first queues the excerpt in ViewQueue, then fills the labels and plays
 * the opening effect, whose callback Shown starts the timed close. The timer and OnTinyEscape both
 * end in OnClosed, which stops the timer, moves the queue on and runs outAct. The queue entry
 * therefore has to exist before the card can close.
 */
namespace Ostrova.Game;

/// <summary>The card that the player has entered a scope's list; it closes itself and opens the list excerpt.</summary>
public class ViewTiny_FishRankPromoted : IView_Tiny
{
    const float ShownSeconds = 3;
    const float FadeSeconds = 0.5f;

    public string str = "";
    public Action? outAct;

    Label m_lblArea = null!;
    Label m_lblName = null!;
    Label m_lblPromoted = null!;
    Label m_lblCongratulate = null!;
    Label m_lblYouEnter = null!;
    Label m_lblRankEnter = null!;
    Label m_lblTitle = null!;
    Sprite m_texAvatar = null!;
    Routine? closing;

    public static ViewTiny_FishRankPromoted Instance => SingleView<ViewTiny_FishRankPromoted>.Instance;

    /// <param name="lists">Not used: the card reads the player's own ranks.</param>
    public void Open(FishRkInfo? lists, RankIn level)
    {
        str = ViewTiny_SuccessFishRank.RegionTitle(level);
        KaUtil.PressToCastCtrl(false);
        // Only queued here; the excerpt opens when the queue reaches this entry. The lambda
        // captures level, so the excerpt shows the same scope as the card.
        ViewQueue.Begin_Add(
            QueueType.RankFrame,
            () =>
            {
                var excerpt = ViewTiny_SuccessFishRank.Instance;
                excerpt.Open(level);
                excerpt.outAct = CatchWindow.RestoreReadyState;
            }
        );
        m_lblArea.Text = str;
        (m_lblName.UseMarkup, m_lblName.Text) = (false, ka_UserInfo.SetData.m_strName);
        // A head texture that can't be loaded gives null, and the sprite is then hidden instead of
        // keeping whatever picture it had.
        var avatar = Resources.TryLoad<Texture>($"ScaleTexture/Head/{ka_UserInfo.SetData.m_strAvatar}");
        m_texAvatar.Node.Active = avatar != null;
        if (avatar != null)
            m_texAvatar.Texture = avatar;
        m_lblPromoted.Text = LocalizationFishS.Get("_Promoted");
        m_lblTitle.Text = LocalizationFishS.Get(LangS.IsEnglish ? "_Promoted" : "_LevelUp_Title");
        m_lblYouEnter.Text = LocalizationFishS.Get("_YouEnter");
        m_lblRankEnter.Text = LocalizationFishS.Get("_RankEnter");
        m_lblCongratulate.Text = LocalizationFishS.Get("_Congratulate");
        In();
        // CloseByItself fades this panel to 0, so an opening has to start from full opacity again.
        mPanel.Alpha = 1;
        ViewEffectCtrl.Show_TinyA1(this, Shown);
        CameraSubst.SetFailedBlur(true);
        RoleValueCtrlS.PlayFireWork(true, true);
        Kit.Relayout(mGo);
    }

    void Shown()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
        closing = StartRoutine(CloseByItself());
    }

    /// <summary>
    /// Runs 3.5 seconds from Shown to the closing effect: 3 seconds on show and 0.5 seconds of
    /// fading. The second wait equals the fade time, so the closing effect starts only when the
    /// fade is done.
    /// </summary>
    IEnumerator CloseByItself()
    {
        yield return Wait.Seconds(ShownSeconds);
        mPanel.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        CatchWindow.ClearRankPending();
        RoleValueCtrlS.PlayFireWork(false);
        ViewEffectCtrl.Close_TinyA1(this, OnClosed);
    }

    void OnClosed()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        // After an early escape the timer may still be waiting. Stopped here, it can't go on to
        // close the card and advance the queue a second time.
        if (closing != null)
            StopRoutine(closing);
        ViewQueue.End_ChangeExecute();
        RunOnce(ref outAct);
    }

    public override void OnTinyEscape()
    {
        if (Tut_Switch.IsTutMode)
            return;
        RoleValueCtrlS.PlayFireWork(false);
        ViewEffectCtrl.Close_TinyA1(this, OnClosed);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    [Template("View/VTiny/ViewTiny_FishRankPromoted")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title(out m_lblTitle),
            null,
            Kit.Stack(Kit.Rays(300), Kit.Icon(out m_texAvatar, "icon_fish", 120)).Size(200, 160),
            Kit.Heading(out m_lblName).Lines(1),
            Kit.Title(out m_lblPromoted).Font(48).Tint(Palette.Gold),
            Kit.Line(
                Kit.Text(out m_lblYouEnter),
                Kit.Heading(out m_lblArea).Tint(Palette.Orange),
                Kit.Text(out m_lblRankEnter)
            ),
            Kit.Caption(out m_lblCongratulate)
        );
}
