namespace Ostrova.Game;

// TODO(activities): an activity's times
public partial class ActivityDate
{
    public DateTime EndTime;
}
