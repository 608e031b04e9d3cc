/*
 * Puts "new" markers and key badges on the buttons that SignMarkNew registers. The refresh methods
 * read the player's data and choose between PutUp, which makes a missing marker, and TakeDown,
 * which destroys it; ShowMarkNew_Yes and ShowMarkNew_No do the same at a caller's word. An entry
 * holds its marker in m_goMark, and one without a parent is passed over. The Build methods make
 * the templates that Create instantiates by path.
 */
namespace Ostrova.Game;

// The "new" markers and the key badges.
public sealed partial class MarkSMgr
{
    public const string NewTemplate = "MarkNew";
    public const float m_fKeyScale_B = 1.07f;
    public const float m_fKeyScale_L = 0.95f;

    const string KeyTemplate = "MarkKey";
    const string Folder = "View/Collaborative/";
    const int CompactSize = 39;
    const int Ornaments = 4;

    public float m_fNewScale_L = 1;
    public float m_fTimeNewScale = 0.25f;
    public float m_fTimeKeyScale = 0.5f;

    readonly List<MarkAttr_New> _listMarkNew = [];

    /// <summary>
    /// The names double as the names of child nodes in BuildKey, where _SetKeyActive looks them up,
    /// so both must change together.
    /// </summary>
    enum KeyShowMode
    {
        Main,
        Chest,
    }

    public bool m_bShowAquaNew { get; set; }

    public void SignMarkNew(MarkAttr_New entry)
    {
        if (!_listMarkNew.Contains(entry))
            _listMarkNew.Add(entry);
    }

    public Node _CreateMark_New(Node parent, Vector3 position, string templateName)
    {
        var mark = Create(parent, position, templateName);
        mark.Name = parent.Name;
        if (templateName != NewTemplate || !SinglPay.bShowCheseSprite())
            return mark;
        // Counts on the stars being the first children, as BuildNew lists them before the label.
        foreach (var ornament in mark.Children.Take(Ornaments))
            ornament.Active = false;
        // The smaller marker is also shifted: a position of (10, 20) becomes (22, 7).
        mark.LocalPosition = new(position.X + 12, position.Y - 13, 0);
        mark.Get<Sprite>()!.SetSize(CompactSize, CompactSize);
        return mark;
    }

    public void ShowMarkNew_Yes(NumMarkType kind)
    {
        foreach (var entry in MarkersOf(kind))
        {
            // The form is chosen only for a marker just made. One built from NewTemplate has no
            // child of either name, and _SetKeyActive then does nothing.
            if (PutUp(entry, entry.m_strName) && kind == NumMarkType.TreasureChest)
                _SetKeyActive(KeyShowMode.Main, entry.m_goMark!);
        }
    }

    public void ShowMarkNew_No(NumMarkType kind) => MarkersOf(kind).ForEach(TakeDown);

    public void RefreshMarkNew()
    {
        foreach (var entry in _listMarkNew.FindAll(entry => entry.m_goParent != null))
        {
            int? count = NewsOf(entry.m_eType);
            // A null count passes neither test, so the kinds that are switched from outside keep
            // whatever marker they have.
            if (count > 0)
                PutUp(entry, NewTemplate);
            else if (count == 0)
                TakeDown(entry);
        }
    }

    public void RefreshMarkChestKey()
    {
        foreach (var entry in MarkersOf(NumMarkType.TreasureChest))
        {
            if (CalcuTreasureChestKey() < 1)
                TakeDown(entry);
            else if (PutUp(entry, KeyTemplate))
                _SetKeyActive(KeyShowMode.Main, entry.m_goMark!);
        }
    }

    public void RefreshMarkKeyInner()
    {
        foreach (var entry in MarkersOf(NumMarkType.Chest_King))
        {
            int keys = CalcuTreasureChestKey();
            if (keys < 1)
            {
                TakeDown(entry);
                continue;
            }
            if (PutUp(entry, entry.m_strName))
                _SetKeyActive(KeyShowMode.Chest, entry.m_goMark!);
            // Looked up at each refresh, because the marker may be new. A marker without the Chest
            // form, such as one from NewTemplate, gives null here and shows no number.
            entry.m_lblCount = entry.m_goMark!.Find("Chest/lblNum")?.Get<Label>();
            entry.m_lblCount.OrNull()?.Text = $"{keys}";
        }
    }

    /// <summary>
    /// Goes on without end, as the last completion calls the method again. A timeScale of 2 with
    /// the default 0.25 seconds makes each half last 0.5 seconds.
    /// </summary>
    public void _PlayMarkNewAnima(Node node, float bigScale, float timeScale) =>
        node.ScaleTo(bigScale, m_fTimeNewScale * timeScale)
            .OnComplete(() =>
                node.ScaleTo(m_fNewScale_L, m_fTimeNewScale * timeScale)
                    .OnComplete(() => _PlayMarkNewAnima(node, bigScale, timeScale))
            );

    /// <summary>
    /// One round takes 1.1 seconds with the default time: 0.5 up to 1.07, 0.5 down to 0.95 and 0.1
    /// back to 1. Then it starts itself again.
    /// </summary>
    public void _PlayMarkKeyAnima(Node node) =>
        new Sequence(node)
            .Then(node.ScaleTo(m_fKeyScale_B, m_fTimeKeyScale))
            .Then(node.ScaleTo(m_fKeyScale_L, m_fTimeKeyScale))
            .Then(node.ScaleTo(1, 0.1f))
            .Then(() => _PlayMarkKeyAnima(node));

    static Node Create(Node parent, Vector3 position, string templateName)
    {
        var mark = Resources.Instantiate(Folder + templateName, parent);
        (mark.LocalPosition, mark.LocalScale) = (position, Vector3.One);
        return mark;
    }

    static void TakeDown(MarkAttr_New entry)
    {
        entry.m_bAlive = false;
        Remove(ref entry.m_goMark);
    }

    static void _SetKeyActive(KeyShowMode mode, Node mark)
    {
        // Visits both forms, so that showing one also hides the other.
        foreach (var form in Enum.GetValues<KeyShowMode>())
            mark.Find($"{form}")?.Active = form == mode;
    }

    List<MarkAttr_New> MarkersOf(NumMarkType kind) =>
        _listMarkNew.FindAll(entry => entry.m_eType == kind && entry.m_goParent != null);

    /// <summary>True when the marker had to be made.</summary>
    bool PutUp(MarkAttr_New entry, string templateName)
    {
        entry.m_bAlive = true;
        // A marker that is up stays as it is, even if it was made from another template; TakeDown
        // must come first to change its look.
        if (entry.m_goMark != null)
            return false;
        entry.m_goMark = _CreateMark_New(entry.m_goParent!, entry.m_vBornPos, templateName);
        return true;
    }

    /// <summary>Null for the kinds that are switched from outside.</summary>
    int? NewsOf(NumMarkType kind) =>
        kind switch
        {
            NumMarkType.Aquarium => m_bShowAquaNew ? 1 : 0,
            NumMarkType.HandBook => _CalcNeedGotRewardNum_Book(),
            NumMarkType.Challenge => ka_UserInfo.Instance.ChallengeResetData(),
            NumMarkType.Activity when ka_UserInfo.Instance.bLinkNet => ka_UserInfo.Instance.PayActivitysCount,
            _ => null,
        };

    [Template(Folder + NewTemplate)]
    static void BuildNew(Node root)
    {
        // An i of 0, 1, 2 and 3 puts a star at (-26, -26), (26, -26), (-26, 26) and (26, 26).
        Kit.Item(
            root,
            52,
            52,
            [
                .. Kit.Repeat(Ornaments, i => Kit.Icon("icon_star", 16).At(i % 2 * 52 - 26, i / 2 * 52 - 26)),
                Kit.Plain().Font(20),
            ]
        );
        // A widget already on the root goes at once, before the Sprite is attached that
        // _CreateMark_New later resizes.
        root.Get<Widget>().OrNull()?.DestroyNow();
        root.Attach(new Sprite { Picture = "kit_badge", Size = new(52) });
    }

    /// <summary>
    /// Starts in the Main form with Chest hidden; _SetKeyActive switches between them by name.
    /// </summary>
    [Template(Folder + KeyTemplate)]
    static void BuildKey(Node root) =>
        Kit.Item(
            root,
            88,
            48,
            Kit.Icon("KeyIcon", 44).Named("Main"),
            Kit.Group(
                    "Chest",
                    Kit.Icon("KeyIcon", 44).Named("sprKey").At(-22, 0),
                    Kit.Light().Named("lblNum").Width(44).At(24, 0)
                )
                .Hidden()
        );

    [Template(Folder + "NumSMarkTest")]
    static void BuildNumber(Node root) =>
        Kit.Item(root, CompactSize, CompactSize, Kit.Picture("kit_badge").Fill(), Kit.Plain().Font(20));
}
