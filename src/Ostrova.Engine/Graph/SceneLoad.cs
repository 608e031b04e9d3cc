namespace Ostrova.Engine;

/// <summary>A scene on its way in. A routine can wait for it.</summary>
public sealed class SceneLoad(string name, bool additive) : IWaitable
{
    /// <summary>The progress at which a load stays while its activation is held back.</summary>
    public const float ReadyToActivate = 0.9f;

    public string Name => name;
    public bool Additive => additive;
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;
}
