/*
 * Shows the daily-quest icon with a red badge, and plays the slides that swap a panel with the
 * button that opens it. The number on the badge is held by KaUtil: a "QuestRefresh" event makes
 * the handler call KaUtil.DailyQuestCompleteNum, and RedWarnCtrl only draws the number it finds.
 * Entry fills the widget fields, which OnCreated needs when it sets up the badge's bounce.
 */
namespace Ostrova.Game;

/// <summary>The daily quests' entry in a fishing scene, with the number of rewards that wait.</summary>
public class ViewX_QQQuest : Component
{
    const float SlideSeconds = 0.15f;

    public static ViewX_QQQuest? Instance;

    public IconDaily DailyIcon = null!;
    public Widget m_wAll = null!;
    public Node m_sprRedDotOut = null!;
    public Label m_lblRedDotOut = null!;
    public PositionTween m_tpRedDotOut = null!;

    ka_ISubscriber? subRefresh;

    public static Piece Entry() =>
        Kit.Part(
            out ViewX_QQQuest _,
            entry =>
                Kit.Stack(
                        IconDaily
                            .Icon(out entry.DailyIcon)
                            .Over(
                                Kit.Badge(out entry.m_sprRedDotOut, out entry.m_lblRedDotOut)
                                    .With(
                                        entry.m_tpRedDotOut = new PositionTween
                                        {
                                            Duration = 0.5f,
                                            Style = TweenStyle.PingPong,
                                            Ease = Ease.InOutSine,
                                            Enabled = false,
                                        }
                                    )
                            )
                    )
                    .Size(88, 88)
                    .As(out entry.m_wAll)
        );

    /// <summary>
    /// Draws the whole badge from one number, so calling it again is harmless. With 3 waiting, the
    /// badge bobs, reads "3" and the icon is lit; with 0, badge and label are hidden, the tween
    /// stops and the plain picture returns.
    /// </summary>
    public void RedWarnCtrl()
    {
        int waiting = KaUtil.inotGetRewardNum;
        (m_sprRedDotOut.Active, m_tpRedDotOut.Enabled) = (waiting > 0, waiting > 0);
        (m_lblRedDotOut.Node.Active, m_lblRedDotOut.Text) = (waiting > 0, $"{waiting}");
        DailyIcon.m_sprDailyIn.Picture = waiting > 0 ? "giftBgLight" : "giftBg";
    }

    public void CommonShowByAlpha(Widget widget, float seconds) => widget.FadeTo(1, seconds);

    public void CommonHideByAlpha(Widget widget, float seconds) => widget.FadeTo(0, seconds);

    /// <summary>The entries hold no gift of their own, so a delivery has nothing to show here.</summary>
    public void LoadGift() { }

    /// <summary>Slides a panel out in place of the button that opens it.</summary>
    public void DisplayIn(Widget panel, ClickDad btnOpen, ClickDad btnClose) => StartRoutine(SlideIn(panel, btnOpen));

    /// <summary>Slides a panel back behind the button that opens it.</summary>
    public void DisplayOut(Widget panel, ClickDad btnOpen, ClickDad btnClose) => StartRoutine(SlideOut(panel, btnOpen));

    protected override void OnCreated()
    {
        Instance = this;
        // The tween starts disabled in Entry, so the badge still rests at its laid-out place when
        // that is read here as the lower end of a bounce of 5 units.
        m_tpRedDotOut.From = m_sprRedDotOut.LocalPosition;
        m_tpRedDotOut.To = m_tpRedDotOut.From + new Vector3(0, 5, 0);
        subRefresh = ka_EventManager.Subscribe("QuestRefresh");
        subRefresh.Handler = arguments =>
        {
            // Other refreshes come under the same event name; a message that is empty or starts
            // with another word is ignored.
            if (arguments is ["DailyRefresh", ..])
                KaUtil.DailyQuestCompleteNum();
        };
    }

    protected override void OnEnabled()
    {
        // In a race the whole entry goes, not just the icon, which Tick switches by itself.
        if (Race.Type != RaceType.Null)
            Node.Active = false;
    }

    // The icon comes by itself as soon as the daily quests are offered, as the home screen's button does.
    protected override void Tick() => DailyIcon.Node.Active = IconDaily.IsOffered;

    /// <summary>
    /// The button moves first and is hidden before the panel appears, so the two are not shown
    /// together. Each wait lasts as long as the move before it; the short moves that follow are not
    /// waited for.
    /// </summary>
    static IEnumerator SlideIn(Widget panel, ClickDad btnOpen)
    {
        btnOpen.Node.MoveLocalXTo(-127, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        btnOpen.Node.MoveLocalXTo(-145, 0.05f);
        SetPictureAlpha(btnOpen, 0.01f);
        (btnOpen.Node.Active, panel.Node.Active) = (false, true);
        panel.Node.MoveLocalXTo(-10, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        panel.Node.MoveLocalXTo(0, 0.1f);
        panel.Alpha = 1;
    }

    /// <summary>
    /// Mirrors SlideIn with the panel leaving first. The alphas of 0.01 set by one slide are put
    /// back to 1 by the other.
    /// </summary>
    static IEnumerator SlideOut(Widget panel, ClickDad btnOpen)
    {
        panel.Node.MoveLocalXTo(-40, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        panel.Node.MoveLocalXTo(-55, 0.1f);
        panel.Alpha = 0.01f;
        (panel.Node.Active, btnOpen.Node.Active) = (false, true);
        btnOpen.Node.MoveLocalXTo(-118, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        SetPictureAlpha(btnOpen, 1);
        btnOpen.Node.MoveLocalXTo(-87, 0.05f);
    }

    static void SetPictureAlpha(ClickDad button, float alpha)
    {
        // A button without a Sprite on its own node keeps its look, and the slide goes on.
        var picture = button.Node.Get<Sprite>();
        if (picture != null)
            picture.Alpha = alpha;
    }

    protected override void OnDestroyed()
    {
        subRefresh?.Unsubscribe();
        // A newer entry may have taken Instance before this one is destroyed; clearing it
        // unchecked would lose the newer one.
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }
}
