/*
 * Shows the canning event's period and description in the layout from EventPanel. Build creates
 * the labels, so it must come before Init or In, which fill them.
 */
namespace Ostrova.Game;

/// <summary>Announces the canning event: its period, from the server's constants, and what it does.</summary>
public sealed class ActivityCan : Component
{
    public const string TemplatePath = "View/Welfare/ActivityCan";

    public Label lbl_Time = null!;
    public Label lbl_Desc = null!;

    [Template(TemplatePath)]
    void Build(Node root) => EventPanel.Build(root, "can_banner", out lbl_Time, out lbl_Desc, null);

    /// <summary>
    /// Reads the period afresh at each call, so changed constants show the next time the panel is
    /// entered.
    /// </summary>
    public void In()
    {
        var constants = ka_UserInfo.m_MainTen;
        lbl_Time.Text = FestivalTexts.LocalPeriod(
            ToolTime.StringToDate(constants.ActivityCanOpen),
            ToolTime.StringToDate(constants.ActivityCanEnd)
        );
        lbl_Desc.Text = LocalizationFishS.Get("Canning_activity_01");
        EventPanel.PlainBackground();
    }

    public void Init() => In();

    public void Close() { }
}
