namespace Ostrova.Game;

// TODO(fishing/fight): the fish being fought
public static partial class TargetFishing
{
    public static bool m_bBoss;
    public static int Index_AnimUpgrade;
}
