namespace Ostrova.Game;

/// <summary>Mirrors the jewels and energy that the server gives for each new level.</summary>
/// <remarks>
/// The server pays as soon as the experience is earned, but the player sees the bonus only when the level-up window
/// closes. A total that arrives in between already holds it, and then it must not be added again.
/// </remarks>
public static class LevelUpBonus
{
    const string Reason = "LevelUp";

    static readonly Tally JewelTally = new();
    static readonly Tally EnergyTally = new();

    public static int Jewels => LevelRewards.Jewels;

    public static int Energy => LevelRewards.Energy(ka_UserInfo.m_MainTen.UseEnergy);

    /// <summary>A freshly loaded save holds the bonus of every level reached.</summary>
    public static void Reset(int level)
    {
        JewelTally.Reset(level);
        EnergyTally.Reset(level);
    }

    public static void NoteGrant(string id, bool isTotal)
    {
        if (isTotal && ka_GameData.IsCash(id))
            JewelTally.NoteTotal();
        else if (isTotal && ka_GameData.IsEnergy(id))
            EnergyTally.NoteTotal();
        else if (ka_GameData.IsExp(id))
        {
            JewelTally.NoteExp();
            EnergyTally.NoteExp();
        }
    }

    /// <summary>Adds whatever the profile still lacks of the bonuses up to this level.</summary>
    public static void Collect(int level)
    {
        ka_UserInfo.Instance.AddAmount(ItemIds.Jewel, JewelTally.Collect(level) * Jewels, Reason);
        ka_UserInfo.Instance.AddAmount(ItemIds.Energy, EnergyTally.Collect(level) * Energy, Reason);
    }

    /// <summary>The highest level whose bonus one total holds.</summary>
    class Tally
    {
        int heldLevel;
        long totalFrame = -1;

        public void Reset(int level) => (heldLevel, totalFrame) = (level, -1);

        public void NoteTotal()
        {
            totalFrame = Time.Frame;
            int earned = ka_GameData.GetLevelByExp(ka_UserInfo.UserData.m_iExp);
            heldLevel = Math.Max(heldLevel, earned);
        }

        // One reply may list the total before the experience that earned the level.
        public void NoteExp()
        {
            if (totalFrame == Time.Frame)
                NoteTotal();
        }

        public int Collect(int level)
        {
            int owed = Math.Max(level - heldLevel, 0);
            heldLevel += owed;
            return owed;
        }
    }
}
