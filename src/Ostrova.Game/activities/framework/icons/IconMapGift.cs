/*
 * Supplies CountdownGiftIcon with the gift row and the stored entry for the last entered place,
 * and with the button, picture and last-hour effect that belong to this gift. FindRow and
 * FindEntry also keep what they find in public fields, and the click handler reads the row from
 * there.
 */
namespace Ostrova.Game;

/// <summary>The icon of the gift of the place last entered, counting down; in its last hour it blinks.</summary>
public sealed class IconMapGift : CountdownGiftIcon
{
    public ka_RewardsData? rewardMapGiftData;
    public MapGifts? mapGiftData;
    public ClickDad m_btnMapGift = null!;
    public Node? m_sprTimeBg;
    bool _MapGiftOpen;
    /// <summary>
    /// Both tweens are made disabled and attached to the face in Icon, so the face stays still
    /// until OnLastHour enables them.
    /// </summary>
    public readonly ScaleTween tween_Scale = new()
    {
        From = Vector3.One,
        To = new(1.12f, 1.12f, 1),
        Duration = 0.5f,
        Style = TweenStyle.PingPong,
        Enabled = false,
    };
    public readonly ColorTween tween_Color = new()
    {
        From = Color.White,
        To = new(1, 0.75f, 0.55f, 1),
        Duration = 0.5f,
        Style = TweenStyle.PingPong,
        Enabled = false,
    };

    public static Piece Icon(out IconMapGift icon) =>
        Kit.Part(
                out icon,
                made =>
                {
                    var face = Face(made, "act_mapgift", out made.m_btnMapGift, out var timeBackground);
                    made.m_sprTimeBg = timeBackground;
                    return face.With(made.tween_Scale).With(made.tween_Color);
                }
            )
            .Named("IconMapGift");

    protected override void OnCreated() =>
        m_btnMapGift.onClick = IconFace.Entering(
            ActivityDataManager.MapGiftIcon,
            () =>
            {
                // The row is read at the click and not when the handler is made, so the window
                // gets the latest row found; with none, the click opens nothing.
                if (rewardMapGiftData != null)
                    ViewTiny_MapGift.Instance.Show(rewardMapGiftData);
            }
        );

    protected override bool Open
    {
        get => _MapGiftOpen;
        set => _MapGiftOpen = value;
    }

    protected override ka_RewardsData? FindRow() => rewardMapGiftData = KaUtil.MapGiftByMapIdx();

    /// <summary>
    /// The table is keyed by the place's number as text, so place 3 is looked up as "3". A missing
    /// table or key gives null, which also overwrites the entry kept before.
    /// </summary>
    protected override MapGifts? FindEntry() =>
        mapGiftData = ka_UserInfo.m_dicMapSpaGift?.GetValueOrDefault($"{ScenePlace.LastEnterStageIdx}");

    /// <summary>
    /// The row's ID serves as the picture's name, so each gift row needs a picture named after it.
    /// </summary>
    protected override void Dress(ka_RewardsData row) => face.Picture = row.m_ID;

    protected override void OnLastHour() => tween_Scale.Enabled = tween_Color.Enabled = true;
}
