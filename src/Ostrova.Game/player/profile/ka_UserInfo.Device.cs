/*
 * Stores small counters and login facts in Prefs, reads the device's identifiers through the
 * Android SDK, and checks for a network connection. Each stored value uses its member's name as
 * the key, so renaming a member loses what was saved. The plain fields hold nothing useful until
 * their load method has run, whereas Tag, AccountLogin and LoginCount read Prefs on each access.
 */
using System.Net.NetworkInformation;

namespace Ostrova.Game;

// Values that live only on this device.
public partial class ka_UserInfo
{
    const int LegacyEnergyInterval = 600;

    static string _strRealIMEI = "";
    static string _strRealOAID = "";

    public int VideoAdCount;
    public int DayFreeFishing;
    public int DayFreeCopperChest;
    public int UnionMonthGiftState;
    public int UnionMonthGiftCount;

    /// <summary>
    /// Set by the first write to LoginCount and never cleared here, so it blocks later writes for
    /// the life of this object.
    /// </summary>
    bool isAdded;

    /// <summary>
    /// In the editor the SDK is not asked, and the cached text is returned as it stands.
    /// </summary>
    public static string REALIMEI =>
        BuildManagerS.IsEditor
            ? _strRealIMEI
            : AskDeviceOnce(ref _strRealIMEI, device => device.GetIMEI(), "REALIMEI error : ");

    public static string GetOaid => AskDeviceOnce(ref _strRealOAID, device => device.GetOAID(), "RealOAID error : ");

    public static int EnergySceond => Instance.m_iEnergySecond;

    /// <summary>
    /// With 150 seconds counted this gives 450; it is not clamped, so it turns negative once the
    /// count passes 600.
    /// </summary>
    public static int LeftEnergySecond => LegacyEnergyInterval - EnergySceond;

    public int Tag
    {
        get => Prefs.GetInt(nameof(Tag));
        set => StorePref(nameof(Tag), value);
    }

    /// <summary>Whether the last login used an account, not a tourist's id.</summary>
    public bool AccountLogin
    {
        get => Prefs.GetInt(nameof(AccountLogin)) != 0;
        set => StorePref(nameof(AccountLogin), value ? 1 : 0);
    }

    /// <summary>Takes only one write in a run, so that logging in again does not count twice.</summary>
    public int LoginCount
    {
        get => Prefs.GetInt(nameof(LoginCount));
        set
        {
            if (!isAdded)
                StorePref(nameof(LoginCount), value);
            isAdded = true;
        }
    }

    public void LoadVideoAdCount() => VideoAdCount = Prefs.GetInt(nameof(VideoAdCount));

    public void LoadDateFreeFishing() => DayFreeFishing = Prefs.GetInt(nameof(DayFreeFishing));

    public void LoadDateFreeCopperChest() => DayFreeCopperChest = Prefs.GetInt(nameof(DayFreeCopperChest));

    /// <summary>
    /// The assignment inside the argument updates the field and the stored value together.
    /// </summary>
    public void SaveVideoAdCount(int count) => StorePref(nameof(VideoAdCount), VideoAdCount = count);

    public void SaveDateFreeFishing(int day) => StorePref(nameof(DayFreeFishing), DayFreeFishing = day);

    public void SaveDateFreeCopperChest(int day) => StorePref(nameof(DayFreeCopperChest), DayFreeCopperChest = day);

    public void LoadUnionGift()
    {
        // The default of -1 tells a state that was never saved from a saved 0.
        UnionMonthGiftState = Prefs.GetInt(nameof(UnionMonthGiftState), -1);
        UnionMonthGiftCount = Prefs.GetInt(nameof(UnionMonthGiftCount));
    }

    public void SaveUnionGift(int state, int count)
    {
        StorePref(nameof(UnionMonthGiftState), UnionMonthGiftState = state);
        StorePref(nameof(UnionMonthGiftCount), UnionMonthGiftCount = count);
    }

    public bool CheckNetwork() => CheckWifiNetwork() || CheckDataNetwork();

    /// <summary>
    /// Whatever is connected and not mobile counts as Wi-Fi here, a wired Ethernet adapter
    /// included.
    /// </summary>
    public bool CheckWifiNetwork() => ConnectedAdapters().Any(kind => !IsMobile(kind));

    public bool CheckDataNetwork() => ConnectedAdapters().Any(IsMobile);

    /// <summary>
    /// The adapters are queried afresh at each check. Loopback is dropped because it is up even
    /// without a network and would make CheckWifiNetwork true.
    /// </summary>
    static IEnumerable<NetworkInterfaceType> ConnectedAdapters() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter => adapter.NetworkInterfaceType)
            .Where(kind => kind != NetworkInterfaceType.Loopback);

    static bool IsMobile(NetworkInterfaceType kind) =>
        kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2;

    static void StorePref(string key, int value)
    {
        // Saving at once keeps the value if the game is closed abruptly afterwards.
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    static string AskDeviceOnce(ref string known, Func<AndroidPSdk, string> ask, string errorPrefix)
    {
        try
        {
            // Only a non-empty answer ends the asking: an empty one, a missing SDK or an exception
            // leaves the next read to try again. The ref parameter writes the answer straight into
            // the caller's static field.
            if (string.IsNullOrEmpty(known) && SDK.Android != null)
                known = ask(SDK.Android);
        }
        catch (Exception error)
        {
            ka_Debugger.LogError(errorPrefix + error);
        }
        return known;
    }
}
