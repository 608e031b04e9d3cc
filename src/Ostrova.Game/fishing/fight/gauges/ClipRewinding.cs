namespace Ostrova.Game;

/// <summary>Lets a gauge break off its animations.</summary>
public static class ClipRewinding
{
    /// <summary>Stops the player and leaves its nodes as they are at the start of its clips.</summary>
    public static void StopAtStart(this ClipPlayer player)
    {
        for (var i = player.States.Count - 1; i >= 0; i--)
            player.Sample(player.States[i].Name, 0);
        player.Stop();
    }

    /// <summary>Starts a clip unless any is playing.</summary>
    public static void PlayIfIdle(this ClipPlayer player, string clip)
    {
        if (!player.IsPlaying())
            player.Play(clip);
    }
}
