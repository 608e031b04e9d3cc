/*
 * Shows the aquarium and fish book buttons of the oppo channel when there is news.
 * PlanChannelButtons notes in isShowOppoAnim that something waits, and ShowWaitingChannelButtons
 * reveals the buttons with their animation once the tackle bar has slid in.
 */
namespace Ostrova.Game;

// One channel's build has two extra buttons, which appear when the aquarium or the fish book has news.
public partial class ViewInner_InGame
{
    static readonly Vector3 BookAlone = new(91, -254, 0);
    static readonly Vector3 BookBesideAquarium = new(0, -254, 0);

    ClickDad aquaBtn = null!;
    ClickDad fishBookBtn = null!;
    OppoAnimShow oppoAnimShow = null!;
    bool isShowOppoAnim;

    static bool IsOppo => SingleAndroidPSdk.EPayTypeOnline == PayType_Online.oppo;
    static bool HasRipeFish => AquaUISceneManager.Ripe > 0 && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENAQUA);
    static bool HasBookNews => ka_UserInfo.BookHaveNew() && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENBOOK);

    void BindChannelButtons()
    {
        aquaBtn.Node.Active = fishBookBtn.Node.Active = false;
        aquaBtn.onClick = _BtnAquaClick;
        fishBookBtn.onClick = _BtnHandBookClick;
    }

    void PlanChannelButtons()
    {
        if (!IsOppo)
            return;
        // The flag is only ever raised here, so a waiting reveal survives further calls until
        // ShowWaitingChannelButtons clears it.
        isShowOppoAnim |= HasRipeFish || HasBookNews;
        // The &= can hide a button whose news is gone but cannot show one; showing is left to the
        // animated reveal.
        aquaBtn.Node.Active &= HasRipeFish;
        fishBookBtn.Node.Active &= HasBookNews;
        fishBookBtn.Node.LocalPosition = HasRipeFish ? BookBesideAquarium : BookAlone;
    }

    void ShowWaitingChannelButtons()
    {
        if (!isShowOppoAnim || m_tmBarEquip.LocalPosition.X != fBarEquipIn_x)
            return;
        isShowOppoAnim = false;
        if (HasRipeFish && !aquaBtn.Node.Active)
        {
            aquaBtn.Node.Active = true;
            oppoAnimShow.AquaAnimPlay();
        }
        if (HasBookNews && !fishBookBtn.Node.Active)
        {
            fishBookBtn.Node.Active = true;
            oppoAnimShow.FishBookAnimPlay(aquaBtn.Node.Active ? 1 : 0);
        }
    }
}
