namespace Ostrova.Game;

/// <summary>The place of the Google channels' analytics SDK. No provider stands behind it.</summary>
public sealed class FireBase : Component
{
    public void InitializeFirebase() { }
}
