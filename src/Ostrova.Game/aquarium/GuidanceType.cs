namespace Ostrova.Game;

// TODO(aquarium): the guidance flags
public enum GuidanceType
{
    None,
}
