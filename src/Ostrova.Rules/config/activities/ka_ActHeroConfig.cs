using Json;

namespace Ostrova.Rules;

/// <summary>The monster of one day of the week.</summary>
public class ka_ActHeroConfig
{
    [Column("week", Key = true)]
    public string Week = "";

    [Column("type")]
    public int Type;

    public ka_ActHeroConfig(Value row) => Columns.Fill(this, row);
}
