namespace Ostrova.Game;

/// <summary>A scene switch that lets a development build write its backups unscrambled.</summary>
public class AOA : Component
{
    static AOA? _instance;

    public int editorIMEI = 10;
    public bool bDataProtect = true;

    public static bool DataProtect => _instance == null || _instance.bDataProtect;

    public static int CCC => _instance == null ? 0 : _instance.editorIMEI;

    protected override void OnCreated() => _instance = this;
}
