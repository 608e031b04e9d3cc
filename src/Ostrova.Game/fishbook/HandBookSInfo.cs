namespace Ostrova.Game;

// TODO(fishbook): the fish book
public partial class HandBookSInfo
{
    public static HandBookSInfo Instance { get; } = new();

    public void Init() { }

    public int GetCurGrade(string placeKey) => 0;

    public void UpdateAchvHandbook(string fishId) { }
    public bool m_bNewCompletePokedex;
    public void ResetComplete() => m_bNewCompletePokedex = false;
    public void SetCurrMapFishLengthInfo() { }
    public int CompleteNum;
    public int TotalNum;
    public int StarCurrent = 1;
    public bool GetLevelFishGrade(int level) => false;
    public int GetNewCompleteCount() => 0;
    public int GetPlaceDGradeComplete(string bookId) => 0;
}
