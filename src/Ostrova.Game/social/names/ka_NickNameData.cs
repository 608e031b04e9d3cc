namespace Ostrova.Game;

/// <summary>The parts from which the dice makes up a nickname.</summary>
public sealed class ka_NickNameData(JSONObject lists)
{
    public readonly List<string> strFirstName = Parts(lists, "FristName");
    public readonly List<string> strLastName = Parts(lists, "LastName");
    public readonly List<string> strFirstName1 = Parts(lists, "FirstName1");
    public readonly List<string> strMidName1 = Parts(lists, "MidName1");
    public readonly List<string> strLastName1 = Parts(lists, "LastName1");

    /// <summary>A new one at each call.</summary>
    public static ka_NickNameData Instance =>
        new(new JSONObject(Resources.Load<string>(LangS.GetNickNamePath() + LangS.StrNickName) ?? "{}"));

    /// <summary>A name of three parts or of two, with even chance.</summary>
    public string Draw() =>
        Rng.Range(0, 2) == 0
            ? Any(strFirstName1) + Any(strMidName1) + Any(strLastName1)
            : Any(strFirstName) + Any(strLastName);

    static List<string> Parts(JSONObject lists, string key) => [.. lists[key].list.Select(part => part.str)];

    static string Any(List<string> parts) => parts.Count > 0 ? parts[Rng.Range(0, parts.Count)] : "";
}
