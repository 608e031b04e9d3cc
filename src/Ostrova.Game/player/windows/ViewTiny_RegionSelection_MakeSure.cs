/*
 * Shows the picked region for confirmation and stores it once the server agrees. ChoosedCity keeps
 * the choice and opens the popup; the OK button sends the request through Close, and Accept runs
 * only on a good reply. Cancel reopens the picker instead. The province is an index and the city a
 * text key, and both must be set before Open reads them.
 */
namespace Ostrova.Game;

/// <summary>Repeats the chosen region and, once confirmed, sends it to the server.</summary>
public class ViewTiny_RegionSelection_MakeSure : IView_Tiny
{
    public int _province;
    public string _strCity = "";

    Label lblDesc = null!;
    OnclickEnhance btnOk = null!;
    OnclickEnhance btnCancel = null!;

    public void ChoosedCity(int province, string city)
    {
        (_province, _strCity) = (province, city);
        Open();
    }

    public void Open()
    {
        string province = LocalizationFishS.Get(ka_CommonValue.Province[_province]);
        lblDesc.Text = LocalizationFishS.Get("text_Rank_area_01", province, LocalizationFishS.Get(_strCity));
        btnOk.onClick = _ => Close();
        btnCancel.onClick = _ => ChooseAgain();
        ViewEffectCtrl.Show_TinyA1(this, null, 0.2f);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    /// <summary>Sends the choice; the popup closes when the server accepts it.</summary>
    public void Close()
    {
        // The table is looked up by the city's key, not by the translated text that the label
        // shows.
        int lcid = ka_GameData.Tables.dicPAndC_CToE[_strCity] * Regions.LcidFactor;
        NetLogin.Send<RespCom>(
            new proto.ReqSetRegion(new() { ["lcid"] = lcid.ToString() }),
            reply =>
            {
                // With another answer the popup stays open and the stored LCID unchanged, so the
                // player can press again.
                if (reply.t1 == 1)
                    Accept(lcid);
            }
        );
    }

    public override void Out()
    {
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(true);
        base.Out();
    }

    public override void OnTinyEscape() { }

    void Accept(int lcid)
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);
        ka_UserInfo.SetData.m_iLCID = lcid;
        ViewQueue.End_ChangeExecute();
    }

    void ChooseAgain()
    {
        var picker = SingleView<ViewTiny_RegionSelection>.Instance;
        picker.Init();
        // Cleared so that the reopened picker, when it goes out, doesn't run a callback left from
        // its earlier use.
        picker.actOut = null;
        Out();
    }

    [Template("View/VTiny/ViewTiny_RegionSelection_MakeSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("_RegionSelect"),
            null,
            Kit.Icon("icon_trophy", 96),
            Kit.Paragraph(out lblDesc, lines: 3),
            Kit.Row(Kit.SecondaryButton("_Btn_Cancel", out btnCancel), Kit.PrimaryButton("_Btn_Sure", out btnOk))
        );
}
