/*
 * Fills the notice window once on creation, then plays it in and out. OnCreated writes the texts,
 * sets the four tiles and wires the hold buttons; Init starts the preview, wires the go and close
 * buttons and runs the opening effect. Both the go button and the close button end in Close, which
 * clears the preview and plays the closing effect. The caller's m_actOut is run by Out, not by
 * Close itself.
 */
namespace Ostrova.Game;

/// <summary>
/// Announces the hero challenge once it opens: the tackle that suits it, turning in 3D, a card for each piece while
/// it is held, and a way to the challenge.
/// </summary>
public partial class ViewTiny_AdvanceNotice : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const float OpenSeconds = 0.2f;
    const float CloseSeconds = 0.1f;
    const string FeaturedRod = "Rod_0004_01";
    const string FeaturedReel = "Sr_0004_01";
    const string FeaturedLure = "Bait_0002_01";
    const string FeaturedLine = "Line_0002_01";

    /// <summary>
    /// Runs at most once per assignment, as Out clears it before the call. It may stay null.
    /// </summary>
    public Action? m_actOut;

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        KaUtil.SetTextShadow(m_lblTitle, LocalizationFishS.Get("ActHero"));
        m_lblTop.Text = LocalizationFishS.Get("_ActHeroMark");
        KaUtil.SetTextShadow(m_lblMid, LocalizationFishS.Get("_ActHeroFishing"));
        m_lblDesc.Text = LocalizationFishS.Get("_ActHeroDesc");
        m_lblBot.Text = LocalizationFishS.Get("_ActHeroWarn");
        KaUtil.SetTextShadow(m_lblGo, LocalizationFishS.Get("GoAHChallenge"));
        // The position in this array picks the tile, so index 0 must stay the rod and index 3 the
        // line to match the buttons wired below.
        string[] featured = [FeaturedRod, FeaturedReel, FeaturedLure, FeaturedLine];
        for (int n = 0; n < featured.Length; n++)
            tiles[n].Init(featured[n]);
        HoldToSee(rodBtn, FeaturedRod);
        HoldToSee(reelBtn, FeaturedReel);
        HoldToSee(lureBtn, FeaturedLure);
        HoldToSee(lineBtn, FeaturedLine);
    }

    // While a piece of tackle is held, its card shows.
    void HoldToSee(ClickDad button, string id) =>
        button.onPress_Act += (_, isPressed) =>
        {
            itemPrefab.Node.Active = isPressed;
            if (isPressed)
                itemPrefab.Init(id, 0, ItemShow.Bag, waterTip: false, big: true, time: 0);
        };

    /// <summary>
    /// Needs the fields bound and the tiles set by OnCreated. The click handlers are assigned
    /// rather than added, so calling it again does not stack them, unlike the += in HoldToSee.
    /// </summary>
    public void Init()
    {
        m_Preview.Show([FeaturedRod, FeaturedReel, FeaturedLure, FeaturedLine]);
        m_btnGoBoss.onClick = _ => GoToBoss();
        m_btnClose.onClick = _ => Close();
        ViewEffectCtrl.Show_TinyA1(this, duration: OpenSeconds);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    void GoToBoss()
    {
        var hero = ViewTiny_ActHero.Instance;
        // The hand is placed in the callback because it points at the hero view's own button. An
        // existing commonMask is left as it is, so a second hand is not put up over the first.
        hero.Open(() =>
        {
            if (PreStart.Instance.commonMask == null)
                (PreStart.Instance.commonMask = ViewTiny_HandMask.Instance).NotForcedHand(hero.goSceneBtn.Node);
        });
        Close();
    }

    public void Close()
    {
        m_Preview.Clear();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        ViewEffectCtrl.Close_TinyA1(this, duration: CloseSeconds);
    }

    public override void OnTinyEscape() => Close();

    public override void Out()
    {
        base.Out();
        // Copied and cleared before the call, so that a callback which sets a new m_actOut does
        // not have it wiped, and a second Out does not run the old one again.
        var after = m_actOut;
        m_actOut = null;
        after?.Invoke();
    }
}
