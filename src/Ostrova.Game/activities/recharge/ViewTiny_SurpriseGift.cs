namespace Ostrova.Game;

/// <summary>
/// The surprise gift of a place, which the server offers after a fight for a while: the map gift's twin, shown in every
/// edition, which leaves the fishing scene at once instead of flying into its icon.
/// </summary>
public partial class ViewTiny_SurpriseGift : PlaceGiftWindow
{
    static readonly Vector3 EnglishLimitWide = new(-85, 0, 0);
    static readonly Vector3 EnglishLimitNarrow = new(-70, 0, 0);
    static readonly Vector3 EnglishPriceAt = new(4, 0, 0);
    static readonly Vector3 EnglishYuanAt = new(86, -5, 0);

    public static ViewTiny_SurpriseGift Instance => SingleView<ViewTiny_SurpriseGift>.Instance;

    protected override string Key => "SurpriseGift";

    protected override Dictionary<string, MapGifts>? States => ka_UserInfo.Dic_SurpriseSpaGift;

    protected override void PlacePriceLine(int nowPrice)
    {
        base.PlacePriceLine(nowPrice);
        if (!LangS.IsEnglish)
            return;
        m_tmLimilt.LocalPosition = nowPrice > 9 ? EnglishLimitWide : EnglishLimitNarrow;
        m_tmText.LocalPosition = EnglishPriceAt;
        m_tmTextYuan.LocalPosition = EnglishYuanAt;
    }

    // The bottom warning is the English interface's only.
    protected override void _Language()
    {
        base._Language();
        m_lblWarn_01.Text = LangS.IsEnglish ? LocalizationFishS.Get("_Warn_01") : "";
    }

    protected override void LeaveFishing()
    {
        Leave();
        Ctrl.Camera.imageEffectBlurBox.Enabled = false;
    }

    [Template("View/VTiny/ViewTiny_SurpriseGift")]
    void Build(Node root) => BuildGift(root);
}
