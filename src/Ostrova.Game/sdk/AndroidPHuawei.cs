namespace Ostrova.Game;

// TODO(sdk): the Huawei channel
public partial class AndroidPHuawei
{
    public static bool IsGoFishIcon => false;
    public void UploadInfo() { }
}
