using System.Globalization;

namespace Ostrova.Game;

/// <summary>Holds the difficulty natures and selects the one of the coming fight.</summary>
public class NewNatureBuff : Component
{
    const int NeutralIndex = 5;

    /// <summary>The fishing scene's registry; before there is one, a neutral stand-in.</summary>
    public static NewNatureBuff Instance = new();

    public readonly string[] type = [BuffMonitor.DONTHAVE, "简单", "普通", "困难", "残酷", "疯狂"];
    public readonly NatureChildOne natureChildOne = new();
    public readonly NatureChildTwo natureChildTwo = new();
    public readonly NatureChildThree natureChildThree = new();
    public readonly NatureChildFour natureChildFour = new();
    public readonly NatureChildFive natureChildFive = new();
    public readonly NatureChildNull natureChildNull = new();
    public readonly List<NatureParent> listNature;
    public NatureParent natureParent;
    public string userType = BuffMonitor.DONTHAVE;

    public NewNatureBuff()
    {
        listNature =
        [
            natureChildOne,
            natureChildTwo,
            natureChildThree,
            natureChildFour,
            natureChildFive,
            natureChildNull,
        ];
        listNature.ForEach(nature => nature.Init());
        natureParent = natureChildNull;
    }

    /// <summary>Selects the nature of the coming fight, which is always the neutral one.</summary>
    public void Init()
    {
        userType = BuffMonitor.DONTHAVE;
        natureParent = listNature[OutType()];
    }

    /// <summary>Where the chosen difficulty's nature is in <see cref="listNature"/>.</summary>
    public int OutType() => Array.IndexOf(type, userType) is > 0 and var place ? place - 1 : NeutralIndex;

    /// <summary>Applies a rule such as "MUL_2" to an attribute. An empty or unreadable one changes nothing.</summary>
    public void AssignNature(ref float nature, string value)
    {
        if (
            value.Split('_') is not [var operation, var text, ..]
            || !float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        )
            return;

        nature = operation switch
        {
            "ADD" => nature + number,
            "MUL" => nature * number,
            "EQ" => number,
            _ => nature,
        };
    }

    protected override void OnCreated() => Instance = this;
}
