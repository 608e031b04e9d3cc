namespace Ostrova.Rules;

/// <summary>A store receipt that the iOS client hands to the server to be checked and delivered.</summary>
public class IosVerifyReq
{
    public int Index;
    public int Level;
    public string Encode = "";
    public string ProductID = "";
}
