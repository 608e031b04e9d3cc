namespace Ostrova.Game;

/// <summary>The screens that can be opened from the fishing scene.</summary>
public enum InGameActionEntry
{
    EntryQuest,
    EntryBox,
    EntryAqua,
    EntryShop,
    EntryBag,
    EntryAch,
    EntryHandBook,
    EntryDecomposition,
    EntrySetting,
    OpenByRod,
    OpenReel,
    OpenByLure,
    OpenByLine,
    FailChestOpenRod,
}
