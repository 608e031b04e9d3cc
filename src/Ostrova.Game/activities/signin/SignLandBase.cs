namespace Ostrova.Game;

// TODO(activities/signin): an open sign-in
public partial class SignLandBase
{
    public int DaysNum;
    public int signId;
}
