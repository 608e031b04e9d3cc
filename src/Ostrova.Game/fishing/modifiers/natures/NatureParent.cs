namespace Ostrova.Game;

/// <summary>A difficulty profile: for each fight attribute a rule such as "EQ_1500", "ADD_-1" or "MUL_2", or none.</summary>
public abstract class NatureParent
{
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

    // Rules for the fish itself and its row; no fight applies them.
    public string FishWeight = "";
    public string FishLength = "";
    public string FishLengthForHP = "";
    public string FishGrade = "";
    public string T1_iNO = "";
    public string T58_fWidthAddition = "";

    /// <summary>Fills in the rules.</summary>
    public abstract void Init();
}
