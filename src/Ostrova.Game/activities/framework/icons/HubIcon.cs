/*
 * Keeps a hub's icon in step with two sources. Visibility is decided on enabling and again at each
 * late tick, while the red dot is redrawn when ActivityDataManager raises RedDotCtr. A subclass
 * builds its piece through Face, which fills the button and the dot that OnCreated then needs.
 */
namespace Ostrova.Game;

/// <summary>An icon that opens a hub and carries that hub's red dot.</summary>
public abstract class HubIcon : IBaseIcon
{
    public ClickDad btn_FirstPay = null!;
    public Node m_RedDot = null!;

    /// <summary>The red dot as it was last drawn.</summary>
    public bool bo1;

    protected abstract MainUIType Hub { get; }
    protected abstract string EntryName { get; }
    protected abstract bool IsVisible { get; }

    protected abstract void Open();

    protected static Piece Face(HubIcon icon, string picture, string key) =>
        IconFace.Round(picture, key, out icon.btn_FirstPay, Kit.Badge(out icon.m_RedDot));

    protected override void OnCreated()
    {
        btn_FirstPay.onClick = IconFace.Entering(EntryName, Open);
        ActivityDataManager.RedDotCtr += DrawRedDot;
        // The event tells only of later changes, so the dot is drawn once here for the state at
        // creation.
        DrawRedDot();
    }

    protected override void OnDestroyed() => ActivityDataManager.RedDotCtr -= DrawRedDot;

    protected override void OnEnabled() => Decide();

    protected override void LateTick() => Decide();

    void Decide() => ShowIf(!IconFace.IsLowFishing && IsVisible);

    void DrawRedDot() => m_RedDot.Active = bo1 = ActivityDataManager.WelfareAndRewardRodDot(Hub);
}
