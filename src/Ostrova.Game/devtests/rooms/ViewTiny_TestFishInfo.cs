/*
 * Opens a popup that lists figures from ka_EquipInfo by name. Show copies the current figures into
 * the labels and then opens the view; they stay as they were until Show is called again. Closing
 * through Out can also start the upgrade tutorial after a short wait.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>Shows the tester the live fight attributes of the equipped tackle.</summary>
public sealed partial class ViewTiny_TestFishInfo : IView_Tiny
{
    const float ShowUpgradeTourAfter = 0.4f;

    static ViewTiny_TestFishInfo? _instance;

    /// <summary>
    /// The order here is the order of the rows, and Show pairs entry i with values[i]. Each value
    /// is a function, so that Show reads the figure of that moment and not the one from when the
    /// class was initialised.
    /// </summary>
    static readonly (string Name, Func<float> Value)[] Attributes =
    [
        ("ReelSpeed", () => ka_EquipInfo.m_fReelSpeed),
        ("LineTotalLen", () => ka_EquipInfo.m_fLineTotalLen),
        ("Power", () => ka_EquipInfo.m_fPower),
        ("AngerDamage", () => ka_EquipInfo.m_fAngerDamage),
        ("dragdamage", () => ka_EquipInfo.m_fdragdamage),
        ("Rofi", () => ka_EquipInfo.m_fRofi),
        ("Crl", () => ka_EquipInfo.m_fCrl),
        ("Crlmultiple", () => ka_EquipInfo.m_fCrlmultiple),
        ("AngerSpeed", () => ka_EquipInfo.m_fAngerSpeed),
        ("TensCount", () => ka_EquipInfo.m_fTensCount),
        ("RodDragTensionSpeed", () => ka_EquipInfo.m_fRodDragTensionSpeed),
        ("RodPutTensionSpeed", () => ka_EquipInfo.m_fRodPutTensionSpeed),
        ("ReelDragTensionSpeed", () => ka_EquipInfo.m_fReelDragTensionSpeed),
        ("ReelPutTensionSpeed", () => ka_EquipInfo.m_fReelPutTensionSpeed),
        ("TakeUpSpeedRatio", () => ka_EquipInfo.m_fTakeUpSpeedRatio),
        ("ReelTakeUpSpeed", () => ka_EquipInfo.m_fReelTakeUpSpeed),
        ("ShouXianArg", () => ka_EquipInfo.m_fShouXianArg),
        ("TaoPaoArg", () => ka_EquipInfo.m_fTaoPaoArg),
        ("Power_Night", () => ka_EquipInfo.m_fPower_Night),
        ("Power_NightFall", () => ka_EquipInfo.m_fPower_NightFall),
        ("Power_Light", () => ka_EquipInfo.m_fPower_Light),
        ("CrlMulAdd", () => ka_EquipInfo.m_fCrlMulAdd),
        ("TakeUpspeed", () => ka_EquipInfo.m_fTakeUpspeed),
        ("AddTakeUpSpeedRatio", () => ka_EquipInfo.m_fAddTakeUpSpeedRatio),
        ("DragTensionSpeed", () => ka_EquipInfo.m_fDragTensionSpeed),
        ("AngerPostion", () => ka_EquipInfo.m_fAngerPostion),
        ("RodCastDist", () => ka_EquipInfo.m_fRodCastDist),
    ];

    Label[] values = null!;
    ClickDad m_btnClose = null!;

    public static ViewTiny_TestFishInfo Instance =>
        _instance != null ? _instance : _instance = SingleView<ViewTiny_TestFishInfo>.Instance;

    public void Show()
    {
        // Keeps at most three decimals and drops trailing zeros: 1.5 shows as 1.5, and 0.12345 as
        // 0.123.
        for (int i = 0; i < Attributes.Length; i++)
            values[i].Text = Attributes[i].Value().ToString("0.###", CultureInfo.InvariantCulture);
        In();
    }

    public override void Out()
    {
        // The switch is checked at closing, not after the wait. PreStart runs the routine because
        // this view is set to be destroyed on close and so cannot be relied on to carry the wait.
        if (Tut_Switch.sm_bTutUpgrade)
            PreStart.GoCoroutine(UpgradeTourSoon());
        base.Out();
    }

    // The back key leaves it open.
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        m_bShowViewGrayBG = false;
        bDestroyOnClose = true;
        base.OnCreated();
        m_btnClose.onClick = _ => Out();
    }

    static IEnumerator UpgradeTourSoon()
    {
        yield return Wait.Seconds(ShowUpgradeTourAfter);
        Tut_Switch.TutUpgrade();
    }
}
