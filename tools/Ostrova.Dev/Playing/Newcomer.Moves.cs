using Ostrova.Game;
using static Ostrova.Game.FSMRule;

namespace Ostrova.Dev;

public sealed partial class Newcomer
{
    /// <summary>It looks up from a long fight this often, in seconds.</summary>
    const float FightSpell = 10;

    static readonly Vector2 CastFlick = new(0, 120);
    static readonly Vector2 GlobeSwipeStart = new(-169, -352);
    static readonly Vector2 GlobeSwipe = new(0, 240);

    static FSMRule? Session => UISceneManager.IsInGame && FSMManager.Instance != null ? Ctrl.Session.GetCtrl_R() : null;
    static GameReelUICtrl Reel => GameReelUICtrl.Instance;
    static ViewTiny_HandMask? Hand => Open<ViewTiny_HandMask>();

    /// <summary>The first thing that calls for a move, in the order in which they cover each other.</summary>
    Move? Choose(Func<bool> isDone) =>
        TapAwayTip()
        ?? AnswerPrompt()
        ?? MakeRoom()
        ?? ReadOn()
        ?? FollowHand()
        ?? Fight(isDone)
        ?? GiveName()
        ?? ClaimDaily()
        ?? PickPlace()
        ?? GiveUpLostFish()
        ?? SellCatch()
        ?? ClosePopup()
        ?? LeaveHome()
        ?? LeaveAquarium()
        ?? Cast();

    // The energy tip's catcher takes any press on the screen; a person taps it away to reach what lies under it.
    Move? TapAwayTip() =>
        ViewInner_CommTops.Existing.OrNull()?.currEnergy is { IsTipShown: true } energy
            ? Press("tap away the energy tip", energy.btn_FullScreen)
            : null;

    Move? AnswerPrompt() =>
        Open<ViewTiny_CommonPrompt>() is { } prompt
            ? Press($"answer {prompt.m_lblContent.PlainText}", prompt.m_btnAquaA, prompt.m_btnA)
            : null;

    // With every tank full the water takes no cast: a player who can pay for the room offered takes it.
    Move? MakeRoom() =>
        Open<ViewTiny_BuyofAqua>() is { } offer && player.CanPress(offer.btnYes)
            ? Press("make room in the tanks", offer.btnYes)
            : null;

    Move? ReadOn()
    {
        if (Open<ViewTiny_StoryMode>() is { } story)
            return Press(
                $"read {story.Node.GetAllInChildren<Label>().MaxBy(label => label.Height)!.PlainText}",
                Part(story, "anyPlace")
            );
        return Open<ViewTiny_MainQuestTalk>() is { } talk && talk.m_talkContent.Text != ""
            ? Press($"listen to {talk.m_talkContent.PlainText}", talk.m_BtnTalk)
            : null;
    }

    Move? FollowHand() =>
        Hand?.Target.OrNull() is { } target && player.PointOf(target) is { } point
            ? new($"follow the hand to {target.Name}", () => player.ClickAt(point))
            : null;

    Move? Fight(Func<bool> isDone)
    {
        if (Session == GamePause_R && TutNew_Protect.Instance != null)
            return Press("go on after a mistake", Part(TutNew_Protect.Instance, "closeHint"));
        if (Session == TutDragIntroduce_R)
            return new("begin the guided fight", () => player.ClickAt(Reel.m_goReelParent.Position.XY()));
        if (Session?.IsFight() != true || FrontPopup != null)
            return null;
        var end = Time.RealNow + FightSpell;
        return new(
            "fight",
            () =>
                player.Fight(Angling, () => Time.RealNow > end && !Input.PointerHeld || FrontPopup != null || isDone()),
            IsUrgent: true
        );
    }

    Move? GiveName() =>
        Open<ViewTiny_ModifyName>() is not { } naming ? null
        : lastMove == "roll a name" ? Press("take the name", naming.m_btnOK)
        : Press("roll a name", naming.m_btnDice);

    Move? ClaimDaily() =>
        Open<ViewTiny_QuestStatus>() is { } dailies
            ? Press("claim a daily quest", [.. dailies.m_listDailyItem.Select(card => card.btnReward)])
            : null;

    Move? PickPlace()
    {
        if (FrontPopup is not ViewTiny_NewGoFishing globe || View_Masks.IsLock)
            return null;
        if (Hand != null)
            return new("turn the globe", () => player.DragFrom(GlobeSwipeStart, GlobeSwipe));
        var card = globe
            .Node.GetAllInChildren<CheckPointItem>()
            .Find(card => card.m_iNextMoveIdx == CheckPointItem.CentreSlot);
        return card != null ? Press($"go to place {card._iCurPlaceId + 1}", card.m_btnGoScene) : null;
    }

    Move? GiveUpLostFish() => Open<ViewInGame_FailV2>() is { } lost ? Press("give up", lost.m_btnQuit) : null;

    Move? SellCatch() =>
        Session != GameLanding_R || Ctrl.SuccessWindow.OrNull() is not { } window ? null
        : IsAskedFor(window.m_btnPutInAqua) ? Press("keep", window.m_btnNextForTut, window.m_btnPutInAqua)
        : Press("sell", window.m_btnNextForTut, window.m_btnSell, window.m_btnPutInAqua);

    // A quest that wants the fish kept marks the keep button, and once the hand's lesson is past nothing else says so.
    static bool IsAskedFor(ClickDad button) =>
        button.isEnabled
        && button
            .Node.GetAllInChildren<Label>()
            .Exists(label => label.IsVisible && label.PlainText == LocalizationFishS.Get("_QuestDesc"));

    Move? LeaveHome() =>
        UISceneManager.IsInMain && UI_HouseMenu.Instance != null
            ? Press("go fishing", UI_HouseMenu.Instance.m_btnGoFishing1)
            : null;

    // The aquarium's screens keep a stack of their own, out of the popups' sight: the back key closes the top one, and
    // on the last one it leaves.
    Move? LeaveAquarium() =>
        UISceneManager.IsInAqua && !View_Masks.IsLock ? new("leave the aquarium", player.Back) : null;

    Move? Cast() =>
        Session != null && Player.AwaitsCast && player.PointOf(Reel.sprReelIcon) is { } point
            ? new("cast", () => player.DragFrom(point, CastFlick))
            : null;

    /// <summary>A click on the first of the buttons that a press would reach.</summary>
    Move? Press(string name, params Component?[] buttons) =>
        buttons.Select(button => button != null ? player.PointOf(button) : null).FirstOrDefault(point => point != null)
            is { } point
            ? new(name, () => player.ClickAt(point))
            : null;

    static HitArea? Part(Component window, string name) => window.Node.FindDeep(name).OrNull()?.Get<HitArea>();

    static T? Open<T>()
        where T : IView_Tiny => IView_Tiny.StackUI.OfType<T>().LastOrDefault(popup => popup.Running);
}
