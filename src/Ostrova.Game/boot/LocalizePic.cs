/*
 * Takes a sprite and an atlas type and leaves the sprite unchanged.
 */
namespace Ostrova.Game;

// TODO(boot): localised pictures
public partial class LocalizePic
{
    public static void SelectAtlas(Sprite? sprite, LocalizeAtlasType type) { }
}
