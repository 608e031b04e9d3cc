using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>Records what a newcomer does: a line for each move when asked, and a picture of each new screen.</summary>
public sealed class Diary
{
    /// <summary>When set, each move is printed.</summary>
    public const string Variable = "OSTROVA_DIARY";

    /// <summary>A fight is pictured once its gauges are in.</summary>
    const int TicksIntoFight = 150;

    /// <summary>Films and talks are pictured this many ticks apart.</summary>
    const int TicksOfWatching = 120;

    readonly HashSet<string> pictured = [];
    long fightPictureAt,
        lastPictureAt;

    static SaveData_User Profile => ka_UserInfo.UserData;

    static bool IsWatching =>
        Tut_Switch.sm_bFirstInGame
        || ShakeCtrl.isPay
        || SingleView<ViewTiny_MainQuestTalk>.IsLifeOn()
        || SingleView<ViewTiny_MainQuestReward>.IsLifeOn(needRunning: true);

    public static Newcomer Kept(Newcomer newcomer)
    {
        var diary = new Diary();
        newcomer.Moving += diary.Note;
        Host.Stepped += diary.Watch;
        return newcomer;
    }

    void Note(string move)
    {
        if (Environment.GetEnvironmentVariable(Variable) != null)
        {
            Console.WriteLine(
                $"{Time.RealNow, 5:0} s  catch {Profile.m_nCatchCnt}, level {Profile.m_nLevel}, {Profile.CurrQuestID}, "
                    + $"energy {Profile.m_nEnergy}, gold {Profile.m_nGold}: {move}"
            );
        }
        if (move == "fight")
            fightPictureAt = Time.Frame + TicksIntoFight;
        else
            Picture(move);
    }

    void Watch()
    {
        if (Time.Frame == fightPictureAt)
            Picture("fight");
        else if (Time.Frame - lastPictureAt > TicksOfWatching && IsWatching)
            Picture($"watch {Time.Frame}");
    }

    void Picture(string move)
    {
        if (Pictures.Window == null || !pictured.Add($"{Profile.m_nCatchCnt} {Profile.CurrQuestID} {move}"))
            return;
        lastPictureAt = Time.Frame;
        Pictures.Save($"diary/{Time.RealNow:0000}-{move.Split(' ')[0]}");
    }
}
