/*
 * Shows one place or the chest as a clickable row in a list of sources. SetPathInfo fills the row
 * and wires its click, where a null place stands for the chest throughout. A click calls Visit
 * first and then closes the popup that holds the row.
 */
namespace Ostrova.Game;

/// <summary>One source of a fragment: a fishing place or the king chest. A click leads there.</summary>
public sealed class ViewItem_Path : Component
{
    public const float Width = 508,
        Height = 112;
    /// <summary>
    /// Splits a running number into page and place for PlaceRow: number 5 is the second place of
    /// page 2, so its key is Map_0002_02.
    /// </summary>
    const int PlacesOnPage = 3;

    Sprite m_sprScene = null!;
    Label m_GetTip = null!;
    OnclickEnhance button = null!;

    public static Piece Of() =>
        Kit.Part(
            out ViewItem_Path _,
            entry =>
                Kit.ListRow(
                        Kit.Icon(out entry.m_sprScene, "", 88),
                        Kit.Text(out entry.m_GetTip).Left().Lines(2).Grow(),
                        Kit.Icon("icon_arrow_right", 40)
                    )
                    .Size(Width, Height)
                    .Clickable(out entry.button)
        );

    /// <param name="number">From 1 to 9.</param>
    public static ka_MapData PlaceRow(int number) =>
        ka_GameData.GetPlace($"Map_{(number - 1) / PlacesOnPage + 1:0000}_{(number - 1) % PlacesOnPage + 1:00}");

    /// <param name="place">Null for the chest.</param>
    public void SetPathInfo(ka_MapData? place, IView popup)
    {
        m_sprScene.Picture = place == null ? "Fun_Chest" : $"SelectLevel_Map{place.m_iNO:00}";
        m_GetTip.Text =
            place == null
                ? LocalizationFishS.Get("Parts_box_drop")
                : LocalizationFishS.Get("Parts_scene_drop", LocalizationFishS.GetMapName(place));
        button.onClick = _ =>
        {
            Visit(place);
            popup.Out();
        };
    }

    /// <summary>
    /// When the player is already fishing at this place there is nothing to load, so the click
    /// merely closes the popup.
    /// </summary>
    static void Visit(ka_MapData? place)
    {
        if (place == null)
        {
            KaUtil.Vemo_BoxMark();
            ViewInner_CommTops.SetCurrUI(CurrUIView.Chest);
        }
        else if (!UISceneManager.IsInGame || ScenePlace.LastEnterStageIdx != place.m_iNO)
            KaUtil.GoFishing(place.m_iNO);
    }
}
