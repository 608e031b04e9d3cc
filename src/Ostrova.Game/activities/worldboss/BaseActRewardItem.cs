/*
 * Shows a reward's icon, grade background and count, and runs a small frame animation over it. A
 * press hands the cell itself to the detail window and starts the shine; Tick then steps the
 * frames until StopFramani is called. The button is also held off briefly through WaitToCanWork,
 * both at creation and whenever that is called.
 */
namespace Ostrova.Game;

/// <summary>A reward cell of the hero challenge: its press opens the reward's detail and plays a shine until that closes.</summary>
public class BaseActRewardItem : Component
{
    const float RearmSeconds = 0.05f;

    /// <summary>The shine's frames, in order.</summary>
    static readonly string[] ShineFrames = ["kit_glow", "kit_rays", "kit_ring", "kit_rays"];

    public Sprite icon = null!;
    public Sprite starBG = null!;
    public ClickDad btnMain = null!;
    public Label m_RewardCount = null!;
    public Sprite m_SpriteScript = null!;
    public string m_id = "";

    public string[] m_StrSpriteName = [];
    public List<string> m_SpriteDatas = [];
    public int SpritePos;
    public float m_TickTime;
    /// <summary>
    /// Least time in seconds between two frames; Tick can only overshoot it.
    /// </summary>
    public float m_IntervelTime = 0.03f;
    public bool IsPlayFramAni;

    public static Piece Of(out BaseActRewardItem cell) =>
        Kit.Part(
            out cell,
            made =>
                Kit.Picture(out made.starBG, "equipWhite")
                    .Size(112)
                    .Over(
                        Kit.Icon(out made.icon, "", 88),
                        Kit.Picture(out made.m_SpriteScript, ShineFrames[0])
                            .Size(132)
                            .Do<Sprite>(shine => shine.Additive = true),
                        Kit.Light(out made.m_RewardCount).Font(22).Pin(Side.BottomRight, -6, 4)
                    )
                    .Clickable(out made.btnMain)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        IsPlayFramAni = false;
        m_SpriteScript.Node.Active = false;
        m_StrSpriteName = ShineFrames;
        m_SpriteDatas = [.. ShineFrames];
        btnMain.onClick = _ => Pressed();
        WaitToCanWork();
    }

    /// <summary>
    /// A fragment's picture comes from its property data, with the id itself as the fallback; any
    /// other id names its own picture. The count label is left alone, so a reused cell keeps its
    /// old count unless the overload below is called.
    /// </summary>
    public void Init(string id)
    {
        m_id = id;
        bool isFragment = ka_PropCommon.TryType(id) is ka_PropType.PT_DebrisRod or ka_PropType.PT_DebrisReel;
        icon.Picture = isFragment ? ka_PropCommon.TryData(id)?.m_strID ?? id : id;
        starBG.Picture = StoreInfoS.GradeSprite(id);
    }

    public void Init(string id, int count)
    {
        Init(id);
        m_RewardCount.Text = $"x{count}";
    }

    void Pressed()
    {
        // The window receives this cell, which gives it the means to call StopFramani and
        // WaitToCanWork on it.
        ViewTiny_ActHeroEquip.Instance.Open(m_id, this);
        m_SpriteScript.Node.Active = true;
        (IsPlayFramAni, SpritePos, m_TickTime) = (true, 0, 0);
    }

    protected override void Tick()
    {
        if (!IsPlayFramAni || m_StrSpriteName.Length == 0)
            return;
        // The frame changes on the tick after the interval is reached, and the surplus is dropped.
        // With ticks of 0.02 s the time goes 0.02, 0.04, then the third tick steps, so a frame
        // lasts 0.06 s.
        if (m_TickTime < m_IntervelTime)
        {
            m_TickTime += Time.Delta;
            return;
        }
        // Wraps from the last frame to the first; the length check above keeps this from dividing
        // by zero.
        SpritePos = (SpritePos + 1) % m_StrSpriteName.Length;
        m_SpriteScript.Picture = m_StrSpriteName[SpritePos];
        m_TickTime = 0;
    }

    public void StopFramani()
    {
        IsPlayFramAni = false;
        m_SpriteScript.Node.Active = false;
    }

    /// <summary>Switches the button off for a moment, so that the press that closed a window does not open it again.</summary>
    public void WaitToCanWork()
    {
        btnMain.isEnabled = false;
        StartRoutine(Rearm());
    }

    IEnumerator Rearm()
    {
        yield return Wait.Seconds(RearmSeconds);
        btnMain.isEnabled = true;
    }
}
