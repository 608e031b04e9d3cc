namespace Ostrova.Rules;

// The announcements of the call board.
public sealed partial class GameTables
{
    public readonly List<CallBoardRow> listCallBoard = [];

    public void _LoadCallBoardData() => Load("CallBoard", listCallBoard);
}
