/*
 * Maps a key and its text to the JSON fields t1 and t2.
 */
namespace Ostrova.Rules;

/// <summary>A text kept under a text key.</summary>
public class GeneralKVS : StandardDataBase
{
    public string ID = "";
    public string Value = "";

    public string KeyNew() => ID;

    public override void DataSetFromJson(JSONObject json) => (ID, Value) = (json["t1"].str, json["t2"].str);

    /// <summary>
    /// Takes the pair from m1 and m2; DataToJsonNew then writes it as t1 and t2.
    /// </summary>
    public override void CompatibleHistoryJson(JSONObject json) => (ID, Value) = (json["m1"].str, json["m2"].str);

    public override void DataToJsonNew(JSONObject json)
    {
        json.SetField("t1", ID);
        json.SetField("t2", Value);
    }
}
