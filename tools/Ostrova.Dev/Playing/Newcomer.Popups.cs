using Ostrova.Game;

namespace Ostrova.Dev;

public sealed partial class Newcomer
{
    /// <summary>How long a popup gets to close by itself, or to have a hand put on it, when it has no plain way out.</summary>
    const float BenefitOfDoubt = 3;

    IView_Tiny? popupInFront;
    double inFrontSince;

    /// <summary>The popup that was opened last, but for those that are part of the fishing itself.</summary>
    static IView_Tiny? FrontPopup =>
        IView_Tiny.StackUI.LastOrDefault(popup =>
            popup.Running && popup is not (ViewTiny_InGameFighting or ViewTiny_HandMask or FightPointer or UI_PopupAch)
        );

    Move? ClosePopup()
    {
        var popup = FrontPopup;
        if (!ReferenceEquals(popup, popupInFront) || Hand?.Target != null || View_Masks.IsLock)
            (popupInFront, inFrontSince) = (popup, Time.RealNow);
        if (popup == null || popup is ViewTiny_MainQuestTalk || View_Masks.IsLock)
            return null;

        string name = $"close {popup.GetType().Name}";
        var ways = WaysOut(popup, name).OfType<Move>().ToList();
        return ways is [] ? null : ways[name == lastMove ? (repeats + 1) % ways.Count : 0];
    }

    /// <summary>What a person would try, the likeliest first.</summary>
    IEnumerable<Move?> WaysOut(IView_Tiny popup, string name)
    {
        bool hasWaited = Time.RealNow - inFrontSince > BenefitOfDoubt;
        var buttons = popup.Node.GetAllInChildren<ClickDad>().FindAll(button => player.CanPress(button));
        var inside = buttons.FindAll(button => button.Name != "bgCollider");
        if (hasWaited || !Tut_Switch.IsTutMode)
            yield return Press(name, inside.Find(button => button.Name.Contains("Close")));
        if (inside is [var only] && (hasWaited || !only.Name.Contains("Close")))
            yield return Press(name, only);
        if (!hasWaited)
            yield break;
        yield return Press(name, Part(popup, "bgCollider"));
        yield return new(name, player.Back);
        // The back button may first leave a mode of the window, as the market's lock mode: a person presses it again.
        yield return Press(name, ViewInner_CommTops.Instance.m_btnBack);
        yield return Press(name, ViewInner_CommTops.Instance.m_btnBack);
        foreach (var button in inside.AsEnumerable().Reverse())
            yield return Press(name, button);
    }
}
