/*
 * Defines the difficulty profiles as sets of text rules. NewNatureBuff creates one of each, calls
 * Init once to fill in the rules, and reads them through AssignNature. Every rule set here is an
 * "EQ", which replaces the attribute's value instead of scaling it, and attributes left out keep
 * theirs.
 */
namespace Ostrova.Game;

/// <summary>The easy difficulty.</summary>
public class NatureChildOne : NatureParent
{
    /// <summary>
    /// "EQ_0.01" turns a CRL of 0.3 into 0.01, whatever the row gave.
    /// </summary>
    public override void Init()
    {
        ROfI_Person = "EQ_1";
        Damage_Person = "EQ_1500";
        CRL_Person = "EQ_0.01";
        CRLMultiple_Person = "EQ_200";
        TakeUpSpeed_Person = "EQ_1";
        AngerSpeed_Person = "EQ_0.1";
        AngerDamage_Person = "EQ_3000";
        AngerPostion_Person = "EQ_0.9";
        ROfI_Fish = "EQ_1";
        Defense_Fish = "EQ_5";
        EscapeSpeed_Fish = "EQ_1";
    }
}

/// <summary>The ordinary difficulty.</summary>
public class NatureChildTwo : NatureParent
{
    /// <summary>
    /// CRLMultiple, AngerDamage and Defense have no rule here, so they stay as their rows give
    /// them.
    /// </summary>
    public override void Init()
    {
        ROfI_Person = "EQ_1";
        Damage_Person = "EQ_1200";
        CRL_Person = "EQ_0.08";
        TakeUpSpeed_Person = "EQ_3";
        AngerSpeed_Person = "EQ_200";
        ROfI_Fish = "EQ_1.3";
        EscapeSpeed_Fish = "EQ_5.5";
    }
}

/// <summary>The hard difficulty.</summary>
public class NatureChildThree : NatureParent
{
    /// <summary>
    /// "EQ_0" forces VSAngerDamage to zero, which is not the same as leaving the rule empty.
    /// </summary>
    public override void Init()
    {
        ROfI_Person = "EQ_1";
        Damage_Person = "EQ_1500";
        CRL_Person = "EQ_1";
        CRLMultiple_Person = "EQ_3";
        TakeUpSpeed_Person = "EQ_1";
        AngerSpeed_Person = "EQ_1";
        AngerDamage_Person = "EQ_150";
        ROfI_Fish = "EQ_2";
        ByCRL_Fish = "EQ_1";
        EscapeSpeed_Fish = "EQ_1";
        PullTensionSpeed_Fish = "EQ_0.3";
        VSAngerDamage_Fish = "EQ_0";
    }
}

/// <summary>The cruel difficulty.</summary>
public class NatureChildFour : NatureParent
{
    public override void Init()
    {
        ROfI_Person = "EQ_1";
        Damage_Person = "EQ_1800";
        DragTensionSpeed_Person = "EQ_1";
        AngerSpeed_Person = "EQ_1.3";
        ROfI_Fish = "EQ_1";
        EscapeSpeed_Fish = "EQ_1";
    }
}

/// <summary>The mad difficulty.</summary>
public class NatureChildFive : NatureParent
{
    /// <summary>
    /// Sets the fewest rules of the five difficulties, so most attributes come straight from the
    /// rows.
    /// </summary>
    public override void Init()
    {
        CRL_Person = "EQ_0.05";
        AngerSpeed_Person = "EQ_1";
        Defense_Fish = "EQ_2";
    }
}

/// <summary>The neutral nature, which leaves every attribute as its row gives it.</summary>
public class NatureChildNull : NatureParent
{
    public override void Init() { }
}
