namespace Ostrova.Game;

// TODO(fishing/fight): the fight constants
public static partial class ka_FishDefData
{
    public const float fLittleFishLen = 0.6f;
}
