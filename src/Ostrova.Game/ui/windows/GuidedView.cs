/*
 * Gives a window one tutorial hand that moves from target to target. ShowHandGuide makes it on
 * first use from the template that BuildHand registers under HandPath, and DestroyHandGuide
 * removes it.
 */
namespace Ostrova.Game;

/// <summary>A window in which a tutorial can point at things with a hand.</summary>
public abstract class GuidedView : IView
{
    const string HandPath = "RunTutorial/HandGuide";

    public Node? go_HandGuide;

    public void ShowHandGuide(Node target)
    {
        if (go_HandGuide == null)
            go_HandGuide = Resources.Instantiate(HandPath);
        // Becoming a child of the target makes the hand follow it; the reset then puts the
        // fingertip on the target's origin.
        go_HandGuide.SetParent(target, keepWorld: false);
        go_HandGuide.ResetLocal();
    }

    public void DestroyHandGuide()
    {
        if (go_HandGuide != null)
            go_HandGuide.Destroy();
        // Cleared so that the next ShowHandGuide makes a new hand.
        go_HandGuide = null;
    }

    /// <summary>A hand whose fingertip taps the root's origin, over a spreading ring.</summary>
    [Template(HandPath)]
    static void BuildHand(Node root)
    {
        // Half a cycle: the tap goes out and back in 0.5 + 0.5 seconds, and the ring loops in 1,
        // so both stay in step.
        const float Beat = 0.5f;
        var ripple = new ScaleTween
        {
            From = new(0.3f),
            Duration = 2 * Beat,
            Style = TweenStyle.Loop,
            Ease = Ease.OutQuad,
        };
        var fade = new AlphaTween
        {
            To = 0,
            Duration = 2 * Beat,
            Style = TweenStyle.Loop,
        };
        var tap = new PositionTween
        {
            From = new(12, -52, 0),
            To = new(26, -76, 0),
            Duration = Beat,
            Style = TweenStyle.PingPong,
            Ease = Ease.InOutSine,
        };
        var panel = Kit.Overlay(
            root,
            depth: 4,
            Kit.Picture("kit_ring").Tint(Palette.Gold).With(ripple).With(fade),
            Kit.Picture("icon_hand").Named("Hand").At(12, -52).With(tap)
        );
        // Makes the 4 an offset, since targets can lie in panels of different depths.
        panel.DepthIsRelative = true;
    }
}
