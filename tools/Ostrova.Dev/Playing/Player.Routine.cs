namespace Ostrova.Dev;

public partial class Player
{
    const float GlanceSeconds = 0.25f;

    bool IsReadyToCast => AwaitsCast && !View_Masks.IsLock && CanPress(Reel.sprReelIcon);

    /// <summary>One whole round: casts, fights, and sells the fish or lets it go.</summary>
    public FightOutcome Fish(Angling angling)
    {
        Cast();
        WaitForBite();
        double bite = Time.RealNow;
        Fight(angling);
        var outcome = new FightOutcome(
            Session == FSMRule.GameLanding_R,
            TargetFishing.m_lastLineBreakWhy,
            Time.RealNow - bite
        );
        WaitUntilReadyToCast();
        return outcome;
    }

    /// <summary>Sells what hangs on the line and closes whatever opens, until the reel has been free for a moment.</summary>
    public void WaitUntilReadyToCast()
    {
        int freeGlances = 0;
        for (long deadline = Time.Frame + Ticks(9 * Patience); freeGlances < 2; Wait(GlanceSeconds))
        {
            if (Time.Frame > deadline)
                throw Failure("The reel does not come free.");
            freeGlances = IsReadyToCast ? freeGlances + 1 : 0;
            if (freeGlances == 0 && !View_Masks.IsLock)
                ClearTheWay();
        }
    }

    void ClearTheWay()
    {
        var popup = IView_Tiny.StackUI.LastOrDefault(popup =>
            popup.Running && popup is not (ViewTiny_InGameFighting or ViewTiny_HandMask or FightPointer or UI_PopupAch)
        );
        if (SingleView<ViewTiny_StoryMode>.IsLifeOn(needRunning: true))
            ClickAt(default);
        else if (PreStart.Instance.commonMask.OrNull()?.Target.OrNull() is { } pointedAt)
            ClickAt(pointedAt.Position.XY());
        else if (popup != null)
            Close(popup);
        else if (Session == FSMRule.GameLanding_R && Reach(Ctrl.SuccessWindow.m_btnSell) is { } sell)
            ClickAt(sell.Point);
    }

    void Close(IView_Tiny popup)
    {
        // Its other buttons cost jewels.
        if (popup is ViewInGame_FailV2)
        {
            if (Reach("btnQuit") is { } quit)
                ClickAt(quit.Point);
            return;
        }

        // A rank change goes on by its "Continue" once its rows have settled; its other button opens the fish book.
        if (popup is ViewTiny_SuccessFishRank excerpt)
        {
            if (excerpt.IsSettled && Reach(excerpt.ContinueButton) is { } onward)
                ClickAt(onward.Point);
            return;
        }

        // A chest's opening goes on at a touch of its screen; its button only hurries the cards.
        string[] waysOut =
            popup is ViewTiny_OpenBoxAnim ? ["Screen"] : ["Close", "Ok", "OK", "Button", "bgCollider", ""];
        var buttons = popup.Node.GetAllInChildren<ClickDad>();
        var ways = waysOut
            .SelectMany(name => buttons.Where(button => button.Name.Contains(name)))
            .Select(button => Reach(button));
        ClickAt(ways.FirstOrDefault(way => way != null)?.Point ?? new(0, -540));
    }
}
