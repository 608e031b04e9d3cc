/*
 * Names the kinds by which MarkSMgr finds entries and their counts.
 */
namespace Ostrova.Game;

/// <summary>The kinds of badge.</summary>
public enum NumMarkType
{
    Aquarium,
    Achievement,
    TreasureChest,
    Chest_King,
    Chest_Sliver,
    Chest_Copper,
    HandBook,
    MailBox,
    Challenge,
    Activity,
    Sign,
    List,
}
