namespace Ostrova.Game;

/// <summary>Holds five sets of an atlas, a texture and a material for a language.</summary>
public sealed class LocalizeAtlas : Component
{
    public Atlas? m_atlasA,
        m_atlasB,
        m_atlasC,
        m_atlasD,
        m_atlasE;
    public Texture? m_texA,
        m_texB,
        m_texC,
        m_texD,
        m_texE;
    public Material? m_matA,
        m_matB,
        m_matC,
        m_matD,
        m_matE;

    public static LocalizeAtlas? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}

/// <summary>Holds the large pictures of a language.</summary>
public sealed class TexLocalization : Component
{
    public Texture? m_texLoadingBg,
        m_texLoading,
        m_texChallenge,
        m_texDragL,
        m_texDragR,
        m_texDragU;
    public Texture? m_texFailGift,
        m_texFirstPayIcon,
        m_texFlashLong,
        m_texFlashSmall,
        m_texGuideEnd,
        m_texGuideFirst;
    public Texture? m_texLogo,
        m_texPayGiftBg,
        m_texSuccess,
        m_texSpecialBg,
        m_texWillUpdate,
        m_texWeiXin;
}
