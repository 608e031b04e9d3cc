namespace Ostrova.Game;

/// <summary>Tells the scene's falling leaves how a fight went. The first leaves to see a flag clear it.</summary>
public class SceneAni
{
    public static readonly SceneAni instance = new();

    /// <summary>A new attempt has begun.</summary>
    public bool isPlayAni;

    /// <summary>A fight was lost.</summary>
    public bool isPlayAni2;
}
