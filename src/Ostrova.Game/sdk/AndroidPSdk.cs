namespace Ostrova.Game;

// TODO(sdk): the bridge to the phone's side
public partial class AndroidPSdk
{
    public string GetIMEI() => "";

    public string GetOAID() => "";

    public long GetFreeSpace(bool external) => long.MaxValue;
}
