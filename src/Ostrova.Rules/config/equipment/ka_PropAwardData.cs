using Json;

namespace Ostrova.Rules;

/// <summary>One of the four items that an award can hold.</summary>
public record struct ka_stPropInfo(string m_propID, int m_propIDMinNum, int m_propIDMaxNum, int m_propIDProbability);

/// <summary>An award that draws among four items.</summary>
public class ka_PropAwardData(Value row)
{
    readonly string m_propID = row["t1"].str;
    readonly int m_propProbability = row["t2"].i;

    public ka_stPropInfo[] propinfo = [Item(row, 3), Item(row, 6), Item(row, 9), Item(row, 12)];
    public string m_desc = row["t41"].str;

    public string PropID => m_propID;
    public int PropProbability => m_propProbability;

    public ka_stPropInfo Propinfo(int i) => propinfo[i];

    static ka_stPropInfo Item(Value row, int first) =>
        new(row[$"t{first}"].str, row[$"t{first + 1}"].i, row[$"t{first + 2}"].i, row[$"t{first + 2}0"].i);
}
