/*
 * Shows one tank kind as a row and turns clicks on it into showing, buying, growing or making it
 * the main tank. Init reads the player's tanks and the kind's data and sets every visible state
 * from them; the click handlers, set once in OnCreated, read those same fields when clicked, so a
 * row can be given another tank without new handlers. Clicks from the player pass through the
 * shared canClick first. A change of main tank goes to the server before the local data, and the
 * list is then redrawn through AquariuListUI.
 */
namespace Ostrova.Game;

/// <summary>One tank kind in the tank list: owned, with its fill, its main mark and growth; or locked, to be bought.</summary>
public partial class AquaItem : Component
{
    const float MarkSeconds = 1.3f;
    /// <summary>
    /// An owned tank whose maximum equals this gets no grow button.
    /// </summary>
    const int LargestTank = 20;
    /// <summary>
    /// Stands in the fill label of a locked tank, whatever maximum its kind has.
    /// </summary>
    const string NotOwned = "0/10";
    const string SetMainFailed = "设置主要水族箱失败-";
    const string Ok = "ok";

    /// <summary>Off while the list slides, and until it has first slid in.</summary>
    public static bool canClick;

    public Sprite m_sIcon = null!,
        m_btnExpandSprite = null!;
    public Label m_lblAquaName = null!,
        m_lblCapacity = null!,
        m_lbl_Aqua_HaveMain = null!,
        m_lblZhiDing = null!;
    public Node m_objNomal = null!,
        m_objLock = null!,
        m_objChoose = null!;
    public ClickDad m_btnSetNomal = null!,
        m_btnExpand = null!,
        m_btnItem = null!;

    FishAquarium _AquaData = null!;
    /// <summary>
    /// Null where no data came back for the id; the click paths then end without showing or buying
    /// anything.
    /// </summary>
    public ka_Data_Aquarium? Data;
    bool _bHaveAQUA;

    /// <summary>
    /// Read anew at each use, so a row keeps no old copy of the player's tanks.
    /// </summary>
    static UAquaData Tanks => ka_UserInfo.AquaData;

    public FishAquarium AquaData
    {
        get => _AquaData;
        set => _AquaData = value;
    }

    public bool bHaveAQUA
    {
        get => _bHaveAQUA;
        set => _bHaveAQUA = value;
    }

    /// <summary>Shows a tank kind; an owned one leads the list by the "0_" of its name.</summary>
    public void Init(int place, FishAquarium tank)
    {
        string id = tank.m_strAquaID;
        // Set at each Init, so a row that showed an owned tank before loses its "0_" when it gets
        // a locked one.
        Node.Name = id;
        // The picture goes by the first seven characters: an id that starts with "Aqua_01" gives
        // "Frame_Aqua_01". The Min keeps a shorter id from throwing in the slice.
        m_sIcon.Picture = "Frame_" + id[..Math.Min(7, id.Length)];
        AquaData = tank;
        bHaveAQUA = Tanks.IsUserInclude(id);
        if (bHaveAQUA)
            Node.Name = "0_" + id;
        Data = ka_GameData.GetAquarium(id);
        m_lblAquaName.Text = LocalizationFishS.Get(Data?.m_strAquaBaseID ?? "");
        m_btnExpandSprite.Alpha = bHaveAQUA && Data?.m_iMaxCount != LargestTank ? 1 : 0;
        m_btnExpand.Node.Active = bHaveAQUA && Data?.m_iMaxCount != LargestTank;
        // Three fish in a tank for ten read "3/10".
        m_lblCapacity.Text = bHaveAQUA ? $"{tank.m_listAquaFish.Count}/{Data?.m_iMaxCount ?? 0}" : NotOwned;
        // An owned tank shows either the main mark or the button to set it; a locked one shows
        // neither.
        if (bHaveAQUA)
            SetNomal(id == Tanks.m_strMainAquaID);
        else
        {
            m_objNomal.Active = false;
            m_btnSetNomal.Node.Active = false;
        }
        m_objLock.Active = !bHaveAQUA;
    }

    public void SetNomal(bool isMain)
    {
        m_objNomal.Active = isMain;
        m_btnSetNomal.Node.Active = !isMain;
    }

    /// <summary>Shows this tank in the aquarium.</summary>
    public void ChangeAqua()
    {
        // The list is redrawn from the callback handed to ShowTank, not straight after the call.
        if (Data != null)
            AquaUISceneManager.Instance.ShowTank(Data.m_strAquaID, () => AquariuListUI.Instance.UpdateUi());
    }

    /// <summary>
    /// Uses the labels and buttons at once, so they must have been filled before this runs.
    /// </summary>
    protected override void OnCreated()
    {
        m_lbl_Aqua_HaveMain.Text = LocalizationFishS.Get("_Aqua_HaveMain");
        m_lblZhiDing.Text = LocalizationFishS.Get("_ZhiDingAqua");
        if (LangS.eLan == Language.Lan_English)
        {
            m_lbl_Aqua_HaveMain.LetterSpacing = m_lblZhiDing.LetterSpacing = 0;
            m_lbl_Aqua_HaveMain.FontSize = 20;
        }
        m_btnSetNomal.onClick = _ => SetMain();
        m_btnItem.onClick = _ => Clicked();
        m_btnExpand.onClick = _ => Expand();
    }

    void SetMain()
    {
        if (!canClick || !bHaveAQUA || Data == null)
            return;
        VoiceCtrl_EtcS.Instance.OrNull()?.PlayAQUAEffectSound(ka_AQUA_EFFECT_SOUND.AquaMove);
        // Held in a local because the row may be given another tank before the reply comes.
        string tankId = Data.m_strAquaID;
        NetLogin.Send(
            new proto.ReqSetMainAqua(new() { ["id"] = tankId }),
            results =>
            {
                // An empty reply becomes an empty string, which is not "ok" and so counts as a
                // failure.
                string reply = $"{results.ElementAtOrDefault(0)}";
                if (reply != Ok)
                {
                    CommUIRem.ShowCommonMark(SetMainFailed + reply, showTime: MarkSeconds);
                    return;
                }
                // The local main tank changes only after the server's "ok"; the redraw then moves
                // the mark to it.
                Tanks.SetMainAqua(tankId);
                AquariuListUI.Instance.UpdateUi();
            }
        );
    }

    void Clicked()
    {
        if (!canClick || Data == null)
            return;
        // A click on the tank already on show does nothing, except while the player owns no tank:
        // then it goes on, so that a locked one can still be bought.
        if (Data_AquaCurS.m_strCurAquaID == Data.m_strAquaID && Tanks.m_ListUser.Count > 0)
            return;
        if (!bHaveAQUA)
        {
            OpenPurchase();
            return;
        }
        ChangeAqua();
        m_objChoose.Active = true;
    }

    void Expand()
    {
        if (!canClick)
            return;
        // Growing a tank uses the same popup as buying one, told apart here only by the tank's id.
        OpenPurchase();
        if (Tut_Switch.sm_bTutAquaExtend)
            PreStart.Instance.CommonMarkDestroy(false);
    }

    void OpenPurchase()
    {
        if (Data == null)
            return;
        // The list is made invisible behind the popup, and only OutAct brings it back. The check
        // of Data stands before this, so an early return can't leave the list hidden.
        AquariuListUI.AlphaOfKind = 0;
        var popup = ViewTiny_BuyofAqua.Instance;
        popup.bInAqua = true;
        popup.Init(Data.m_strAquaID, UPDATE_WAY.UPDATE2_OTHER, false);
        popup.In();
        popup.OutAct = () =>
        {
            // Opacity first, then the fish per tank, and the redraw last, so that it comes after
            // the update.
            AquariuListUI.AlphaOfKind = 1;
            AquaUISceneManager.UpdateDic();
            AquariuListUI.Instance.UpdateUi();
        };
    }
}
