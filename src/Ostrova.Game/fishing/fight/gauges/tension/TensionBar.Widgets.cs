/*
 * Holds the nodes, sprites, labels and tweens through which the tension bar draws itself, and
 * opens some of them to other classes through read-only properties. The fields start as null!, so
 * they must be filled before In or the first Step touches them. A property returns what its field
 * holds at the moment of the call, so a caller that reads one too early gets null.
 */
namespace Ostrova.Game;

public abstract partial class TensionBar
{
    /// <summary>The caption of the power zone.</summary>
    public Label m_lblExtremity = null!;

    // From the outside in: placed for the mode, sunk and shrunk, shaken.
    protected Node m_tmParent = null!,
        mTm = null!,
        mTmShake = null!;

    /// <summary>
    /// The fill of M_texTension is the tension as shown, and StepPointer takes the pointer's x from
    /// its fill edge.
    /// </summary>
    protected Sprite M_texTension = null!,
        M_sprTension = null!,
        m_sprScreen = null!,
        m_sprFishState = null!;
    protected Node m_tmMark = null!,
        m_fishState = null!;
    /// <summary>
    /// Both are shown and hidden together, but just the second takes the colour of the tension.
    /// </summary>
    protected Sprite m_sprMarkOne = null!,
        m_sprMarkTwo = null!;
    protected ClipPlayer m_aMarkAnim = null!;
    protected Sprite m_sprReel = null!;
    protected Node tension_ReelHandle = null!,
        M_looseDefeat = null!,
        M_highDefeatLoop = null!;
    protected Widget m_wTensionWarn = null!;
    protected Sprite TensionWarn = null!;
    /// <summary>
    /// In reads entry 0 without a check, so the array needs at least one entry before then; the
    /// entry itself may be null.
    /// </summary>
    protected Texture?[] m_mianBg = [];

    protected Sprite m_TensionAngerPos = null!,
        m_AngerMarkLine = null!;
    protected Node m_AngerMark = null!,
        TensionAnger = null!,
        m_goEffectPowerOn = null!;
    protected Sprite M_PowerOne = null!,
        m_PowerTwo = null!,
        AngerLighting = null!,
        m_skillBg = null!;
    protected Widget m_PowerLight_W = null!,
        m_wAngerTension = null!;
    protected AlphaTween m_PowerLight_TA = null!;
    protected Label M_skillDemage = null!;

    protected Sprite m_tutAngerReleaseBg = null!,
        m_angerHintBg = null!;
    protected Label m_tutAngerReleasetext = null!,
        m_angerHintLbl = null!;
    protected ScaleTween releasePop = null!,
        hintPop = null!;
    protected Node m_tutArrowBg = null!,
        m_mid = null!,
        m_rightTop = null!,
        M_bottomRight = null!,
        M_followParent = null!;
    protected Node M_dragLeft = null!,
        M_dragRight = null!,
        M_DragBg = null!,
        M_hintCollider = null!,
        M_angleParent = null!;

    public Node gameObject => Node;
    public Node transform => Node;
    /// <summary>
    /// Field and property differ in the case of one letter, so inside the class a slip in case
    /// still compiles.
    /// </summary>
    public Sprite m_texTension => M_texTension;
    public Sprite m_sprTension => M_sprTension;
    public Node Tension_ReelHandle => tension_ReelHandle;
    public Node m_looseDefeat => M_looseDefeat;
    public Node m_highDefeatLoop => M_highDefeatLoop;
    public Sprite m_PowerOne => M_PowerOne;
    public Label m_skillDemage => M_skillDemage;
    public Label M_tutAngerReleasetext => m_tutAngerReleasetext;
    public Sprite M_tutAngerReleaseBg => m_tutAngerReleaseBg;
    public Node m_followParent => M_followParent;
    public Node m_bottomRight => M_bottomRight;
    public Node m_dragLeft => M_dragLeft;
    public Node m_dragRight => M_dragRight;
    public Node m_DragBg => M_DragBg;
    public Node m_hintCollider => M_hintCollider;
    public Node m_angleParent => M_angleParent;
}
