namespace Ostrova.Game;

/// <summary>The strip under the top bar in which one notice at a time slides by.</summary>
public sealed partial class ViewTiny_ScrollNot : Component
{
    public const string TemplatePath = "View/VTiny/ViewTiny_ScrollNot";

    const float RefillSeconds = 120;
    const float FirstNoticeDelay = 3;
    const float FadeSeconds = 1;
    const float FadeInSeconds = 1.65f;
    const float HoldSeconds = 8.3f;
    const float ShortScrollSeconds = 2;
    const float LongestEnglishScroll = 6;
    const float SecondsPerCharacter = 0.5f;

    // Faded out wholly: the strip is then not drawn at all through a fight, while its notices go on turning.
    const float Faded = 0;
    const float GroundAlpha = 0.627f;
    const int CharactersInView = 20;
    const float CharacterWidth = 30;
    const float StartX = 480;
    const float RestX = 120;
    const float LongTextX = 140;

    public readonly ScollBulletin bulletin = new();

    /// <summary>Seconds of scrolling for each character beyond those the strip shows at once.</summary>
    public float m_fScrollSpeed = SecondsPerCharacter;

    /// <summary>The notice on the strip, its characters beyond the strip's, and how long it scrolls.</summary>
    public string strCurrNotice = "";
    public int iMoreCodeCount;
    public float iCurrWaitScrollTime;

    Label m_lblMain = null!;
    Sprite m_sprMain = null!;
    Panel m_panelMain = null!;

    public static ViewTiny_ScrollNot? Instance { get; private set; }

    public void TweenIn() => m_panelMain.FadeTo(1, FadeSeconds);

    public void TweenOut()
    {
        m_panelMain.FadeTo(Faded, FadeSeconds);
        Fade(Faded, Faded, FadeSeconds);
    }

    protected override void OnCreated()
    {
        Instance = this;
        m_lblMain.Alpha = m_sprMain.Alpha = 0;
        MessageCenter.AddMsgListener(MsgType.LoadEnd, OnLoadEnd);
        MessageCenter.AddMsgListener(MsgType.Bulletin, OnBulletin);
    }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.LoadEnd, OnLoadEnd);
        MessageCenter.RemoveMsgListener(MsgType.Bulletin, OnBulletin);
    }

    void OnLoadEnd(KeyValuesUpdate _)
    {
        StartRoutine(bulletin.TryScrollNotice(RefillSeconds));
        StartRoutine(ShowNotices());
    }

    void OnBulletin(KeyValuesUpdate message)
    {
        string? text = (message.Key, message.Values) switch
        {
            (KeyType.Normal, DBBulletinData notice) => notice.N,
            (KeyType.Race or KeyType.WorldBoss, string line) => line,
            _ => null,
        };
        if (text != null)
            bulletin.Bulletins.QueueLocalBulletins.Enqueue(text);
    }

    IEnumerator ShowNotices()
    {
        yield return Wait.Seconds(FirstNoticeDelay);
        while (true)
        {
            string next = bulletin.PopBulletin();
            if (next.Length > 0)
            {
                strCurrNotice = next;
                yield return Show();
            }
            else
                yield return Wait.Seconds(1);
        }
    }

    IEnumerator Show()
    {
        var line = m_lblMain.Node;
        var squash = line.ScaleTo(new Vector3(1, 0, 1), FadeSeconds);
        Fade(Faded, Faded, FadeSeconds);
        yield return squash;

        (line.LocalScale, line.LocalPosition) = (Vector3.One, new(StartX, 0, 0));
        iMoreCodeCount = strCurrNotice.Length - CharactersInView;
        m_lblMain.Text = strCurrNotice;
        Fade(1, GroundAlpha, FadeInSeconds);
        yield return Wait.Seconds(1);

        iCurrWaitScrollTime = iMoreCodeCount > 0 ? m_fScrollSpeed * iMoreCodeCount : ShortScrollSeconds;
        // At the pace of ideographs, the end of an English line would never come into view.
        if (LangS.IsEnglish)
            iCurrWaitScrollTime = Math.Min(iCurrWaitScrollTime, LongestEnglishScroll);
        var scroll = line.MoveLocalXTo(EndX(iMoreCodeCount), iCurrWaitScrollTime);
        yield return Wait.Seconds(HoldSeconds);
        scroll.Kill();
    }

    float EndX(int beyondView)
    {
        float x = beyondView < 1 ? RestX : LongTextX - CharacterWidth * beyondView;
        // The pace counts wide characters, and the strip holds more than it reckons: letters, and ideographs too,
        // would slide past the point where the line's end comes into view, and cut off its start for nothing.
        return Math.Clamp(RestX + TextRoom - m_lblMain.PrintedSize.X, x, RestX);
    }

    void Fade(float textAlpha, float groundAlpha, float seconds)
    {
        m_lblMain.FadeTo(textAlpha, seconds);
        m_sprMain.FadeTo(groundAlpha, seconds);
    }
}
