namespace Ostrova.Game;

/// <summary>
/// An aquarium list that slides in from the side and folds away: the fish list and the tank list. It holds what the two
/// have alike (the money strip, the list and its reused rows, the full-tank warning and the fold arrow); what each list
/// shows, and when a fold closes it, stays with that list.
/// </summary>
public abstract class AquaListScreen : AquaScreen
{
    /// <summary>How long the list takes to slide in or out.</summary>
    protected const float Slide = 0.7f;

    public Label MLblGold = null!,
        MLblJewel = null!,
        MLblActivityCoin = null!;
    public Widget MWidValue = null!;
    public Sprite MSprActivityCoinBG = null!,
        MSprActivityCoin = null!,
        Arrow = null!,
        SpriteFullTitleMin = null!;
    public ScrollView MuIscrollView = null!;
    public Grid MGruid = null!;
    public ClickDad MBthReturn = null!;
    public Node FishListTf = null!;

    /// <summary>Where the list stands when it is out; folded, it lies <see cref="FoldedBy"/> aside.</summary>
    protected Vector3 listShown;

    protected bool isFolded = true;

    /// <summary>How far the list lies aside when folded.</summary>
    protected abstract float FoldedBy { get; }

    protected Vector3 Folded => listShown + new Vector3(FoldedBy, 0, 0);

    public void ShowValue() => FadeValue(1);

    public void CloseValue() => FadeValue(0);

    void FadeValue(float alpha)
    {
        MWidValue.FadeTo(alpha, 0.5f);
        AquaMoney.Show(MLblGold, MLblJewel, MLblActivityCoin, MSprActivityCoin, MSprActivityCoinBG);
    }

    /// <summary>Shows the panel at once, at the opacity that the kind shares, without the fade of an inner panel.</summary>
    protected void ShowPanel()
    {
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
        if (mPanel != null)
        {
            ActInBefore();
            mPanel.Alpha = Alpha;
            ActInAfter();
        }
    }

    /// <summary>Shows the full-tank warning while a full-tank guidance is running.</summary>
    protected void ShowFullTankWarning()
    {
        bool full = KaUtil.AquaGuidanceTypeIncludeOr(
            GuidanceType.FullGreaterAquaFhMax,
            GuidanceType.FullNotMoreAquaFhMax
        );
        SpriteFullTitleMin.Alpha = full ? 1 : 0;
    }

    /// <summary>
    /// The row at a place of the list, shown: one made before, or a new copy of the prototype (named by <paramref
    /// name="name"/> where it is given).
    /// </summary>
    protected TRow TakeRow<TRow>(List<TRow> rows, int place, Node prototype, string? name = null)
        where TRow : Component
    {
        if (place < rows.Count)
        {
            rows[place].Node.Active = true;
            return rows[place];
        }
        var node = prototype.Clone(MGruid.Node);
        if (name != null)
            node.Name = name;
        node.Active = true;
        node.LocalScale = Vector3.One;
        var row = node.Get<TRow>()!;
        rows.Add(row);
        return row;
    }

    /// <summary>Takes a new fold state and turns the arrow; false if the list already was so.</summary>
    protected bool TurnFold(bool folded)
    {
        // The toggle also reports its first value as it starts, which changes nothing.
        if (folded == isFolded)
            return false;
        isFolded = folded;
        Arrow.Node.LocalScale = Arrow.Node.LocalScale with { Y = -Arrow.Node.LocalScale.Y };
        return true;
    }

    /// <summary>The money strip, as both lists show it.</summary>
    protected Piece Money(Vector2 at) =>
        AquaLayout
            .Money(
                out MWidValue,
                out MLblGold,
                out MLblJewel,
                out MSprActivityCoinBG,
                out MSprActivityCoin,
                out MLblActivityCoin
            )
            .At(at.X, at.Y);

    /// <summary>
    /// The framed list: its title row with a count, the full-tank warning, the list itself and what follows it, the fold
    /// toggle on its edge and the row prototype.
    /// </summary>
    protected Piece ListFrame(
        float width,
        float height,
        float gap,
        Piece title,
        Piece count,
        Piece fullTip,
        Piece list,
        Piece? below,
        string toggleName,
        Toggle toggle,
        Piece prototype
    ) =>
        Kit.Stack(
                Kit.Picture("kit_frame").Fill(),
                Kit.Column(
                        gap,
                        Kit.Row(8, title, count),
                        Kit.Picture(out SpriteFullTitleMin, "kit_pill_danger@34")
                            .Size(width - 40, 34)
                            .Named("SpriteFullTitleMin")
                            .Over(fullTip),
                        list,
                        below
                    )
                    .Pad(14, 16)
                    .Fill(),
                Kit.Picture("kit_round_secondary")
                    .Size(60)
                    .Named(toggleName)
                    .Over(Kit.Icon(out Arrow, "glyph_back", 34))
                    .With(new HitArea { Padding = 8 })
                    .With(toggle)
                    .With(new ButtonFeel())
                    .At(width / 2 + 22, height / 2 - 60),
                prototype
            )
            .Size(width, height)
            .Named("FishListTf");
}
