namespace Ostrova.Game;

/// <summary>Shows a node for the length of one of its clips. It lives for the whole run.</summary>
public sealed class UI_AnyCommand : Component
{
    /// <summary>The clip name that stands for the node's first clip.</summary>
    public const string DefaultClip = "Nil";

    public static UI_AnyCommand Instance =>
        field != null
            ? field
            : field = new Node(nameof(UI_AnyCommand), PreStart.Instance.OrNull()?.Node)
            {
                Persistent = true,
            }.Add<UI_AnyCommand>();

    /// <summary>Calls back once the clip has ended and the node is hidden.</summary>
    public void PlayAnimation(Node target, string clip, Action? callback) =>
        StartRoutine(Play(target, clip, null, callback));

    /// <summary>Calls back after the wait, wherever the clip is by then.</summary>
    public void PlayAnimation(Node target, string clip, float wait, Action? callback) =>
        StartRoutine(Play(target, clip, wait, callback));

    public void StopAnimation(Node target)
    {
        target.Get<ClipPlayer>()?.Stop();
        target.Active = false;
    }

    public void Stop() => StopAllRoutines();

    static IEnumerator Play(Node target, string clip, float? wait, Action? callback)
    {
        var player = target.Get<ClipPlayer>();
        if (player == null || (clip != DefaultClip && player[clip] is null))
        {
            ka_Debugger.Log(player == null ? "not found Anim" : "not found Anim.Clip!!!");
            yield break;
        }

        target.Active = true;
        player.Play(clip == DefaultClip ? null : clip);
        if (wait is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            callback?.Invoke();
        }
        while (player != null && player.IsPlaying())
            yield return null;
        target.OrNull()?.Active = false;
        if (wait is null)
            callback?.Invoke();
    }
}
