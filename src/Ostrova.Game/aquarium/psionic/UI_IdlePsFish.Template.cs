/*
 * Stacks the fish's icon on its backing with the name along the bottom, and makes the whole piece
 * the button that OnCreated wires.
 */
namespace Ostrova.Game;

public partial class UI_IdlePsFish
{
    public const float Width = 120;
    public const float Height = 140;

    public static Piece Build(UI_IdlePsFish item) =>
        Kit.Stack(
                Kit.Picture("kit_rarity_4").Size(104).Nudge(0, 14),
                Kit.Icon(out item.m_FishIcon, "", 84).Nudge(0, 14),
                Kit.Light(out item.m_LblName).Font(18).Width(Width).Lines(1).Pin(Side.Bottom)
            )
            .Size(Width, Height)
            .Clickable(out item.m_BtnFishInfo);
}
