/*
 * Init builds the weather entries and lists them in the order in which NewEnvironMonitor names
 * them. Sunshine alone is given a share, 0.07 of CRL.
 */
namespace Ostrova.Game;

/// <summary>The fight modifiers of the weather.</summary>
public class NewWeatherData
{
    public tempEnviron Sunshine;
    public tempEnviron Rainyday;
    public tempEnviron Thunder;
    public tempEnviron Snow;
    public List<tempEnviron> arrWeather = [];

    public void Init()
    {
        Sunshine = new() { Id = "sunshine", CRL = 0.07f };
        Rainyday = new() { Id = "rainyday" };
        Thunder = new() { Id = "thunder" };
        Snow = new() { Id = "snow" };
        arrWeather = [Sunshine, Rainyday, Thunder, Snow];
    }
}
