/*
 * Keeps the hooked fish's fight attributes apart from its row, so that they can change during one
 * fight. Init copies the row's values, nearly all adjusted by a nature rule, into the working
 * fields and their twins. The three properties then subtract the environment's part at the moment
 * of reading. Other code reaches the record through Instance, which returns the component that
 * OnCreated registered last.
 */
namespace Ostrova.Game;

/// <summary>A fight cycle that a lesson forces on the fish, by its colour.</summary>
public enum NewCtrlFishState
{
    Null,
    Green,
    Yellow,
    Red,
}

/// <summary>The hooked fish's attributes in the current fight, taken from its row.</summary>
public partial class NewFishData : FightAttributes
{
    public float ROfI_Fish,
        ROfI_Fish_Original;
    public float Defense_Fish,
        Defense_Fish_Original;
    /// <summary>
    /// Until Init runs, this holds 0.03 and the two escape speeds hold 1; the other attributes
    /// start at 0.
    /// </summary>
    public float ByCRL_Fish = 0.03f,
        ByCRL_Fish_Original = 0.03f;
    public float ByCRLMultiple_Fish,
        ByCRLMultiple_Fish_Original;
    public float EscapeSpeed_Fish = 1,
        EscapeSpeed_Fish_Original = 1;
    public float EscapeSpeed_FishRatio = 1,
        EscapeSpeed_FishRatio_Original = 1;
    public float PullTensionSpeed_Fish,
        PullTensionSpeed_Fish_Original;
    public float LoosenTensionSpeed_Fish,
        LoosenTensionSpeed_Fish_Original;
    public float VSAngerSpeed_Fish,
        VSAngerSpeed_Fish_Original;
    public float VSAngerDamage_Fish,
        VSAngerDamage_Fish_Original;
    public float VSDragDamage_Fish,
        VSDragDamage_Fish_Original;
    public float VSAngerPostion_Fish,
        VSAngerPostion_Fish_Original;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public ka_FishData? currdata;
    public NewCtrlFishState newCtrlFishState;

    /// <summary>
    /// One object shared by all readers outside the scene; a value written through Instance there
    /// stays in it.
    /// </summary>
    static readonly NewFishData Defaults = new();
    static NewFishData? current;

    /// <summary>The fishing scene's record; elsewhere one that holds the defaults.</summary>
    public static NewFishData Instance => current != null ? current : Defaults;

    /// <summary>
    /// The getter subtracts the environment's part but the setter stores the value as given. With
    /// 10 stored and an environment of 2 it reads 8, and adding 1 through the property stores 9,
    /// which then reads as 7. ESCAPESPEED and ESCAPESPEEDRATIO work the same way.
    /// </summary>
    public float DEFENSE
    {
        get => Defense_Fish - NewEnvironMonitor.Instance.Environ_Defense();
        set => Defense_Fish = value;
    }

    public float ESCAPESPEED
    {
        get => EscapeSpeed_Fish - NewEnvironMonitor.Instance.Environ_EscapeSpeed();
        set => EscapeSpeed_Fish = value;
    }

    public float ESCAPESPEEDRATIO
    {
        get => EscapeSpeed_FishRatio - NewEnvironMonitor.Instance.Environ_EscapeSpeedRatio();
        set => EscapeSpeed_FishRatio = value;
    }

    /// <summary>
    /// Needs TargetFishing.CurFishData to be the hooked fish already. A cycle forced by a lesson is
    /// cleared here, so it has to be set after this call.
    /// </summary>
    public override void Init()
    {
        newCtrlFishState = NewCtrlFishState.Null;
        var row = currdata = TargetFishing.CurFishData;
        var nature = NewNatureBuff.Instance.natureParent;
        if (OpenFishTest)
            WriteTestValues(row);

        ROfI_Fish_Original = ROfI_Fish = WithNature(row.m_fRofi, nature.ROfI_Fish);
        Defense_Fish_Original = Defense_Fish = WithNature(row.m_fDefend, nature.Defense_Fish);
        ByCRL_Fish_Original = ByCRL_Fish = WithNature(row.m_fVSCrl, nature.ByCRL_Fish);
        ByCRLMultiple_Fish_Original = ByCRLMultiple_Fish = WithNature(row.m_fVSCrlMultiple, nature.ByCRLMultiple_Fish);
        EscapeSpeed_Fish_Original = EscapeSpeed_Fish = WithNature(row.m_fEscape, nature.EscapeSpeed_Fish);
        EscapeSpeed_FishRatio_Original = EscapeSpeed_FishRatio = WithNature(
            row.m_fEscapeRatio,
            nature.EscapeSpeed_FishRatio
        );
        PullTensionSpeed_Fish_Original = PullTensionSpeed_Fish = WithNature(
            row.m_fVSDragTension,
            nature.PullTensionSpeed_Fish
        );
        LoosenTensionSpeed_Fish_Original = LoosenTensionSpeed_Fish = WithNature(
            row.m_fVSLoosenTension,
            nature.LoosenTensionSpeed_Fish
        );
        VSAngerSpeed_Fish_Original = VSAngerSpeed_Fish = WithNature(row.m_fVSAngerSpeed, nature.VSAngerSpeed_Fish);
        VSAngerDamage_Fish_Original = VSAngerDamage_Fish = WithNature(row.m_fVSAngerDamage, nature.VSAngerDamage_Fish);
        // The one attribute taken from the row as it is, with no nature rule.
        VSDragDamage_Fish_Original = VSDragDamage_Fish = row.m_fVSDragDamage;
        VSAngerPostion_Fish_Original = VSAngerPostion_Fish = WithNature(
            row.m_fVSAngerPostion,
            nature.VSAngerPostion_Fish
        );
    }

    protected override void OnCreated() => current = this;
}
