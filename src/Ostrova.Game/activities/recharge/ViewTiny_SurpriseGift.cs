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

    // The English price line, on the button.
    static readonly Vector3 EnglishLimitLabelAt = new(-85, 0, 0);
    static readonly Vector3 EnglishMoneyAt = new(30, 0, 0);
    static readonly Vector3 EnglishYuanLabelAt = new(125, 0, 0);
    static readonly Vector2 EnglishLimitSize = new(100, 60);
    static readonly Vector2 EnglishOriginalSize = new(100, 50);
    const int WidePriceAbove = 9;

    public Label m_lblBotLabel = null!;

    /// <summary>The place's surprise state.</summary>
    public MapGifts? giftInfo => m_placeGift;

    public static ViewTiny_SurpriseGift Instance => SingleView<ViewTiny_SurpriseGift>.Instance;

    protected override string Key => "SurpriseGift";

    protected override Dictionary<string, MapGifts>? States => ka_UserInfo.Dic_SurpriseSpaGift;

    public override void Show(ka_RewardsData row)
    {
        base.Show(row);
        ShadeLabels();
    }

    // The Chinese interface places the price line as the map gift does, the English one as below, any other leaves the
    // template's places.
    protected override void PlacePriceLine(int nowPrice)
    {
        if (LangS.eLan == Language.Lan_Chinese)
            base.PlacePriceLine(nowPrice);
        else if (LangS.IsEnglish)
        {
            m_tmLimilt.LocalPosition = nowPrice > WidePriceAbove ? EnglishLimitWide : EnglishLimitNarrow;
            m_tmText.LocalPosition = EnglishPriceAt;
        }
    }

    protected override void _Language()
    {
        if (!LangS.IsEnglish)
            return;
        m_lblBotLabel.Text = LocalizationFishS.Get("_Warn_01");
        m_tmTextYuan.LocalPosition = EnglishYuanAt;
        OnButton(m_lblLimilt, EnglishLimitLabelAt);
        m_lblLimilt.Size = EnglishLimitSize;
        m_lblOriginalYuanJia.Size = EnglishOriginalSize;
        m_lblOriginalYuan.Size = EnglishOriginalSize;
        OnButton(m_Money, EnglishMoneyAt);
        OnButton(m_lblYuan, EnglishYuanLabelAt);
    }

    /// <summary>Puts a label of the price line at a place on the buy button, whatever group holds it.</summary>
    static void OnButton(Label label, Vector3 at) => label.Node.LocalPosition = at - label.Node.Parent!.LocalPosition;

    protected override void Tick()
    {
        base.Tick();
        if (LangS.IsEnglish)
            m_MapGifttime.LetterSpacing = 0;
    }

    protected override void LeaveFishing()
    {
        Leave();
        Ctrl.Camera.imageEffectBlurBox.Enabled = false;
    }

    [Template("View/VTiny/ViewTiny_SurpriseGift")]
    void Build(Node root) => BuildGift(root, out m_lblBotLabel, out _, "_SurpriseGift_Tip");
}
