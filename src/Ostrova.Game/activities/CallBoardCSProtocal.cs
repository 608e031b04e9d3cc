namespace Ostrova.Game;

// TODO(activities): the activity kinds
public enum CallBoardCSProtocal
{
    ActivityDecom = 35,
}
