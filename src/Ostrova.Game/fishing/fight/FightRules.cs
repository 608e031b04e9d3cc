namespace Ostrova.Game;

/// <summary>Groups of rules that the fight asks about.</summary>
public static class FightRules
{
    /// <summary>Whether a session with this rule has a fish on the line, in free play or in the drag tutorial.</summary>
    public static bool IsFight(this FSMRule session) =>
        session
            is FSMRule.GameFighting_R
                or FSMRule.TutDragPause_R
                or FSMRule.TutDragDouble_R
                or FSMRule.TutDragPreLand_R;
}
