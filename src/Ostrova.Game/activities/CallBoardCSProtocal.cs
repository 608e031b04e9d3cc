namespace Ostrova.Game;

// TODO(activities): the activity kinds
public enum CallBoardCSProtocal
{
    ActivityBulletin = 34,
    ActivityDecom = 35,
}
