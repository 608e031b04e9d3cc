namespace Ostrova.Game;

// TODO(boot): screen fitting
public partial class FitMode
{
    public static float m_fScenePercent = 1;
}
