/*
 * Holds the player's fight attributes as pairs, a working value and an _Original copy of what the
 * fight began with. Init fills both halves from the row of the player's level, passing nearly all
 * of them through WithNature with the matching nature buff. Readers reach the record through
 * Instance, and the upper-case properties, drag damage apart, take the environment's current share
 * off the working value at each read. Until Init has run, the initial values of the fields apply.
 */
namespace Ostrova.Game;

/// <summary>The player's attributes in the current fight, taken from the row of the player's level.</summary>
public class NewPersonData : FightAttributes
{
    /// <summary>
    /// The property setters write the first half of a pair and leave the _Original half alone, so
    /// the two drift apart once something changes the working value.
    /// </summary>
    public float ROfI_Person = 1,
        ROfI_Person_Original = 1;
    /// <summary>
    /// No initial value, so damage is 0 until Init has run.
    /// </summary>
    public float Damage_Person,
        Damage_Person_Original;
    public float CRL_Person = 0.05f,
        CRL_Person_Original = 0.05f;
    public float CRLMultiple_Person = 2,
        CRLMultiple_Person_Original = 2;
    public float TakeUpSpeed_Person = 1,
        TakeUpSpeed_Person_Original = 1;
    public float TakeUpSpeed_PersonRatio = 1,
        TakeUpSpeed_PersonRatio_Original = 1;
    public float DragTensionSpeed_Person = 1,
        DragTensionSpeed_Person_Original = 1;
    public float AngerSpeed_Person = 1.5f,
        AngerSpeed_Person_Original = 1.5f;
    public float AngerDamage_Person = 150,
        AngerDamage_Person_Original = 150;
    public float DragDamage_Person = 150,
        DragDamage_Person_Original = 150;
    public float AngerPostion_Person = 0.9f,
        AngerPostion_Person_Original = 0.9f;

    public float DoubleAngerMultiply = 1.5f;
    public float DoubleAngerSpeed = 0.7f;
    public float HighBloodMultiply = 1.3f;
    public int HighBloodTime = 3;

    /// <summary>Combos and long runs add anger.</summary>
    public bool isComboOpen = true;

    /// <summary>For testing: the values below replace those of the equipment.</summary>
    public bool OpenEquipUtil;
    public float m_fReelSpeed;
    public float m_fPower_Original;
    public float m_fPower;
    public float m_fCrlmultiple;
    public float m_fReelTakeUpSpeed;
    public float m_fRodDragTensionSpeed;
    public float m_fRodPutTensionSpeed;
    public float m_fReelDragTensionSpeed;
    public float m_fReelPutTensionSpeed;
    public float m_fPower_Night;
    public float m_fPower_NightFall;
    public float m_fPower_Light;
    public float m_fCrlMulAdd;
    public float m_fTakeUpspeed;
    public float m_fTakeUpspeedRatio;
    public float m_fDragTensionSpeed;
    public float m_fAngerPostion;
    public float m_fRofi;
    public float m_fCrl;
    public float m_fAngerSpeed;
    public float m_fAngerDamage;
    public float m_fdragdamage;
    public float m_fRodCastDist;
    public float m_fLineTotalLen;

    /// <summary>
    /// One shared, writable object: a value set through Instance while current is null stays in it
    /// for later readers.
    /// </summary>
    static readonly NewPersonData Defaults = new();
    static NewPersonData? current;

    /// <summary>The fishing scene's record; elsewhere one that holds the defaults.</summary>
    public static NewPersonData Instance => current != null ? current : Defaults;

    /// <summary>
    /// Not symmetric: the setter stores the raw value, the getter gives it less the environment's
    /// share. With 0.05 stored and a share of 0.01 a read gives 0.04; writing that back makes the
    /// next read 0.03. To change the base, start from CRL_Person. The next six properties work
    /// alike.
    /// </summary>
    public float CRLPERSON
    {
        get => CRL_Person - NewEnvironMonitor.Instance.Environ_CRL();
        set => CRL_Person = value;
    }

    public float CRLMULTIPLEPERSON
    {
        get => CRLMultiple_Person - NewEnvironMonitor.Instance.Environ_CRLMultiple();
        set => CRLMultiple_Person = value;
    }

    public float TAKEUPSPEED
    {
        get => TakeUpSpeed_Person - NewEnvironMonitor.Instance.Environ_TakeUpSpeed();
        set => TakeUpSpeed_Person = value;
    }

    public float TAKEUPSPEEDRATIO
    {
        get => TakeUpSpeed_PersonRatio - NewEnvironMonitor.Instance.Environ_TakeUpSpeedRatio();
        set => TakeUpSpeed_PersonRatio = value;
    }

    public float DRAGTENSIONSPEED
    {
        get => DragTensionSpeed_Person - NewEnvironMonitor.Instance.Environ_DragTenSpeed();
        set => DragTensionSpeed_Person = value;
    }

    public float ANGERSPEED
    {
        get => AngerSpeed_Person - NewEnvironMonitor.Instance.Environ_AngerSpeed();
        set => AngerSpeed_Person = value;
    }

    public float ANGERDAMAGE
    {
        get => AngerDamage_Person - NewEnvironMonitor.Instance.Environ_AngerDamage();
        set => AngerDamage_Person = value;
    }

    /// <summary>
    /// The environment takes nothing off drag damage, just as Init applies no nature buff to it.
    /// </summary>
    public float DRAGDAMAGE
    {
        get => DragDamage_Person;
        set => DragDamage_Person = value;
    }

    /// <summary>
    /// The level must have a row: a null one is stored in PERSIONCSV and then throws at the first
    /// read. The nature values are read once here, so a buff that changes later shows up only at
    /// the next Init.
    /// </summary>
    public override void Init()
    {
        // Looked up for each fight, so that a level-up counts at once.
        var row = ViewInner_InGame.PERSIONCSV = ka_GameData.GetPersionCSV(ka_UserInfo.UserData.m_nLevel)!;
        var nature = NewNatureBuff.Instance.natureParent;

        // WithNature runs once and its result goes to both halves, so they start equal.
        ROfI_Person_Original = ROfI_Person = WithNature(row.rofi, nature.ROfI_Person);
        Damage_Person_Original = Damage_Person = WithNature(row.dmg, nature.Damage_Person);
        CRL_Person_Original = CRL_Person = WithNature(row.crl, nature.CRL_Person);
        CRLMultiple_Person_Original = CRLMultiple_Person = WithNature(row.crlmultiple, nature.CRLMultiple_Person);
        TakeUpSpeed_Person_Original = TakeUpSpeed_Person = WithNature(row.takeupspeed, nature.TakeUpSpeed_Person);
        TakeUpSpeed_PersonRatio_Original = TakeUpSpeed_PersonRatio = WithNature(
            row.takeupspeedratio,
            nature.TakeUpSpeed_PersonRatio
        );
        DragTensionSpeed_Person_Original = DragTensionSpeed_Person = WithNature(
            row.dragtensionspeed,
            nature.DragTensionSpeed_Person
        );
        AngerSpeed_Person_Original = AngerSpeed_Person = WithNature(row.angerspeed, nature.AngerSpeed_Person);
        AngerDamage_Person_Original = AngerDamage_Person = WithNature(row.angerdamage, nature.AngerDamage_Person);
        DragDamage_Person_Original = DragDamage_Person = row.dragdamage;
        AngerPostion_Person_Original = AngerPostion_Person = WithNature(row.angerpostion, nature.AngerPostion_Person);
    }

    protected override void OnCreated() => current = this;
}
