namespace Ostrova.Game;

/// <summary>What one condition of the surroundings adds to the fight attributes.</summary>
public struct tempEnviron
{
    public string Id;
    public float CRL;
    public float CRLMultiple;
    public float DragTenSpeed;
    public float AngerSpeed;
    public float AngerDamage;
    public float TakeUpSpeed;
    public float TakeUpSpeedRatio;
    public float EscapeSpeed;
    public float EscapeSpeedRatio;
    public float Defense;
}

/// <summary>The fight modifiers of dusk and night.</summary>
public class NewTimestampData
{
    public tempEnviron Nightfall;
    public tempEnviron Night;
    public List<tempEnviron> arrTimestamp = [];

    public void Init()
    {
        Nightfall = new() { Id = "nightfall", CRL = 0.07f };
        Night = new() { Id = "night" };
        arrTimestamp = [Nightfall, Night];
    }
}
