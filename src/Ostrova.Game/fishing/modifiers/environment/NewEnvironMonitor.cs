/*
 * Adds up the shares that environment entries take from the fight attributes and turns them into
 * amounts. AllPCTAdd sums an entry into the private totals, and each Environ_ method multiplies
 * one total by the matching starting value of the player or the fish at the moment it is called.
 * OnCreated makes the component the shared Instance and fills the data tables; choosing which
 * entries to add is left to the caller.
 */
namespace Ostrova.Game;

/// <summary>Tells how much the time of day, the landscape and the weather take from each fight attribute.</summary>
public class NewEnvironMonitor : Component
{
    /// <summary>The fishing scene's monitor; before there is one, a stand-in that takes nothing.</summary>
    public static NewEnvironMonitor Instance = new();

    public readonly NewTimestampData timestampData = new();
    public readonly NewSceneData sceneData = new();
    public readonly NewWeatherData weatherData = new();
    public readonly string[] timestamp = [BuffMonitor.DONTHAVE, "nightfall", "night"];
    /// <summary>
    /// The first name stands for no special landscape, so a name's place is one higher than its
    /// entry's place in arrScene: "jokul" is 2 here and 1 there. The weather names are offset from
    /// arrWeather in the same way.
    /// </summary>
    public readonly string[] scene = [BuffMonitor.DONTHAVE, "volcano", "jokul"];
    public readonly string[] weather = [BuffMonitor.DONTHAVE, "sunshine", "rainyday", "thunder", "snow"];

    // Shares of the starting values: 0.07 takes away 7%.
    float CRL_PCT;
    float CRLMultiple_PCT;
    float DragTenSpeed_PCT;
    float AngerSpeed_PCT;
    float AngerDamage_PCT;
    float TakeUpSpeed_PCT;
    float TakeUpSpeedRatio_PCT;
    float EscapeSpeed_PCT;
    float EscapeSpeedRatio_PCT;
    float Defense_PCT;

    /// <summary>
    /// Looked up on every use, so a replaced Instance takes effect at once.
    /// </summary>
    static NewPersonData Player => NewPersonData.Instance;
    static NewFishData Fish => NewFishData.Instance;

    /// <summary>Called for each fight. The shares carry over, so there is nothing to reset.</summary>
    public void Init() { }

    /// <summary>
    /// Shares add up and do not compound: volcano and sunshine, each with a CRL of 0.07, together
    /// take 14% of the starting value. Adding an entry twice counts it twice.
    /// </summary>
    public void AllPCTAdd(tempEnviron entry)
    {
        CRL_PCT += entry.CRL;
        CRLMultiple_PCT += entry.CRLMultiple;
        DragTenSpeed_PCT += entry.DragTenSpeed;
        AngerSpeed_PCT += entry.AngerSpeed;
        AngerDamage_PCT += entry.AngerDamage;
        TakeUpSpeed_PCT += entry.TakeUpSpeed;
        TakeUpSpeedRatio_PCT += entry.TakeUpSpeedRatio;
        EscapeSpeed_PCT += entry.EscapeSpeed;
        EscapeSpeedRatio_PCT += entry.EscapeSpeedRatio;
        Defense_PCT += entry.Defense;
    }

    /// <summary>
    /// With a starting value of 0.5 and a total share of 0.14 this gives 0.07, the amount to take
    /// away and not the value that remains.
    /// </summary>
    public float Environ_CRL() => Player.CRL_Person_Original * CRL_PCT;

    public float Environ_CRLMultiple() => Player.CRLMultiple_Person_Original * CRLMultiple_PCT;

    public float Environ_DragTenSpeed() => Player.DragTensionSpeed_Person_Original * DragTenSpeed_PCT;

    public float Environ_AngerSpeed() => Player.AngerSpeed_Person_Original * AngerSpeed_PCT;

    public float Environ_AngerDamage() => Player.AngerDamage_Person_Original * AngerDamage_PCT;

    public float Environ_TakeUpSpeed() => Player.TakeUpSpeed_Person_Original * TakeUpSpeed_PCT;

    public float Environ_TakeUpSpeedRatio() => Player.TakeUpSpeed_PersonRatio_Original * TakeUpSpeedRatio_PCT;

    public float Environ_EscapeSpeed() => Fish.EscapeSpeed_Fish_Original * EscapeSpeed_PCT;

    public float Environ_EscapeSpeedRatio() => Fish.EscapeSpeed_FishRatio_Original * EscapeSpeedRatio_PCT;

    public float Environ_Defense() => Fish.Defense_Fish_Original * Defense_PCT;

    /// <summary>
    /// The scene and weather lists are empty until this has run.
    /// </summary>
    protected override void OnCreated()
    {
        Instance = this;
        timestampData.Init();
        sceneData.Init();
        weatherData.Init();
    }
}
