/*
 * Lays out one row of the challenge list and keeps the widgets that SetChallengeInfo fills later.
 * The lock lies over the button as its child and therefore moves with it, while the price tag is a
 * separate piece below.
 */
namespace Ostrova.Game;

public sealed partial class EquipChallengeItem
{
    public const float Width = 608;

    /// <summary>
    /// The prototype tile is scaled down to this size, and the grid's cells are 2 wider, so 72, to
    /// leave a gap.
    /// </summary>
    const float RewardSize = 70;

    public ClickDad m_BtnGoChallenge = null!;

    Sprite m_FishIcon = null!;
    Sprite portrait = null!;
    Label m_LblNameTip = null!;
    Label m_LblPrice = null!;
    Node priceTag = null!;
    Node m_BtnLock = null!;
    /// <summary>
    /// The pattern that ShowRewards clones into the grid, once for each reward.
    /// </summary>
    Node rewardObj = null!;
    Grid m_ItemGrid = null!;

    public static Piece Row() => Kit.Part<EquipChallengeItem>(out _, item => item.Layout());

    /// <summary>
    /// Shows the button where it stands without a price; ShowEntry moves it when there is one.
    /// </summary>
    Piece Layout() =>
        Kit.Stack(
                Kit.Picture("kit_sheet").Fill(),
                Kit.Picture(out m_FishIcon, "Ocean01")
                    .Size(148, 160)
                    .At(-218, 0)
                    .Over(Kit.Icon(out portrait, size: 136).Nudge(0, 14)),
                Kit.Heading(out m_LblNameTip).Font(27).Left().Width(420).At(78, 60),
                Kit.Caption("_Award").Font(20).Left().Width(280).At(8, 20),
                Kit.Point(out _, "Rewards").At(-98, -38).With(m_ItemGrid = new Grid { CellWidth = RewardSize + 2 }),
                ItemPrefab.Tile(out _).Scaled(RewardSize / ItemPrefab.TileSize).Prototype(out rewardObj),
                Kit.Button(Tone.Primary, "Challenge", out m_BtnGoChallenge, 132, 72)
                    .Named("Go")
                    .At(ButtonAlone.X, ButtonAlone.Y)
                    .Over(
                        Kit.Picture("kit_button_disabled@72")
                            .Named("locked")
                            .Fill()
                            .Over(Kit.Icon("icon_lock", 44).Nudge(0, 4))
                            .As(out m_BtnLock)
                    ),
                Kit.PriceTag("icon_jewel", out m_LblPrice, 132).Scaled(0.85f).At(ButtonAlone.X, -65).As(out priceTag)
            )
            .Size(Width, 184);
}
