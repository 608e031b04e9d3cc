namespace Ostrova.Game;

/// <summary>An equipped item over the bag's list. A touch brings its group to the top and offers its popup.</summary>
public sealed class BagEquipItem : BagItemFace
{
    public OnclickEnhance m_BtnUI = null!;
    Label lbl_TrialTime = null!;
    Node ring = null!;
    bool isXianshi = true;
    long secondsShown;

    public static Piece Of() =>
        Kit.Part(
            out BagEquipItem _,
            slot =>
                slot.Face(
                    Kit.Light(out slot.lbl_TrialTime).Font(19).Width(Width - 8).Pin(Side.Bottom, 0, 62),
                    Kit.Selection(out slot.ring),
                    Kit.Button(Tone.Secondary, "_RaceInfoDetail", out slot.m_BtnUI, Width - 4, 64)
                        .Named("Action")
                        .Pin(Side.Bottom)
                        .Hidden()
                )
        );

    /// <param name="actD">Runs after the action button has opened the popup.</param>
    /// <param name="actGen">Runs when the slot is touched.</param>
    public void Initialize(BagViewItemType currItemType, StoreItem data, Action? actD, Action actGen)
    {
        Show(currItemType, data, actD);
        (lbl_TrialTime.Node.Active, secondsShown) = (_trial != null, long.MaxValue);
        m_BtnUI.Node.Active = false;
        m_BtnUI.SetText(CanUpgrade && tackle!.LevelAllowsNext ? "_Upgrade" : "_RaceInfoDetail");
        m_BtnUI.onClick = _ => OnAction();
        btn.onClick = _ =>
        {
            AdvanceTours();
            BagTours.EndLevelUpHint();
            actGen();
            m_BtnUI.Node.Active = true;
        };
    }

    public void ShowChosen(bool isChosen) => (ring.Active, m_BtnUI.Node.Active) = (isChosen, false);

    /// <summary>Shows or hides the fragment bar or the count, whichever the item has.</summary>
    public void OnClickBack()
    {
        DebrisSlider.Node.Active = isXianshi && tackle != null;
        m_ItemNum.Node.Active = isXianshi && tackle == null;
        isXianshi = !isXianshi;
    }

    protected override void LateTick()
    {
        if (_trial == null || secondsShown == ToolTime.SerTimeNewest.Second)
            return;
        secondsShown = ToolTime.SerTimeNewest.Second;
        lbl_TrialTime.Text = EquipTrialUI.TimeLeft(_trial);
    }

    void OnAction()
    {
        OpenPopup();
        if (Tut_Switch.sm_bTutUpgrade)
            BagTours.RemoveHand();
    }
}
