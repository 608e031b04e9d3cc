namespace Ostrova.Game;

// TODO(devtests): the fish picker
public partial class TestFishForTop
{
    public static bool bEnhanceTestFishId;
    public static int lv;
    public static string GetFishId => "";
    public static bool _bRobotSwitchFish;
    public static TestFishForTop? m_Instance;
    public void ChangeText() { }
}
