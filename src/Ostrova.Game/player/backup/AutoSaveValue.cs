namespace Ostrova.Game;

/// <summary>Writes the backup on pause and quit, and warns when storage runs low.</summary>
public class AutoSaveValue : Component
{
    const long Megabyte = 1024 * 1024;
    const int SpareMegabytes = 10;

    // Nobody is there to read a warning during a pause or quit.
    static bool _bNeedCheck = true;

    protected override void OnQuit() => SaveData("Quit");

    protected override void OnPause(bool paused)
    {
        if (paused && ka_UserInfo.IsSave)
            SaveData("Pause");
    }

    public void SaveData(string eventName)
    {
        _bNeedCheck = false;
        ka_UserInfo.SaveNow(eventName);
        _bNeedCheck = true;
    }

    public static void CheckSpace()
    {
        if (!_bNeedCheck || SDK.Android == null)
            return;
        long free = SDK.Android.GetFreeSpace(true);
        long used = new DirectoryInfo(App.DataFolder).EnumerateFiles().Sum(file => file.Length / Megabyte);
        if (free >= used + SpareMegabytes)
            return;
        GoUtilS.ExData($"freeSpace:{free}Mb");
        ViewTiny_CommonPrompt.InstantiateSimple(LocalizationFishS.Get("_StorageLow", free), null);
    }
}
