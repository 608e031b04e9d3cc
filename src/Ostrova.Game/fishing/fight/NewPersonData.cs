/*
 * Keeps the player's fight numbers as plain fields on one shared instance. Nothing here derives or
 * checks them: they start at zero, and a reader gets whatever was written last.
 */
namespace Ostrova.Game;

// TODO(fishing/fight): the player's fight attributes
public partial class NewPersonData : Component
{
    /// <summary>
    /// Has no setter, so the same object serves the whole run, and values carry over from one fight
    /// to the next until overwritten.
    /// </summary>
    public static NewPersonData Instance { get; } = new();
    public bool OpenEquipUtil;
    public float Damage_Person;
    public float ANGERDAMAGE;
    public float DRAGDAMAGE;
    public float DoubleAngerMultiply;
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
}
