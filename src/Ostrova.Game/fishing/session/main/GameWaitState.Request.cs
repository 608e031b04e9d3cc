/*
 * Chooses and sends the one request that a cast makes. TrySendSpecialCast tries the test, boss and
 * challenge casts in turn, and its result tells Entering whether SendOrdinaryCast is still due,
 * perhaps after an advert. Every path ends in Send, which caches the request and names OnReply as
 * its handler.
 */
namespace Ostrova.Game;

public partial class GameWaitState
{
    /// <summary>
    /// Counts only in the place the quest names, unlike the categories below.
    /// </summary>
    const int CatchInPlaceQuest = 11;
    static readonly int[] CatchAnywhereQuests = [12, 13, 24];

    static bool IsRace => Race.Type != RaceType.Null;

    /// <summary>False when this is a cast of ordinary fishing or of a race.</summary>
    static bool TrySendSpecialCast()
    {
        // A test switch without a fish that the tables know falls back to the cast that the scene would make.
        if (AutoRobotCtrl.Switch_Robot && AutoRobotCtrl.Switch_ChooseFish && RobotFish() is { } robotFish)
            Send(
                args => new proto.ReqTestFishing(args),
                NamedFish(robotFish, AutoRobotCtrl.m_Instance.GetRobotFishGrade())
            );
        else if (TestFishForTop.bEnhanceTestFishId && TestFishForTop.ChosenFish is { } testFish)
            SendTestCast(testFish);
        else if (ka_ActHeroFishing.isWorldBoss)
            Send(args => new proto.ReqWBfishing(args), null);
        else if (Ctrl.IsBossFight)
            Send(args => new proto.ReqActHerofishing(args), []);
        else if (UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge)
            Send(args => new proto.ReqActChallengefishing(args), ChallengeArguments());
        else
            return false;
        // Reached only after a branch has sent its request, so the caller must not send an
        // ordinary cast as well.
        return true;
    }

    /// <summary>
    /// Null for an ID the tables lack, which lets the choice fall through to the next kind of cast.
    /// </summary>
    static ka_FishData? RobotFish() => ka_GameData.GetFish(AutoRobotCtrl.m_Instance.GetRobotFishID());

    static void SendTestCast(ka_FishData fish)
    {
        // The chosen level is an index into the fish's grade codes and must lie within them.
        var arguments = NamedFish(fish, fish.GradeCodes[TestFishForTop.lv]);
        if (IsRace)
            arguments["raceid"] = $"{Race.ID}";
        Send(args => IsRace ? new proto.ReqRaceFishingTest(args) : new proto.ReqTestFishing(args), arguments);
    }

    static Dictionary<string, object> NamedFish(ka_FishData fish, int grade) =>
        new()
        {
            ["placeName"] = fish.m_strHabitat,
            ["fishName"] = fish.m_strID,
            ["grade"] = $"{grade}",
        };

    static Dictionary<string, object> ChallengeArguments() =>
        new()
        {
            ["ChaType"] = $"{(int)ka_EquipChallenge.m_ChallengeType}",
            ["DifType"] = $"{(int)ka_EquipChallenge.m_ChallengeDif}",
        };

    /// <summary>
    /// Runs after the advert offer is answered, so the weight bonus that PlaceArguments reads is
    /// the one in force by then.
    /// </summary>
    static void SendOrdinaryCast()
    {
        var arguments = PlaceArguments();
        // A race returns before the quest counter is touched. Its ID and type are added only over
        // TCP.
        if (IsRace)
        {
            if (NetLogin.IsTcp)
                (arguments["raceid"], arguments["md"]) = ($"{Race.ID}", $"{(int)Race.Type}");
            Send(args => new proto.ReqRaceFishing(args), arguments);
            return;
        }
        // Counts this cast before sending: a counter of 3 goes out as 4. RecordFish later replaces
        // it with the server's figure.
        if (MainQuestCountsCasts())
            TargetFishing.Index_QuestCatchFish++;
        arguments["WinCount"] = $"{TargetFishing.Index_winCount}";
        arguments["QuestCatchFish"] = $"{TargetFishing.Index_QuestCatchFish}";
        arguments["DayState"] = $"{(int)SceneEnvCtrl.Instance.m_eCurrDayState}";
        Send(args => new proto.ReqFishing(args), arguments);
    }

    static Dictionary<string, object> PlaceArguments()
    {
        string place = ka_AllPlaceSubData.GetPlaceName2();
        Dictionary<string, object> arguments = new()
        {
            ["placeName"] = place,
            ["ZimAds"] = $"{ViewTiny_ADSAddition.AdsWeight}",
        };
        if (AutoRobotCtrl.Switch_Robot)
            arguments["RobotCtrl"] = $"{AutoRobotCtrl.m_Instance.robotFishIndex}";
        ka_Debugger.Log("重量加成：" + ViewTiny_ADSAddition.AdsWeight);
        if (ka_Log.NetFishing)
            ka_Debugger.Log("NetFishing placeName: " + place);
        return arguments;
    }

    /// <summary>
    /// False without a current main quest. A quest of category 12 counts anywhere, one of category
    /// 11 only if its map number equals the current place's.
    /// </summary>
    static bool MainQuestCountsCasts() =>
        ka_GameData.GetMainQuestByID(ka_UserInfo.UserData.CurrQuestID) is { } quest
        && (
            CatchAnywhereQuests.Contains(quest.m_iCategory)
            || (quest.m_iCategory == CatchInPlaceQuest && quest.m_iMap == MapSInfo.CurPlace.m_iNO)
        );

    /// <summary>
    /// The arguments are null for a world boss cast, so the make function has to accept that.
    /// </summary>
    static void Send(Func<Dictionary<string, object>?, proto.SPBase> make, Dictionary<string, object>? arguments)
    {
        var request = make(arguments);
        // Cached before sending, because the reply's handler clears ProtocolCtrl and an entry made
        // after that would stay behind.
        ProtocolCtrl.CacheIt(request.Type, OnReply, arguments);
        NetLogin.Send(request, OnReply);
    }
}
