namespace Ostrova.Game;

/// <summary>Announces the equipment decomposition event, with a way to the market once the player may enter it.</summary>
public sealed class ActivityDecom : Component
{
    public const string TemplatePath = "View/Welfare/ActivityDecom";

    public static DateTime StartTime;
    public static DateTime EndTime;

    public Label lbl_Time = null!;
    public Label lblGo = null!;
    public Label lbl_Desc = null!;
    public ClickDad btn_GoDecom = null!;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    [Template(TemplatePath)]
    void Build(Node root) =>
        EventPanel.Build(
            root,
            "decom_banner",
            out lbl_Time,
            out lbl_Desc,
            Kit.PrimaryButton("", out btn_GoDecom).As(out lblGo)
        );

    /// <summary>The button's way is decided now: a player who reaches the market's level meanwhile still gets the note.</summary>
    public void In()
    {
        btn_GoDecom.onClick = ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENDECOM)
            ? _ => SingleView<ViewTiny_DecompositionEquip>.Instance.Open(null, true)
            : _ => CommUIRem.ShowCommonMark("_Level_Open", args: ka_GameData.DecomLv);
        lbl_Time.Text = FestivalTexts.LocalPeriod(StartTime, EndTime);
        lbl_Desc.Text = LocalizationFishS.Get("Market_activity_01");
        lblGo.Text = LocalizationFishS.Get("_GoMake");
        EventPanel.PlainBackground();
    }

    public void Init() => In();

    public void Close() { }
}
