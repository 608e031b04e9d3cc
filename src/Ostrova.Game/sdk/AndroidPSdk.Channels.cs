/*
 * Turns the build's two payment settings into plugin objects: one for the online channel and one
 * for the carrier. initialize picks each through a switch, hands it this bridge, and keeps it in
 * ChannelPlugin or CarrierPlugins. The typed properties hold nothing themselves; they are views of
 * ChannelPlugin for callers that need one store's own methods. PreInit has to run before
 * initialize, because registerAsync drops a handler without a word while there is no activity.
 */
namespace Ostrova.Game;

public sealed partial class AndroidPSdk
{
    /// <summary>The plugin of the build's channel; null for a channel that has none.</summary>
    public AndroidPayment? ChannelPlugin { get; private set; }

    /// <summary>The billing plugin of the build's carrier, made with the channel's plugin.</summary>
    public Dictionary<PayType_SanWang, ICarrierBilling> CarrierPlugins { get; } = [];

    /// <summary>
    /// This and the properties below cast with "as" at each read, so they give null before
    /// initialize has run or when the build's channel made a plugin of another type. In an oppo
    /// build AndroidPayOppoPlugin returns the plugin and this one returns null, so callers must
    /// check.
    /// </summary>
    public AndroidMiPlugin? AndroidPaymentMiPlugin => ChannelPlugin as AndroidMiPlugin;
    public AndroidOppoPlugin? AndroidPayOppoPlugin => ChannelPlugin as AndroidOppoPlugin;
    public AndroidQiHooPlugin? AndroidPaymentQiHooPlugin => ChannelPlugin as AndroidQiHooPlugin;
    public AndroidBaiduPlugin? AndroidPayBaiduPlugin => ChannelPlugin as AndroidBaiduPlugin;
    public AndroidPVivo? PaymentVivo => ChannelPlugin as AndroidPVivo;
    public AndroidsisanjiujiuPlugin? AndroidPaymentsisanjiujiuPlugin => ChannelPlugin as AndroidsisanjiujiuPlugin;
    public AndroidYingyongbaoPlugin? AndroidPaymentYingYongBaoPlugin => ChannelPlugin as AndroidYingyongbaoPlugin;
    public AndroidPSamsung? AndroidPaymentSamsung => ChannelPlugin as AndroidPSamsung;
    /// <summary>
    /// Both zimzam and adtest make this type, so a value here does not tell which of the two the
    /// build is for; compare EPayTypeOnline for that. The same holds for AndroidPVemo (aibei,
    /// yidong, game) and AndroidPayAnzhi (anzhi, match).
    /// </summary>
    public AndroidZimAliPay? AndroidZimAliPay => ChannelPlugin as AndroidZimAliPay;
    public AndroidPVemo? AndroidPaymentVemo => ChannelPlugin as AndroidPVemo;
    public AndroidPaymentAlipay? AndroidPayAlipay => ChannelPlugin as AndroidPaymentAlipay;
    public AndroidHtcPlugin? AndroidPaymentHtcPlugin => ChannelPlugin as AndroidHtcPlugin;
    public AndroidLtblPlugin? AndroidPaymentLtblPlugin => ChannelPlugin as AndroidLtblPlugin;
    public AndroidMzwPlugin? AndroidPaymentMzwPlugin => ChannelPlugin as AndroidMzwPlugin;
    public AndroidPayAnzhi? AndroidPaymentAnzhiPlugin => ChannelPlugin as AndroidPayAnzhi;
    public AndroidPywPlugin? AndroidPaymentPywPlugin => ChannelPlugin as AndroidPywPlugin;
    public AndroidKupaiPlugin? AndroidPaymentKupaiPlugin => ChannelPlugin as AndroidKupaiPlugin;
    public AndroidNineGamePlugin? AndroidPaymentNineGamePlugin => ChannelPlugin as AndroidNineGamePlugin;
    public AndroidPJinli? PayJinli => ChannelPlugin as AndroidPJinli;
    public AndroidPKuGou? AndroidPaymentKuGouPlugin => ChannelPlugin as AndroidPKuGou;
    /// <summary>
    /// Belongs to the channel value meizu. The value mz makes an AndroidMeizu instead, which is
    /// read through the static PayMeizu.
    /// </summary>
    public AndroidMeiZuSingle? AndroidPaymentMeiZuSingle => ChannelPlugin as AndroidMeiZuSingle;
    public AndroidPAiqiyi? AndroidPaymentIqiyiPlugin => ChannelPlugin as AndroidPAiqiyi;
    public AndroidPLenovo? PaymentLenovo => ChannelPlugin as AndroidPLenovo;
    public AndroidPaymentYiqisanPlugin? AndroidPaymentYiqisanPlugin => ChannelPlugin as AndroidPaymentYiqisanPlugin;
    public AndroidYoukuPlugin? AndroidPaymentYoukuPlugin => ChannelPlugin as AndroidYoukuPlugin;
    public AndroidPHuawei? AndroidPaymentHuawei => ChannelPlugin as AndroidPHuawei;
    public AndroidUc? AndroidPaymentUc => ChannelPlugin as AndroidUc;
    public AndroidWdj? AndroidPaymentWdj => ChannelPlugin as AndroidWdj;
    public AndroidPGoogle? AndroidPaymentGoogle => ChannelPlugin as AndroidPGoogle;
    public AndroidGooglePqzd? AndroidGooglePqzd => ChannelPlugin as AndroidGooglePqzd;

    /// <summary>Makes the plugin of the build's channel, which registers its handlers.</summary>
    public void initialize()
    {
        // Stored before initializeNew runs, so code called during the set-up can already reach the
        // plugin through ChannelPlugin and the typed properties.
        ChannelPlugin = MakePlugin(SingleAndroidPSdk.EPayTypeOnline);
        ChannelPlugin?.initializeNew(this);
        // Read from its own setting, so a build can have a carrier plugin with or without a
        // channel plugin.
        if (MakeCarrier(SingleAndroidPSdk.EPayTypeSanWangNew) is { } carrier)
        {
            // Set up before it is listed, so an exception here leaves no half-ready entry in
            // CarrierPlugins. The indexer then replaces an existing entry for the same carrier,
            // where Add would throw on a second initialize.
            carrier.initializeNew(this);
            CarrierPlugins[SingleAndroidPSdk.EPayTypeSanWangNew] = carrier;
        }
    }

    /// <summary>
    /// A carrier without an arm gives null and initialize adds no entry, so readers of
    /// CarrierPlugins must allow for a missing key.
    /// </summary>
    static CarrierPlugin? MakeCarrier(PayType_SanWang carrier) =>
        carrier switch
        {
            PayType_SanWang.mm => new AndroidPaymentMmBillingPlugin(),
            PayType_SanWang.cm => new AndroidPaymentCmBillingPlugin(),
            PayType_SanWang.union => new AndroidPaymentUnionPlugin(),
            PayType_SanWang.telcom => new AndroidPaymentTelecomPlugin(),
            PayType_SanWang.hm => new AndroidPaymentHaoMengPlugin(),
            _ => null,
        };

    /// <summary>
    /// Only constructs the plugin; its handlers are registered later, when initialize calls
    /// initializeNew. A new channel needs an arm here, and a typed property above if callers want
    /// its own methods. Without the arm it falls through to null, and initialize passes over it
    /// without logging anything.
    /// </summary>
    static AndroidPayment? MakePlugin(PayType_Online channel) =>
        channel switch
        {
            PayType_Online.mi => new AndroidMiPlugin(),
            PayType_Online.oppo => new AndroidOppoPlugin(),
            PayType_Online.qihoo => new AndroidQiHooPlugin(),
            PayType_Online.baidu => new AndroidBaiduPlugin(),
            PayType_Online.vivo => new AndroidPVivo(),
            PayType_Online.m4399 => new AndroidsisanjiujiuPlugin(),
            PayType_Online.yyb => new AndroidYingyongbaoPlugin(),
            PayType_Online.samsung => new AndroidPSamsung(),
            PayType_Online.zimzam or PayType_Online.adtest => new AndroidZimAliPay(),
            PayType_Online.aibei or PayType_Online.yidong or PayType_Online.game => new AndroidPVemo(),
            PayType_Online.alipay => new AndroidPaymentAlipay(),
            PayType_Online.mz => new AndroidMeizu(),
            PayType_Online.htc => new AndroidHtcPlugin(),
            PayType_Online.ltbl => new AndroidLtblPlugin(),
            PayType_Online.mzw => new AndroidMzwPlugin(),
            PayType_Online.anzhi or PayType_Online.match => new AndroidPayAnzhi(),
            PayType_Online.pyw => new AndroidPywPlugin(),
            PayType_Online.kupai => new AndroidKupaiPlugin(),
            PayType_Online.ninegame => new AndroidNineGamePlugin(),
            PayType_Online.jinli => new AndroidPJinli(),
            PayType_Online.kugou => new AndroidPKuGou(),
            PayType_Online.meizu => new AndroidMeiZuSingle(),
            PayType_Online.iqiyi => new AndroidPAiqiyi(),
            PayType_Online.lenovo => new AndroidPLenovo(),
            PayType_Online.yiqisan => new AndroidPaymentYiqisanPlugin(),
            PayType_Online.youku => new AndroidYoukuPlugin(),
            PayType_Online.aligames => new AndroidUc(),
            PayType_Online.huawei => new AndroidPHuawei(),
            PayType_Online.wdj => new AndroidWdj(),
            PayType_Online.google => new AndroidPGoogle(),
            PayType_Online.googlepqzd => new AndroidGooglePqzd(),
            // Every other channel has no plugin of its own; carriers bill through CarrierPlugins.
            _ => null,
        };
}
