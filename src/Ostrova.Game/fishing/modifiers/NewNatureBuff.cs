/*
 * Holds the nature registry and its table of rule texts, which start out empty. AssignNature
 * writes nothing, so an attribute passed through it comes back with the value it had.
 */
namespace Ostrova.Game;

// TODO(fishing/modifiers): the nature registry
public partial class NewNatureBuff : Component
{
    public static NewNatureBuff Instance = new();
    public NatureParent natureParent = new();
    public void Init() { }
    /// <summary>
    /// The caller's variable must be assigned before the call, as ref demands, and that value
    /// stands whatever text is given.
    /// </summary>
    public void AssignNature(ref float nature, string value) { }
}

// TODO(fishing/modifiers): the rules of a nature
public partial class NatureParent
{
    /// <summary>
    /// Damage_Person and Defense_Fish, among others, share their names with attributes that
    /// BuffProcessor changes, but these are texts and not numbers.
    /// </summary>
    public string ROfI_Person = "";
    public string Damage_Person = "";
    public string CRL_Person = "";
    public string CRLMultiple_Person = "";
    public string TakeUpSpeed_Person = "";
    public string TakeUpSpeed_PersonRatio = "";
    public string DragTensionSpeed_Person = "";
    public string AngerSpeed_Person = "";
    public string AngerDamage_Person = "";
    public string AngerPostion_Person = "";
    public string ROfI_Fish = "";
    public string Defense_Fish = "";
    public string ByCRL_Fish = "";
    public string ByCRLMultiple_Fish = "";
    public string EscapeSpeed_Fish = "";
    public string EscapeSpeed_FishRatio = "";
    public string LoosenTensionSpeed_Fish = "";
    public string PullTensionSpeed_Fish = "";
    public string VSAngerSpeed_Fish = "";
    public string VSAngerDamage_Fish = "";
    public string VSAngerPostion_Fish = "";
}
