namespace Ostrova.Game;

public partial class RoleValueCtrlS
{
    const float FireworkLingerSeconds = 4;

    Node[] Fireworks => [m_goFireWork, m_goFireWork1, m_goFireWork2];

    /// <summary>Starts the first firework that is off, ending those before it. False ends only the first.</summary>
    public static void PlayFireWork(bool isPlay, bool playSound = true)
    {
        if (Current == null)
            return;
        if (!isPlay)
        {
            Current.m_goFireWork.Active = false;
            return;
        }
        var next = Current.Fireworks.FirstOrDefault(firework => !firework.Active);
        foreach (var running in Current.Fireworks.SkipLast(1).TakeWhile(firework => firework != next))
            running.Active = false;
        if (next != null)
            next.Active = true;
        if (playSound)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.ChestOpen, Volume);
    }

    /// <summary>Starts one more firework and leaves the others running. False ends only the first.</summary>
    public static void PlayFireWork1(bool isPlay, bool playSound = true)
    {
        if (Current == null)
            return;
        if (!isPlay)
        {
            Current.m_goFireWork.Active = false;
            return;
        }
        Current.Fireworks.FirstOrDefault(firework => !firework.Active, Current.m_goFireWork).Restart();
        if (playSound)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.StrengthenSuccess, Volume);
    }

    public static void ChestEffectCtrl(bool show)
    {
        if (Current != null)
            Current.m_goStarChest.Active = Current.m_goNPCChest.Active = show;
    }

    /// <summary>Ends the first firework a little later.</summary>
    public void ZZa() => CallLater(() => PlayFireWork(false), FireworkLingerSeconds);
}
