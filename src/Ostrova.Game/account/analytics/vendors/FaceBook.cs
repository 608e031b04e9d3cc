namespace Ostrova.Game;

/// <summary>The social login of the Google channels. No provider stands behind it: it never initialises and never answers.</summary>
public static class FaceBook
{
    public static string faceBookUserId => "";
    public static bool IsInitSuccess => false;

    public static void Init() { }

    public static void InitCallback() { }

    public static void OnGameShown(bool isShown) { }

    public static void Login(Action<bool> onResult) { }
}
