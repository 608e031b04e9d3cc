/*
 * Keeps the energy activity's claim state in step with the clock: the constructor passes the row's
 * dates to ka_DailyVitReward and starts a routine that rewrites States every five seconds.
 */
namespace Ostrova.Game;

/// <summary>The free energy of noon and evening, whose red dot follows the clock.</summary>
public class EnergyData : ActivityDataBaseData
{
    const float CheckSeconds = 5;

    public EnergyData(ActivityItemData row)
    {
        Bind(row, WelfareRewardUIType.ENERGY, opensHub: false);
        (ka_DailyVitReward.startTime, ka_DailyVitReward.endTime) = (row.starttime, row.overtime);
        PreStart.Instance.StartRoutine(WatchClock());
    }

    IEnumerator WatchClock()
    {
        // The test comes last because energyData cannot hold this object yet while its constructor
        // runs. Once another object takes its place, the loop ends after the current wait.
        do
        {
            ka_DailyVitReward.RefreshOnANewDay();
            States = [ka_DailyVitReward.CanReceiveEnergy(0) ? Claimable : 0];
            yield return Wait.Seconds(CheckSeconds);
        } while (ActivityDataManager.energyData == this);
    }
}
