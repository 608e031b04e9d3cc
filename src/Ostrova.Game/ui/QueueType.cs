namespace Ostrova.Game;

// TODO(ui): the order of the popup queue
public enum QueueType
{
    VersionBulletin,
    Board,
}
