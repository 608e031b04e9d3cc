namespace Ostrova.Game;

// TODO(boot): the localised atlases
public enum LocalizeAtlasType
{
    Atlas_A,
}
