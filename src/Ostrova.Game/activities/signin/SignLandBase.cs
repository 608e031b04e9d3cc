namespace Ostrova.Game;

// TODO(activities/signin): an open sign-in
public class SignLandBase
{
    public int DaysNum;
    public int signId;
}
