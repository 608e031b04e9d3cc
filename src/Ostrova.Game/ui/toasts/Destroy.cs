namespace Ostrova.Game;

/// <summary>The life of a toast: it grows in, stays, fades and is gone.</summary>
public class Destroy : Component
{
    const float GrowSeconds = 0.2f;
    const float FadeInSeconds = 0.5f;
    const float FadeOutSeconds = 0.3f;
    const float LingerSeconds = 0.4f;

    /// <summary>The action runs as the fade starts, also if the toast was removed before.</summary>
    public void Init(Action? act, float staySeconds) => ViewEffectCtrl.Run(Live(act, staySeconds));

    public void Init(float staySeconds) => StartRoutine(Live(null, staySeconds));

    protected override void OnDestroyed() => CastGate.Allow(true);

    IEnumerator Live(Action? act, float staySeconds)
    {
        if (UISceneManager.IsInAqua && AquaUISceneManager.Instance.IsCrosswise)
            Node.LocalEuler = new(0, 0, -90);
        var panel = Node.Get<Panel>()!;
        panel.Alpha = 0;
        Node.LocalScale = new(0.01f, 0.01f, 0.1f);
        Node.ScaleTo(1, GrowSeconds);
        panel.FadeTo(1, FadeInSeconds);
        yield return Wait.Seconds(staySeconds);
        panel.FadeTo(0, FadeOutSeconds);
        Node.Destroy(LingerSeconds);
        act?.Invoke();
    }
}
