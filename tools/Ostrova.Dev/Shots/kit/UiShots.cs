/*
 * Opens the game's own prompts, toasts and popups with sample arguments. Every shot ends in the
 * Show that takes an Action, which sets the stage, runs the callback and waits; the generic Show
 * wraps it for single views that are filled and then brought in. The stage loads no player's save,
 * so a window that needs one belongs with the shots that use ProfileStage. Place puts pooled parts
 * at chosen spots for the shot of small parts.
 */
using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The shared prompts, toasts and popups.</summary>
static class UiShots
{
    [Shot("ui/prompt")]
    static void Prompt() => Show(() => ViewTiny_CommonPrompt.RaceNotEndRemider(null));

    [Shot("ui/prompt-error")]
    static void Error() => Show(() => ViewTiny_CommonPrompt.ShowRouteError(null, -3));

    [Shot("ui/prompt-certificate")]
    static void CertificateChanged() =>
        Show(() =>
            ViewTiny_CommonPrompt.ShowCertificateChanged(
                new(
                    "192.0.2.10:7668",
                    "SHA256:fPy9NUwAFYuUB2SGb3lGkRB+FXNrB1PGaeHIhXdV86g",
                    "SHA256:q1M0vTq7cX4vS2mJ0m8fWl8PzK5oQ0Yd3n9rHs2cE1A",
                    3,
                    "/home/angler/.local/share/ostrova/known_servers"
                )
            )
        );

    /// <summary>
    /// The callbacks are empty, so answering this prompt does nothing beyond what the prompt does
    /// itself.
    /// </summary>
    [Shot("ui/prompt-lost-key")]
    static void LostKey() => Show(() => ViewTiny_CommonPrompt.ShowLostKey(byChannel: false, () => { }, () => { }));

    [Shot("ui/prompt-start-anew")]
    static void StartAnew() => Show(() => ViewTiny_CommonPrompt.AskToStartAnew(byChannel: false, () => { }, () => { }));

    [Shot("ui/prompt-payment-off")]
    static void PaymentsOff() => Show(() => ViewTiny_CommonPrompt.InstantiateSimple("_PayStandIn_Off"));

    [Shot("ui/prompt-ban")]
    static void Ban() => Show(() => ViewTiny_CommonPrompt.ShowForbidGame("2024-01-01", "2024-01-08"));

    [Shot("ui/update")]
    static void Update() => Show<ViewTiny_SyncPrompt>();

    /// <summary>
    /// Puts several notices on screen at once, with the first two at heights -120 and -380 to keep
    /// them apart.
    /// </summary>
    [Shot("ui/toasts-and-waits")]
    static void Toasts() =>
        Show(() =>
        {
            CommUIRem.ShowCommonMark_Pos("_Error_CantConnect_Tip", 0, -120, 0);
            CommUIRem.ShowCommonMark2("_CommonNullToSell", 0, -380, 0, rise: false);
            CommUIRem.ShowTip(LocalizationFishS.Get("_CantBuyTreasure"));
            CommUIRem.ShowLongTimeTip();
            View_Masks.Instance.IsShowWait = true;
            // Set before the reminder is called, so that the state is already SLOW when
            // NetReminder runs.
            NetQAS.ENetState = NetState.SLOW;
            View_Masks.Instance.NetReminder(true);
            // Completes the running tweens of the hint at once, so the picture shows their end
            // state and not a moment on the way.
            View_Masks.Instance.m_tmNetHint.KillTweens(complete: true);
            UI_ViewPool.Instance.GetCommonUI<View_FloatWaiting>(nameof(View_FloatWaiting))!.In();
        });

    [Shot("ui/prompt-fishing")]
    static void FishingError() => Show(() => ViewTiny_CommonPrompt.ShowFishingErr2(null, null));

    /// <summary>
    /// The parts are spread from top to bottom, with dialogues at 400 and 220, two items side by
    /// side at -180 and the message at -440. A new part needs a free height of its own.
    /// </summary>
    [Shot("ui/small-parts")]
    static void SmallParts() =>
        Show(() =>
        {
            Place<UniversalDialogue>(0, 400).Initialize(1, "ui_WelcomeBack_Desc");
            Place<UniversalDialogue>(0, 220).Initialize(2, "_Error_CantConnect_Tip");
            Place<ViewItem_CommonItem>(-90, -180).Init("Ie_jewel_01", grade: 4);
            Place<ViewTiny_BaseItem>(90, -180).Init("Ie_gold_01", 2500);
            var below = new Node("Below", UISceneManager.IViewTiny) { LocalPosition = new(0, -440, 0) };
            KaUtil.Msg(LocalizationFishS.Get("ui_Congratulations"), 1, 0.9f, 0.5f, 1, below, null, fontSize: 36);
            View_Masks.Instance.LockCircle(true);
        });

    /// <summary>
    /// The hand guide is asked for in the fill callback, which runs before the popup is brought in.
    /// </summary>
    [Shot("ui/welcome-back")]
    static void WelcomeBack() => Show<ViewTiny_MakeUpFor>(popup => popup.ShowHandGuide(popup.m_btnReward.Node));

    [Shot("ui/titles")]
    static void Titles() => Show<ViewTiny_Title>();

    [Shot("ui/nothing-to-sell")]
    static void NothingToSell() => Show<ViewTiny_CommonNull>();

    [Shot("ui/delivery")]
    static void Delivery() => Show<ViewTiny_DialogWait>();

    [Shot("ui/drop")]
    static void Drop() => Show<ViewTiny_DropItemShow>(popup => popup.Init("Ie_jewel_01", 20, ItemShow.Bag));

    [Shot("ui/drop-festival")]
    static void FestivalDrop() => Show<ViewTiny_DropItemShow>(popup => popup.InitCNGreen("Token_02", 3));

    [Shot("ui/gifts")]
    static void Gifts() => Show(() => SingleView<ViewTiny_Rewards>.Instance.Show(3));

    [Shot("ui/picture-notice")]
    static void PictureNotice() => Show<ViewTiny_ImageShow>();

    [Shot("ui/festival-rules")]
    static void FestivalRules() => Show<ViewTiny_Introduce>();

    [Shot("ui/skip-wait")]
    static void SkipWait() => Show<ViewTiny_RemoveTime>();

    /// <summary>
    /// The type's name is the key into the pool, so T must be named as the pool knows it. If the
    /// pool returns null, this fails at the first use of the part.
    /// </summary>
    static T Place<T>(float x, float y)
        where T : Component
    {
        var part = UI_ViewPool.Instance.GetCommonUI<T>(typeof(T).Name)!;
        var holder = new Node("Holder", UISceneManager.IViewTiny) { LocalPosition = new(x, y, 0) };
        // The holder gets a panel with a depth of its own, taken from the manager at the time of
        // the call, so the part does not rely on the depth of another window.
        holder.Add<Panel>().Depth = TinyPanelMgr.GetHighDepth();
        // The part keeps its local placement and not its place in the world, so the holder's x and
        // y decide where it appears.
        part.Node.SetParent(holder, keepWorld: false);
        return part;
    }

    /// <summary>
    /// Fills the view before bringing it in, so it opens with its data; without a callback it is
    /// just brought in. The inner call has no type argument and takes a lambda without parameters,
    /// so it binds to the overload below and does not recurse.
    /// </summary>
    static void Show<T>(Action<T>? fill = null)
        where T : IView =>
        Show(() =>
        {
            fill?.Invoke(SingleView<T>.Instance);
            SingleView<T>.Instance.In();
        });

    /// <summary>
    /// The wait comes after the callback, to give opening animations 0.8 seconds.
    /// </summary>
    static void Show(Action open)
    {
        UiStage.SetUpForShot();
        open();
        Host.Wait(0.8f);
    }
}
