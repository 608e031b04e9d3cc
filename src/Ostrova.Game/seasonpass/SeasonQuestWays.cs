namespace Ostrova.Game;

/// <summary>Where a season quest's go-to button takes the player: a feature's window or a fishing place.</summary>
public static class SeasonQuestWays
{
    const float ToastSeconds = 1.3f;

    static ViewTiny_SeasonTheory Window => ViewTiny_SeasonTheory.Instance;

    public static void Go(QuestType kind, int questPlace)
    {
        switch (kind)
        {
            case QuestType.energybuy:
                KaUtil.Vemo_EnergyMark();
                break;
            case QuestType.attendrace or QuestType.racerank or QuestType.racefish:
                Races();
                break;
            case QuestType.livenessup or QuestType.livenessweekup:
                Feature("liveness", ka_GameData.Tables.FeatureLevel("liveness"), ViewTiny_Liveness.Instance.Open);
                break;
            case QuestType.dailyquestup or QuestType.dailyquest:
                Feature(
                    "daily",
                    ka_GameData.Tables.FeatureLevel("daily"),
                    () => ViewTiny_QuestStatus.Instance.ShowQuestUI()
                );
                break;
            case QuestType.fishingdamagebystar:
                Fish(questPlace);
                break;
            case var other when Enum.IsDefined(other):
                Fish(MapSInfo.GetCurrMaxPlaceIndex);
                break;
            default:
                ka_Debugger.Log("未知的任务类型");
                break;
        }
    }

    static void Races()
    {
        if (!Race.IsOpen || !ka_GameData.CanOpenFun("competitive"))
        {
            Toast("_Level_Open", ka_GameData.RaceOpenLv);
            return;
        }
        if (Race.IsMaintain)
        {
            Toast("_RaceMainten");
            return;
        }
        ViewInner_CommTops.TryExit();
        ViewTiny_RaceInfos.Instance.Show();
        KaUtil.MainQuestCloseCtr();
    }

    static void Feature(string feature, int level, Action open)
    {
        if (!ka_GameData.CanOpenFun(feature))
        {
            Toast("_Level_Open", level);
            return;
        }
        ViewInner_CommTops.TryExit();
        open();
    }

    /// <summary>A place the player may not enter yet, or is at already, is only named.</summary>
    static void Fish(int place)
    {
        if (UISceneManager.IsInGame && ScenePlace.LastEnterStageIdx == place)
        {
            Toast("_RenWuNowArea");
            return;
        }
        if (ka_UserInfo.UserData.m_nLevel < KaUtil.GetMapDataByIndex(place).m_iRequireLv)
        {
            Toast("_RenWuNowAreaNot");
            return;
        }
        Window.Exit(ViewInner_CommTops.Instance.ExitSeasonTheoryNew);
        KaUtil.GoFishing(place);
    }

    static void Toast(string key, params object?[] args) =>
        CommUIRem.ShowCommonMark(key, null, null, ToastSeconds, args);
}
