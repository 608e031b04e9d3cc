namespace Ostrova.Rules;

/// <summary>An amount of one item, as a reward or a price.</summary>
public class ka_QuestItem
{
    /// <summary>The id that a table writes into a slot that holds nothing.</summary>
    public const string Empty = "Empty";

    public string ID = "";
    public int Cont;

    /// <summary>Minutes that a timed item lasts; -1 for ever.</summary>
    public int Time;

    public ka_QuestItem() { }

    public ka_QuestItem(string id, int count, int time = 0) => (ID, Cont, Time) = (id, count, time);

    /// <summary>The slots of a row that hold something, in order.</summary>
    public static List<ka_QuestItem> Filled(params ka_QuestItem[] slots) => [.. slots.Where(slot => slot.ID != Empty)];
}
