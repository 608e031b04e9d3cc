/*
 * Drives the account windows and the boost window through their real nodes, pressing buttons by
 * name and reading private widgets by reflection. The channel, language, failure counts and
 * calendar that choose what a window shows are statics, so a test that changes them sets them
 * before it opens the window and restores them in a finally block. Pass lets game time run between
 * a step and its check.
 */
namespace Ostrova.Tests;

public sealed class AccountWindowTests : UiTest
{
    [Fact]
    public void OnYybThePagesAndTheRefusalLeadBackToTheSummaryAndAgreeingGoesOnOnce()
    {
        // The agreement is stored in the preferences, so they are emptied first and the 1 read at
        // the end can only come from this test's click.
        Prefs.DeleteAll();
        var (channel, stage) = (SingleAndroidPSdk.EPayTypeOnline, NetLogin.EConnStage);
        SingleAndroidPSdk.EPayTypeOnline = PayType_Online.yyb;
        NetLogin.EConnStage = NetConnStage.ConnectRoute;
        int agreed = 0;
        Privacy.Ask(() => agreed++);
        var gate = Node.FindAny<Privacy>()!.Node;
        try
        {
            Assert.Equal(
                (false, true, NetConnStage.AgreePrivacy),
                (Sees("btnAgree"), Sees("btnAgree_yyb"), NetLogin.EConnStage)
            );
            // Each page is opened and left by the same return button before the refusal, so a page
            // that failed to lead back would upset the steps after it.
            foreach (
                string step in (string[])["fuwu_yyb", "returnBtn_yyb", "yinsi_yyb", "returnBtn_yyb", "btnNoAgree_yyb"]
            )
                Click(step);
            Assert.Equal((false, true), (Sees("btnAgree_yyb"), Sees("btnKillGame_yyb")));

            // Refusing is not final: this button brings the agree button back, and the callback
            // has not run so far.
            Click("btnGoAgree_yyb");
            Assert.Equal((true, false), (Sees("btnAgree_yyb"), Sees("returnBtn_yyb")));
            Click("btnAgree_yyb");
            Pass(0.1f);
            Assert.Equal(
                (1, 1, NetConnStage.ConnectRoute),
                (agreed, Prefs.GetInt(Privacy.AgreedKey), NetLogin.EConnStage)
            );
            // The variable still holds the node it was given, so this passes only because a
            // destroyed node compares equal to null.
            Assert.True(gate == null);
        }
        finally
        {
            (SingleAndroidPSdk.EPayTypeOnline, NetLogin.EConnStage) = (channel, stage);
            Prefs.DeleteAll();
        }

        bool Sees(string name) => gate.FindDeep(name) is { ActiveInHierarchy: true };
        void Click(string name) => gate.FindDeep(name)!.Get<ClickDad>()!.CallClick();
    }

    /// <summary>
    /// A drawn value of 1 means both sprites end full, and 0 that neither starts.
    /// </summary>
    [Theory]
    [InlineData(AccountX.Bound, 1)]
    [InlineData(AccountX.BoundElsewhere, 0)]
    public void TheCircleAndThenTheTickDrawThemselvesInOnlyForABinding(int state, float drawn)
    {
        var tips = SingleView<ViewTiny_LoginTips>.Instance;
        tips.Show(state, "");
        var (circle, check) = (Fill("m_sprCircle"), Fill("m_sprCheck"));
        // Half a second in, the circle has begun for a binding while the tick is still at 0; at
        // one and a half seconds both are full. This pins their order.
        Pass(0.5f);
        Assert.Equal((true, 0f), (circle() > 0 == (drawn > 0), check()));
        Pass(1);
        Assert.Equal((drawn, drawn), (circle(), check()));
        tips.Node.DestroyNow();

        Func<float> Fill(string field)
        {
            var sprite = (Sprite)typeof(ViewTiny_LoginTips).GetField(field, Hidden)!.GetValue(tips)!;
            // The fill is read anew at each call, so one delegate serves both checks.
            return () => sprite.FillAmount;
        }
    }

    // Only a failure without texts of its own pleads by the count, in a narrower text.
    [Theory]
    [InlineData(1, 6, "需要登陆哦~~", "亲，没有华为账号吗，手机号注册一个也很快的", true)]
    [InlineData(1, 7, "登陆失败", "亲，需要华为账号登陆哦~~", true)]
    [InlineData(3, 7, "登录失败", "请检查华为移动服务", false)]
    public void AHuaweiBuildPleadsByTheCountOfFailures(
        int cause,
        int failures,
        string title,
        string text,
        bool isNarrow
    )
    {
        var (channel, language) = (SingleAndroidPSdk.EPayTypeOnline, LangS.eLan);
        var (oldCause, oldFailures) = (PreStart.UserLoginCancel, PreStart.huaweiLoginFaileNum);
        SingleAndroidPSdk.EPayTypeOnline = PayType_Online.huawei;
        LangS.eLan = Language.Lan_Chinese;
        (PreStart.UserLoginCancel, PreStart.huaweiLoginFaileNum) = (cause, failures);
        var window = ViewTiny_LoginFail.Instance;
        try
        {
            // The failure code is 5 in every case, so only the cause and the count choose the
            // texts. For cause 1 the plea changes between 6 and 7 failures; cause 3 at 7 keeps its
            // own text, at a width other than 430.
            window.Open(failure: 5);
            Assert.Equal(
                (title, text, isNarrow),
                (Label("lbl_Title").Text, Label("m_lblDesc").Text, Label("m_lblDesc").Width == 430)
            );
        }
        finally
        {
            (SingleAndroidPSdk.EPayTypeOnline, LangS.eLan) = (channel, language);
            (PreStart.UserLoginCancel, PreStart.huaweiLoginFaileNum) = (oldCause, oldFailures);
            window.Node.DestroyNow();
        }

        Label Label(string field) => (Label)typeof(ViewTiny_LoginFail).GetField(field, Hidden)!.GetValue(window)!;
    }

    [Theory]
    [InlineData(Language.Lan_English, true)]
    [InlineData(Language.Lan_Chinese, false)]
    public void TheBoostIsTitledByAPictureInEnglish(Language language, bool isPictured)
    {
        var oldLanguage = LangS.eLan;
        LangS.eLan = language;
        // The texts are loaded after the language is set and before the window is first asked for,
        // as its title depends on them.
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        ka_UserInfo.Instance._FishingUserInfo = new() { m_nLevel = 10 };
        var boost = ViewTiny_ADSAddition.Instance;
        try
        {
            var picture = (Sprite)typeof(ViewTiny_ADSAddition).GetField("sprTitle", Hidden)!.GetValue(boost)!;
            var title = (Label)typeof(ViewTiny_ADSAddition).GetField("lblTitle", Hidden)!.GetValue(boost)!;
            // The picture must have its texture in both languages, even where the title hides it,
            // so a missing image fails the Chinese case too.
            Assert.Equal(
                (isPictured, !isPictured, true),
                (picture.Node.Active, title.Node.Active, picture.Texture != null)
            );
        }
        finally
        {
            LangS.eLan = oldLanguage;
            boost.Node.DestroyNow();
        }
    }

    [Fact]
    public void TheBoostsPlainButtonsComeByTheDevicesClockWhileTheGameStandsStill()
    {
        var realCalendar = Time.Calendar;
        var calendar = new SteppedCalendar(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        Time.Calendar = calendar;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        ka_UserInfo.Instance._FishingUserInfo = new() { m_nLevel = 10 };
        var boost = ViewTiny_ADSAddition.Instance;
        try
        {
            boost.Open(roll: 0);
            // The calendar stands at 1.9 seconds after opening, then at 2.1, so the buttons must
            // come between the two. Only about 0.2 seconds of game time pass in all, too few to
            // bring them by a game timer.
            calendar.Now = calendar.Now.AddSeconds(1.9);
            Pass(0.1f);
            Assert.False(PlainShown());
            calendar.Now = calendar.Now.AddSeconds(0.2);
            Pass(0.1f);
            Assert.True(PlainShown());
        }
        finally
        {
            // The calendar is shared by the whole engine, so leaving the stepped one in place
            // would stop the clock for later tests.
            Time.Calendar = realCalendar;
            boost.Node.DestroyNow();
        }

        bool PlainShown() =>
            ((ClickDad)typeof(ViewTiny_ADSAddition).GetField("getBtn", Hidden)!.GetValue(boost)!).Node.Active;
    }

    /// <summary>
    /// GetField gives null for a name it does not find, so renaming one of these private fields, or
    /// making it public, breaks the tests at run time and not at compile time.
    /// </summary>
    const System.Reflection.BindingFlags Hidden =
        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

    sealed class SteppedCalendar(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// A fixed UTC zone keeps local times the same on every machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
