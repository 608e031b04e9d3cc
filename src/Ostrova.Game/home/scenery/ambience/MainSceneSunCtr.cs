namespace Ostrova.Game;

/// <summary>The home scene's sun, which the scene's animation shows and hides.</summary>
public class MainSceneSunCtr : SceneLayer
{
    public void XianshiSun(bool shown) => Node.Active = shown;
}
