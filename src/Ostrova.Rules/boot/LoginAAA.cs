/*
 * Holds the values of one launch step as plain public fields; texts start empty instead of null,
 * numbers start at zero, and nothing is checked here.
 */
namespace Ostrova.Rules;

/// <summary>The report of one step of the game's launch.</summary>
public sealed class LoginAAA
{
    public int UID;
    public string UUID = "";
    public int ChannelID;
    public int IsNew;
    public string PackageName = "";
    public string ApkVer = "";
    public int Step;
    public string Msg = "";
    public string IMEI = "";
    public string RealIMEI = "";
    public string PhoneModel = "";
    public string ClientTime = "";
    public long ClientTimeMS;
}
