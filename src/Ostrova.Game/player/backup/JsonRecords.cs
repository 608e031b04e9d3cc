/*
 * Leaves the choice of keys to each record, which writes itself through DataToJsonNew and fills
 * itself through DataSetFromJson.
 */
namespace Ostrova.Game;

/// <summary>Moves records with a short-key form in and out of JSON nodes.</summary>
public static class JsonRecords
{
    public static JSONObject ToObject(StandardDataBase record)
    {
        var json = JSONObject.obj;
        record.DataToJsonNew(json);
        return json;
    }

    public static JSONObject ToArray(IEnumerable<StandardDataBase> records)
    {
        // Elements keep the order of the sequence; an empty one adds nothing.
        var array = JSONObject.arr;
        foreach (var record in records)
            array.Add(ToObject(record));
        return array;
    }

    public static T Read<T>(JSONObject json)
        where T : StandardDataBase, new()
    {
        var record = new T();
        record.DataSetFromJson(json);
        return record;
    }
}
