/*
 * Plays through the tutorial by polling: FollowTutorial looks at the game once per pass, and
 * ObeyOnce answers the first situation it recognises with one action. The actions run the game on
 * themselves while they wait, click or fight, so the end condition is checked between them; only a
 * fight also gets it to check while it runs. A change in the catch count renews the deadline, so a
 * player who is stuck fails rather than plays on forever.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

public partial class Player
{
    const float LongestTutorialCatch = 240;
    const float Reading = 0.6f;

    static bool IsTalking => SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true);
    static Node? HandTarget => PreStart.Instance.commonMask.OrNull()?.Target;

    /// <summary>Plays as an obedient beginner: reads every line, presses what the hand shows, casts, fights and sells.</summary>
    public void FollowTutorial(Func<bool> until)
    {
        // No count of catches equals -1, so the first pass sets the deadline, which starts at 0,
        // before it is compared.
        int catches = -1;
        for (long deadline = 0; !until(); Step())
        {
            if (catches != ka_UserInfo.UserData.m_nCatchCnt)
                (catches, deadline) = (ka_UserInfo.UserData.m_nCatchCnt, Time.Frame + Ticks(LongestTutorialCatch));
            if (Time.Frame > deadline)
            {
                Pictures.Save("tutorial-stuck");
                throw Failure($"The tutorial stands still after {catches} catches, at step {Tut_Switch.tutIndex}.");
            }
            // While input is locked only time passes, and the deadline still runs.
            if (!View_Masks.IsLock)
                ObeyOnce(until);
        }
    }

    /// <summary>
    /// The order decides, as several cases can hold at once: talk or a pause comes before the hand,
    /// and a popup is dismissed only when neither asks for a press. Where no case holds, the next
    /// pass looks again.
    /// </summary>
    void ObeyOnce(Func<bool> until)
    {
        var session = FSMManager.Instance != null ? Session : default;
        if (IsTalking || session is FSMRule.GamePause_R)
            Acknowledge(default);
        else if (HandTarget != null)
            Acknowledge(HandTarget.Position.XY());
        else if (session is FSMRule.TutDragIntroduce_R)
            Acknowledge(Reel.m_goReelParent.Position.XY());
        else if (session.IsFight())
            FightAWhile(until);
        else if (SingleView<ViewTiny_NewGoFishing>.TryGetFromCache() is { IsAlive: true, Running: true } globe)
            PickNextPlace(globe);
        else if (IView_Tiny.StackUI.LastOrDefault(IsInTheWay).OrNull() is { } popup)
            Dismiss(popup);
        else if (session is FSMRule.GameLanding_R)
            LeaveResult();
        else if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null && CanPress(UI_HouseMenu.Instance.m_btnGoFishing1))
            Acknowledge(UI_HouseMenu.Instance.m_btnGoFishing1.Node.Position.XY());
        else if (AwaitsCast && CanPress(Reel.sprReelIcon))
            CastUnlessInterrupted();
    }

    void CastUnlessInterrupted()
    {
        Wait(Reading);
        // The wait ran the game on, so the reel may no longer be free.
        if (!AwaitsCast || !CanPress(Reel.sprReelIcon))
            return;
        Drag(Reel.sprReelIcon, new(0, FlickReach));
        Wait(Reading);
    }

    static bool IsInTheWay(IView_Tiny popup) => popup.Running && popup is not (ViewTiny_InGameFighting or ViewTiny_HandMask);

    void FightAWhile(Func<bool> until)
    {
        // After 20 s the fight hands back, so that FollowTutorial can check its deadline; equality
        // with photo picks out a single tick for the picture.
        long end = Time.Frame + Ticks(20), photo = Time.Frame + Ticks(1.5f);
        Fight(new(Reaction: 0.1f), () =>
        {
            if (Time.Frame == photo)
                Snap();
            return IsTalking || Time.Frame > end || until();
        });
    }

    void Dismiss(IView_Tiny popup)
    {
        if (popup is ViewTiny_ModifyName naming)
        {
            Click(naming.m_btnDice);
            Click(naming.m_btnOK);
            Wait(Reading);
            return;
        }
        var button = popup is ViewTiny_QuestStatus daily ? daily.m_btnClose : popup.Node.GetAllInChildren<ClickDad>().FindLast(button => CanPress(button));
        Acknowledge(button != null ? button.Node.Position.XY() : new(0, -540));
    }

    void PickNextPlace(ViewTiny_NewGoFishing globe)
    {
        // The globe may be gone after these two seconds, so it is tested again below.
        Wait(2);
        Snap();
        if (PreStart.Instance.commonMask != null)
            DragFrom(new(-169, -352), new(0, 240));
        else if (globe != null && globe.Node.GetAllInChildren<CheckPointItem>().Find(card => card.m_iNextMoveIdx == CheckPointItem.CentreSlot).OrNull() is { } card)
            ClickAt(card.m_btnGoScene.Node.Position.XY());
    }

    void LeaveResult()
    {
        if (Ctrl.SuccessWindow is CatchWindow window && new[] { window.m_btnNextForTut, window.m_btnSell }.FirstOrDefault(button => CanPress(button)).OrNull() is { } way)
            Acknowledge(way.Node.Position.XY());
    }

    void Acknowledge(Vector2 point)
    {
        Wait(Reading);
        Snap();
        ClickAt(point);
    }

    /// <summary>
    /// Six digits keep the names in order of play when sorted, up to frame 999999.
    /// </summary>
    static void Snap() => Pictures.Save($"tutorial-{Time.Frame:000000}-{ka_UserInfo.UserData.m_nCatchCnt}");
}
