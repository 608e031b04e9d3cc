/*
 * Keeps a fan of place icons in step with the book's page by rotating three lists. Entry k of
 * slots says where icon k lies, while showSprite and concealSprite hold the icons in drawing
 * order, the front one first. InitBookIcon fills the lists and steps to a page, and
 * PlayPlaceIconAnima moves one page at a time. Disabling empties the lists, so InitBookIcon must
 * run again before further steps.
 */
namespace Ostrova.Game;

/// <summary>The fanned stack of place icons on a book page, which turns to bring the page's own to the front.</summary>
public class Anima_HandBookIcon : Component
{
    /// <summary>
    /// Six of these lie in the fan and the seventh waits at Away. Stepping also takes an icon from
    /// concealSprite, so the stack needs more than seven.
    /// </summary>
    const int VisibleIcons = 7;
    const int RestDepth = 19;
    const int LeavingDepth = 30;
    const int ArrivingDepth = 23;
    const float m_fTimeMove = 0.7f;

    static readonly Slot[] Fan = [new(new(0, 0, 0), 10), new(new(-28, 14, 0), 14.42215f), new(new(-42, -1, 0), 20)];

    /// <summary>Off the screen: icons from the seventh on keep depths that would cover the front one.</summary>
    static readonly Slot Away = new(new(-240, 30, 0), 60);

    /// <summary>
    /// Must be set before the component is enabled, because enabling and disabling switch it.
    /// </summary>
    public Node btn = null!;

    readonly List<Sprite> showSprite = [],
        concealSprite = [];

    /// <summary>Entry k is where icon k lies now.</summary>
    readonly List<Slot> slots = [];
    Sprite[] m_arrBookIconSpr = null!;
    int iCurPage = 1;

    public static Anima_HandBookIcon? Instance { get; private set; }

    public static Piece Stack(out Anima_HandBookIcon carousel, int pages) =>
        Kit.Part(
            out carousel,
            stack =>
                Kit.Stack(
                        Kit.Repeat(out stack.m_arrBookIconSpr, pages, i => Kit.Icon(BookPictures.PlaceIcon(i + 1), 108))
                    )
                    .Named("Carousel")
                    .Size(108)
        );

    /// <summary>Lays the stack out afresh and turns it to a page.</summary>
    public void InitBookIcon(int targetPage)
    {
        iCurPage = targetPage;
        Forget();
        Rest();
        slots.AddRange(m_arrBookIconSpr.Select((_, i) => RestSlot(i)));
        showSprite.AddRange(m_arrBookIconSpr[..VisibleIcons]);
        concealSprite.AddRange(m_arrBookIconSpr[VisibleIcons..]);
        // StepRight leaves iCurPage alone, which is why it is set above. Page 3 takes two steps
        // and brings icon 2 to the front.
        for (int page = 1; page < targetPage; page++)
            StepRight();
    }

    /// <summary>One step, to the previous page when <paramref name="bDir"/> is true.</summary>
    public void PlayPlaceIconAnima(bool bDir)
    {
        // Steps past the first or last page are ignored, as are those made while the lists are
        // empty.
        int page = iCurPage + (bDir ? -1 : 1);
        if (slots.Count == 0 || page < 1 || page > m_arrBookIconSpr.Length)
            return;
        iCurPage = page;
        if (bDir)
            StepLeft();
        else
            StepRight();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        Rest();
        btn.Active = true;
    }

    protected override void OnDisabled()
    {
        Forget();
        btn.Active = false;
    }

    /// <summary>
    /// Icons 0 to 5 share three places, so 0 and 3 lie together, as do 1 and 4, and 2 and 5; the
    /// rest lie at Away.
    /// </summary>
    static Slot RestSlot(int icon) => icon < 2 * Fan.Length ? Fan[icon % Fan.Length] : Away;

    /// <summary>
    /// The offset is worked out before the removal, so ^1 means the last item.
    /// </summary>
    static T Take<T>(List<T> list, Index at)
    {
        var item = list[at];
        list.RemoveAt(at.GetOffset(list.Count));
        return item;
    }

    void Forget()
    {
        slots.Clear();
        showSprite.Clear();
        concealSprite.Clear();
    }

    /// <summary>
    /// Running tweens are stopped first, or they would pull the icons away from these places.
    /// </summary>
    void Rest()
    {
        foreach (var (i, icon) in m_arrBookIconSpr.Index())
        {
            icon.Node.KillTweens();
            (icon.Node.LocalPosition, icon.Node.LocalEuler, icon.Depth) = (
                RestSlot(i).Position,
                RestSlot(i).Angles,
                RestDepth - i
            );
        }
    }

    /// <summary>
    /// The front icon gets depth 30 and slides off over the others. The next six get 29 down to 24,
    /// and the arriving one keeps 23, just beneath them. Moving the last slot to the start gives
    /// each icon the place of the one before it, so icon 1 takes the front from icon 0.
    /// </summary>
    void StepRight()
    {
        (concealSprite[0].Depth, showSprite[0].Depth) = (ArrivingDepth, LeavingDepth);
        showSprite.Add(Take(concealSprite, 0));
        concealSprite.Add(Take(showSprite, 0));
        slots.Insert(0, Take(slots, ^1));
        MoveToSlots(frontDepth: LeavingDepth - 1);
    }

    /// <summary>
    /// Undoes StepRight's rotation: the last hidden icon returns to the front with depth 19, and
    /// the first slot moves to the end.
    /// </summary>
    void StepLeft()
    {
        showSprite.Insert(0, Take(concealSprite, ^1));
        concealSprite.Insert(0, Take(showSprite, ^1));
        slots.Add(Take(slots, 0));
        MoveToSlots(frontDepth: RestDepth);
    }

    void MoveToSlots(int frontDepth)
    {
        foreach (var (icon, slot) in m_arrBookIconSpr.Zip(slots))
        {
            icon.Node.MoveLocalTo(slot.Position, m_fTimeMove);
            icon.Node.RotateLocalTo(slot.Angles, m_fTimeMove);
        }
        // Leaves out the last visible icon, which keeps the depth it had, such as the 23 that
        // StepRight gave it.
        for (int i = 0; i < showSprite.Count - 1; i++)
            showSprite[i].Depth = frontDepth - i;
    }

    readonly record struct Slot(Vector3 Position, float Roll)
    {
        public Vector3 Angles => new(0, 0, Roll);
    }
}
