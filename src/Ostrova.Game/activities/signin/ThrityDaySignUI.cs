namespace Ostrova.Game;

/// <summary>The sign-land popup's thirty-day tab: a cell per day of the calendar.</summary>
public partial class ThrityDaySignUI : Component
{
    public const string TemplatePath = "View/SignLand/ThrityDaySignUI";

    public void Show(int calendarId, int depth)
    {
        m_Pamel.Depth = depth;
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        ThirtyDayCells.Fill(m_Grid, m_ThrityDayObj, calendarId);
    }
}
