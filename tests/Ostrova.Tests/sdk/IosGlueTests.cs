/*
 * Checks the iOS helpers with the test itself acting as the native side: it installs itself as
 * SingleIOSPluginS.Side and notes the name of each operation called. The rating tests feed JSON
 * answers to an AppleEva component and move the server clock, then read the recorded calls or the
 * state kept in Profile. The remaining tests call static helpers for language, switch, product and
 * tracking values directly. Much of this state is static, which is why Dispose resets it.
 */
namespace Ostrova.Tests;

/// <summary>The iOS side's small features: the rating prompt, the feature switch's answers and the device language.</summary>
public sealed class IosGlueTests : ProfileTest, IIosSide
{
    readonly List<string> calls = [];
    readonly AppleEva rating;

    public IosGlueTests()
    {
        SingleIOSPluginS.Side = this;
        rating = new Node("Boot").Add<AppleEva>();
        ka_UserInfo.m_bShowCdkAndPingLun = true;
    }

    /// <summary>
    /// Only the operation name is kept and the arguments are dropped, so tests can assert which
    /// prompts were made and how many.
    /// </summary>
    void IIosSide.Call(string operation, params object[] arguments) => calls.Add(operation);

    public override void Dispose()
    {
        // These values are static and would outlive the test; an empty server time is the same
        // "not known yet" state that the no-prompt test sets.
        SingleIOSPluginS.Side = null;
        ka_UserInfo.m_bShowCdkAndPingLun = false;
        KaUtil.UpdateServerTime("");
        ka_UserInfo.SetData = null!;
        base.Dispose();
    }

    /// <summary>
    /// The script or region separates the two Chinese variants, so zh-HK is traditional without
    /// naming a script. An unsupported language falls back to Chinese, and the single letter "z"
    /// shows that a code too short to hold a language is accepted.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", Language.Lan_Chinese)]
    [InlineData("zh-Hant-TW", Language.Lan_ChineseTrandition)]
    [InlineData("zh-HK", Language.Lan_ChineseTrandition)]
    [InlineData("en-GB", Language.Lan_English)]
    [InlineData("fr-FR", Language.Lan_Chinese)]
    [InlineData("z", Language.Lan_Chinese)]
    public void TheDeviceLanguageChoosesTheGamesLanguage(string device, Language language) =>
        Assert.Equal(language, AppleLang.LanguageOf(device));

    /// <summary>
    /// Only 0 and 1 have a state of their own; another number and a missing field both end as No.
    /// </summary>
    [Theory]
    [InlineData("""{"evaluate":1}""", EvaluateState.NotEva)]
    [InlineData("""{"evaluate":0}""", EvaluateState.HaveEva)]
    [InlineData("""{"evaluate":2}""", EvaluateState.No)]
    [InlineData("{}", EvaluateState.No)]
    public void TheRatingAnswerIsKept(string answer, EvaluateState state)
    {
        rating.EvaluateCallBack(answer);
        Assert.Equal(state, (EvaluateState)Profile.m_iEvaluateState);
    }

    [Fact]
    public void ALaterAnswerPromptsAgainOnlyFromTheNextServerDay()
    {
        KaUtil.UpdateServerTime("2030-05-06 12:00:00");
        rating.ReqShow();
        Assert.Equal([nameof(SingleIOSPluginS.EvaluateNew)], calls);

        rating.EvaluateCallBack("""{"evaluate":1}""");
        // The two requests are two minutes apart but on different dates. A total of two means only
        // one of them prompted, so what counts is the change of day and not 24 elapsed hours.
        KaUtil.UpdateServerTime("2030-05-06 23:59:00");
        rating.ReqShow();
        KaUtil.UpdateServerTime("2030-05-07 00:01:00");
        rating.ReqShow();
        Assert.Equal(2, calls.Count);

        // Answer 2 is final: a month later the count is still two.
        rating.EvaluateCallBack("""{"evaluate":2}""");
        KaUtil.UpdateServerTime("2030-06-07 00:01:00");
        rating.ReqShow();
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void NoPromptBeforeTheServerTimeIsKnown()
    {
        KaUtil.UpdateServerTime("");
        rating.ReqShow();
        Assert.Empty(calls);
    }

    /// <summary>
    /// An empty reply is read successfully as 0, unlike "yes" or "1.5", which fail and leave the
    /// value at 0. Callers therefore need the returned flag to tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("0", true, 0)]
    [InlineData("", true, 0)]
    [InlineData("1", true, 1)]
    [InlineData("-1", true, -1)]
    [InlineData("yes", false, 0)]
    [InlineData("1.5", false, 0)]
    public void TheSwitchReadsOneDecimalInteger(string reply, bool isRead, int pingBi)
    {
        var answer = new ResAppleSwitch();
        Assert.Equal((isRead, pingBi), (answer.Read(reply), answer.m_iPingBi));
    }

    // Six rows of iOS packs put the fixed gift ids in their slots; a short list leaves the slots beyond it empty.
    [Fact]
    public void TheProductSlotsAreFilledByPosition()
    {
        AppleProducts.InitAppleProducts([.. Enumerable.Range(1, 6).Select(n => $"ios_{n}"), .. ka_PayId.m_arrPayIdStr]);
        Assert.Equal(
            ("ios_1", "ios_6", "gift_super_ol", "gift_failed_1_ol", "gift_Tenglong_ol"),
            (
                AppleProducts.Product_Jewel_0,
                AppleProducts.Product_Jewel_5,
                AppleProducts.Product_Tuhao,
                AppleProducts.Product_Jewel_Shibai1,
                AppleProducts.Product_Gift_TengLong
            )
        );

        // The short list is applied after the full one has filled the static slots. Positions
        // count from zero, so "ios_2" lands in slot 1, and the gift slot past the list's end must
        // read as empty.
        AppleProducts.InitAppleProducts(["ios_1", "ios_2"]);
        Assert.Equal(("ios_2", ""), (AppleProducts.Product_Jewel_1, AppleProducts.Product_Gift_Experience));
    }

    /// <summary>
    /// The values are compared to the character, including the spacing that differs between codes 1
    /// and 3. A step without a value gives null, even one that starts with a known prefix such as
    /// finishGivefailed_6.
    /// </summary>
    [Theory]
    [InlineData("begin", "begin")]
    [InlineData("encode", "encoding")]
    [InlineData("finishGivefailed_1", "givefailed , code :#1")]
    [InlineData("finishGivefailed_3", "givefailed , code : #3")]
    [InlineData("finishGivefailed_6", null)]
    [InlineData("start", null)]
    public void EachKnownStepHasItsEventValue(string step, string? value) =>
        Assert.Equal(value, ApplePayTrackS.ValueOf(step, "ios_6", 0, 0));

    [Fact]
    public void AGivenPurchaseReportsThePlayerAndCounts()
    {
        // The jewel count comes from the profile's cash and not from an argument; the 2 and 9
        // passed in become the equipgive and equipAll figures. The double spaces are part of the
        // expected text.
        Profile.m_nCash = 70;
        ka_UserInfo.SetData = new() { m_iLCID = 11010100 };
        Assert.Equal(
            $"giveSuc : {ka_UserInfo.SetData.IPlayerID} ios_6 jewel: 70  equipgive: 2 equipAll : 9",
            ApplePayTrackS.ValueOf(ApplePayTrackS.StrGiveSuc, "ios_6", 2, 9)
        );
    }
}
