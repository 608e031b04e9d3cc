/*
 * Announces changed attributes in a notice that needs no click. Show builds one line for each
 * change that is not zero and restarts the banner clip, whose event calls PlayAnim. That plays the
 * sound and starts ShowLinesAndClose, which reveals the lines, waits and closes the notice. When
 * all tackle is changed during a game, Show also refreshes the tackle bar of the game's own view.
 */
namespace Ostrova.Game;

/// <summary>The short notice after any change of tackle, which lists the attributes that rose or fell and closes by itself.</summary>
public class ViewTiny_ChangeEquipAttribute : IView_Tiny
{
    const string ClipName = "AttributeChangeAnim";
    const float LinesDelay = 0.2f,
        StaySeconds = 1.5f;
    const int LineHeight = 48;

    Label m_Title1 = null!;
    Grid m_AttributePa = null!;
    AttributeAnim AttributeObj = null!;
    ClipPlayer AttriAnim = null!;
    Sprite board = null!;
    Node notice = null!;

    public static ViewTiny_ChangeEquipAttribute Instance => SingleView<ViewTiny_ChangeEquipAttribute>.Instance;

    /// <param name="attributes">The differences, by the text key of each attribute.</param>
    public void Show(Dictionary<string, float> attributes, ChangeEquipType type)
    {
        In();
        // The routine of an earlier Show may still be waiting, and would close the notice in the
        // middle of the new one.
        StopRoutine(nameof(ShowLinesAndClose));
        m_Title1.Text = LocalizationFishS.Get(
            type == ChangeEquipType.Upgrade ? "_Shop_UpgradeSuccess" : "ChangeEquipSuccess"
        );
        Fill([.. attributes.Where(change => change.Value != 0)]);
        AttriAnim.Restart(ClipName);
        if (type == ChangeEquipType.ChangeEquipAll && UISceneManager.IsInGame && ViewInner_InGame.Existing != null)
            RefreshTackleBar(ViewInner_InGame.Existing);
    }

    /// <summary>The clip calls this when the banner has arrived.</summary>
    public void PlayAnim()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.HuanZhuang);
        StartRoutine(ShowLinesAndClose());
    }

    public override void Out()
    {
        BagTours.PromptUpgrade();
        base.Out();
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
    }

    static void RefreshTackleBar(ViewInner_InGame hud)
    {
        ViewInner_InGame.Refresh(force: true);
        // An empty ID marks a slot without tackle, which has no record to check for an upgrade.
        if (hud.RodID != "")
            hud.m_equipArr[ViewInner_InGame.RodSlot].SetCanUpgrade(hud.m_nCurrRodUID);
        if (hud.ReelID != "")
            hud.m_equipArr[ViewInner_InGame.ReelSlot].SetCanUpgrade(hud.m_nCurrReelUID);
    }

    void Fill(KeyValuePair<string, float>[] changes)
    {
        // Lines are built out of sight; ShowLinesAndClose turns their parent on again.
        m_AttributePa.Node.Active = false;
        // The children are copied to an array first, because DestroyNow changes the list that is
        // being walked.
        foreach (var line in m_AttributePa.Node.Children.ToArray())
            line.DestroyNow();

        // The text of the line's own code is a whole sentence about a trait.
        foreach (var (key, change) in changes)
            CardStrip
                .AddCopy(m_AttributePa, AttributeObj)
                .Init(key == ka_CommonValue.PropLINE ? "_LineLength" : key, change);
        m_AttributePa.Reposition();
        // Three lines make the board 96 + 3 × 48 = 240 high. It hangs from its top edge, so
        // raising the notice by half of that, 120, keeps it centred.
        board.Height = 96 + LineHeight * changes.Length;
        notice.LocalPosition = new(0, board.Height / 2, 0);
    }

    /// <summary>
    /// Both waits run in real time, as the banner's clip does, so the notice still closes when game
    /// time stands still.
    /// </summary>
    IEnumerator ShowLinesAndClose()
    {
        yield return Wait.RealSeconds(LinesDelay);
        m_AttributePa.Node.Active = true;
        m_AttributePa.Node.GetAllInChildren<AttributeAnim>().ForEach(line => line.PlayTween());
        yield return Wait.RealSeconds(StaySeconds);
        ViewEffectCtrl.Close_TinyA1(this);
    }

    [Template("View/VTiny/ViewTiny_ChangeEquipAttribute")]
    void Build(Node root)
    {
        // PlayAnim fires at 0.1 seconds and the lines follow LinesDelay later, at 0.3, just as the
        // banner reaches full size. The path must match the names given to the nodes below, or the
        // scale finds no target.
        var clip = new Clip(ClipName, 0.4f)
            .Scale("Panel/Notice/Banner", (0, 0.2f), (0.3f, 1f, Ease.OutBack))
            .Event(0.1f, nameof(PlayAnim));
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Point(out notice, "Notice")
                .Over(
                    Kit.Rays(560),
                    Kit.Picture(out board, "kit_card").Width(460).Origin(Side.Top).At(0, 0),
                    Kit.Ribbon().Named("Banner").As(out m_Title1).At(0, 0),
                    Kit.Point(out _, "Lines")
                        .With(m_AttributePa = new() { Direction = Axis.Vertical, CellHeight = LineHeight })
                        .At(0, -88),
                    Kit.Part(out AttributeObj, LineOf).Size(400, LineHeight).Prototype(out Node _)
                )
        );
        AttriAnim = root.Attach(new ClipPlayer { InRealTime = true }).Add(clip);
    }

    /// <summary>
    /// Builds the pattern line that Fill copies for each change. Its m_TwScale grows the line from
    /// a fifth of its size once PlayTween is called.
    /// </summary>
    static Piece LineOf(AttributeAnim line) =>
        Kit.Row(
                8,
                Kit.Text(out line.m_lblAttributeName_1).Left().Grow(),
                Kit.Heading(out line.m_lblAttributeValue_1).Right().Width(110),
                Kit.Icon(out line.m_sprArrow_1, "Arrow_Up", 36)
            )
            .With(
                line.m_TwScale = new()
                {
                    From = new(0.2f),
                    Duration = 0.25f,
                    Ease = Ease.OutBack,
                }
            );
}
