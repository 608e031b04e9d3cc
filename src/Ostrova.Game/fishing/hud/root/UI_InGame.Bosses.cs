/*
 * Plays the two screen effects of a boss fight: a flash when the player is hit and a curtain of
 * two jaws on defeat. OpenActHeroDefeat and EndActHeroDefeat work as a pair, with the curtain's
 * active state telling whether it is in use.
 */
namespace Ostrova.Game;

public partial class UI_InGame
{
    const float CurtainRestY = 566;

    Panel MPlayerBeat = null!;
    Node ActHeroDefeat = null!;
    Node ActHeroDefeat_Top = null!;
    Node ActHeroDefeat_Bottom = null!;

    /// <summary>Flashes the screen as a boss hits the player.</summary>
    public void PlayerBeat()
    {
        MPlayerBeat.Alpha = 1;
        // Fading from 1 to 1 changes nothing and so holds the flash for half a second before it
        // fades.
        MPlayerBeat.FadeTo(1, 0.5f).OnComplete(() => MPlayerBeat.FadeTo(0, 1));
    }

    /// <summary>Snaps the jaws of the defeat curtain shut, then runs the action.</summary>
    public void OpenActHeroDefeat(Action? act, float time)
    {
        // A call while the curtain is in use is dropped together with its action.
        if (ActHeroDefeat.Active)
            return;
        ActHeroDefeat.Active = true;
        Bite(ActHeroDefeat_Top, 1, time).OnComplete(act);
        Bite(ActHeroDefeat_Bottom, -1, time);
    }

    public void EndActHeroDefeat()
    {
        if (!ActHeroDefeat.Active)
            return;
        ActHeroDefeat.Active = false;
        // The jaws go back to rest, or the next bite would start from where the last one ended.
        ActHeroDefeat_Top.LocalPosition = new(0, CurtainRestY, 0);
        ActHeroDefeat_Bottom.LocalPosition = new(0, -CurtainRestY, 0);
    }

    /// <summary>
    /// With time 1 the upper jaw reaches 121 at 0.25, springs back to 180 at 0.375 and ends at -566
    /// at 0.875, which is when the action runs.
    /// </summary>
    static Sequence Bite(Node jaw, int side, float time) =>
        new Sequence(jaw)
            .Then(jaw.MoveLocalYTo(121 * side, time * 0.25f))
            .Then(jaw.MoveLocalYTo(180 * side, time * 0.125f))
            .Then(jaw.MoveLocalYTo(-CurtainRestY * side, time * 0.5f));
}
