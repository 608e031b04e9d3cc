/*
 * Init builds and lists the landscape entries; it sets a share for volcano alone, 0.07 of CRL.
 */
namespace Ostrova.Game;

/// <summary>The fight modifiers of special landscapes.</summary>
public class NewSceneData
{
    public tempEnviron Volcano;
    public tempEnviron Jokul;
    public List<tempEnviron> arrScene = [];

    public void Init()
    {
        Volcano = new() { Id = "volcano", CRL = 0.07f };
        Jokul = new() { Id = "jokul" };
        arrScene = [Volcano, Jokul];
    }
}
