/*
 * Maps a text key and a whole number to the JSON fields t1 and t2, which reading and writing must
 * name alike.
 */
namespace Ostrova.Rules;

/// <summary>A number kept under a text key.</summary>
public class GeneralKVI : StandardDataBase
{
    public string ID = "";
    public int Val;

    public string Key() => ID;

    public override void DataSetFromJson(JSONObject json) => (ID, Val) = (json["t1"].str, json["t2"].i);

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", ID);
        json.SetField("t2", Val);
    }
}
