/*
 * Loads race slots into a dictionary and an ordered list, and rewards into a dictionary by band; a
 * repeated key in either throws.
 */
namespace Ostrova.Rules;

// The daily races and their rewards.
public sealed partial class GameTables
{
    public readonly Dictionary<int, RaceSlotRow> dicRaceSlots = [];
    public readonly List<RaceSlotRow> listRaceSlots = [];
    public readonly Dictionary<int, RaceRewardRow> dicRaceRewards = [];

    public void _LoadRaceData()
    {
        Load("RaceSlots", dicRaceSlots, slot => slot.Slot, listRaceSlots);
        Load("RaceRewards", dicRaceRewards, band => band.Band);
    }
}
