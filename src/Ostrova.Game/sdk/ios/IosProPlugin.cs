namespace Ostrova.Game;

/// <summary>The maker's two iOS projects.</summary>
public enum IosProjectName
{
    Ostrova = 0,
    OstrovaLite = 1,
}

/// <summary>Which iOS project a scene was built for; a scene object carries it.</summary>
public sealed class IosProPlugin : Component
{
    static IosProjectName _iosProjName;

    public static IosProjectName GetProjName => _iosProjName;

    protected override void OnCreated()
    {
        _iosProjName = IosProjectName.Ostrova;
        ka_Debugger.Log("当前的项目是：" + _iosProjName);
    }
}
