namespace Ostrova.Game;

// A catch during a race: its upload, and the scoreboard.
public abstract partial class CatchWindow
{
    void ReportToRace()
    {
        bool isRaceFish = _strFishID == Race.Fish;
        switch (Race.Type)
        {
            case RaceType.Weight when isRaceFish:
                _RaceWeightSuc();
                break;
            case RaceType.Amount when isRaceFish:
                _RaceAmountSuc();
                break;
            case RaceType.AllWeight:
            case RaceType.A_AllWeight when isRaceFish:
                Upload(addsToScore: true);
                break;
            case RaceType.INTEGRATION:
                _RaceAllHpSuc();
                break;
            default:
                RaceBoard.FetchRacersAround();
                break;
        }
    }

    void _RaceWeightSuc()
    {
        bool isBest = (Profile.DicRaceRecord?.GetValueOrDefault(Race.SID)?.Score ?? 0) < _fFishWeight;
        if (isBest)
            ka_UserInfo.Instance.SetRaceInfo(_fFishWeight);
        Upload(addsToScore: isBest);
    }

    static void _RaceAmountSuc()
    {
        ka_UserInfo.Instance.SetRaceInfo(ViewInner_InGameRaces.Instance!.newWeight + 1);
        Upload(addsToScore: true);
    }

    static void _RaceAllHpSuc() =>
        Race.UpRaceWeight(answer =>
        {
            if (Race.IsGuide)
                Race.AddMyWeight(Bite.HP);
            RaceBoard.Redraw(Race.IsGuide ? RaceBoard.AdvanceGuideRacers() : answer.Players, addsToScore: true);
        });

    static void Upload(bool addsToScore) => Race.UpRaceWeight(answer => RaceBoard.Redraw(answer.Players, addsToScore));

    static void _ShowRaceTime() => RaceBoard.CloseIfTimeIsUp();
}
