namespace Ostrova.Game;

// TODO(devtests): the fish picker
public class TestFishForTop
{
    public static bool bEnhanceTestFishId;
    public static int lv;
    public static bool _bRobotSwitchFish;
    public static TestFishForTop? m_Instance;

    public static string GetFishId => "";

    public void ChangeText() { }
}
