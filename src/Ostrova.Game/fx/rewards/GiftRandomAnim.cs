/*
 * Counts down in LateTick and, once the wait falls below zero, plays the clip and the glow of the
 * next visible icon. GiftIndex carries the turn from call to call. A glow lasts 3 seconds and a
 * turn 4, so one is out before the next lights.
 */
namespace Ostrova.Game;

/// <summary>Lets the activity icons of the home screen take turns in drawing the eye.</summary>
public sealed class GiftRandomAnim : Component
{
    const float TurnLength = 4;
    const float GlowTime = 3;

    public List<Node> list_gifts = [];

    int GiftIndex;
    float _waitPlayGiftAnimTime;

    public void PlayAnim()
    {
        // Gathered anew each turn, since icons may have been hidden meanwhile. A gift without a
        // clip player adds nothing and is passed over.
        var list_anims = list_gifts
            .Where(gift => gift.Get<IBaseIcon>() is { Node.ActiveInHierarchy: true })
            .SelectMany(gift => gift.GetAllInChildren<ClipPlayer>().TakeLast(1))
            .ToList();
        _waitPlayGiftAnimTime = TurnLength;
        if (list_anims.Count == 0)
            return;
        // Covers both the end of a round and a list that has become shorter.
        if (GiftIndex >= list_anims.Count)
            GiftIndex = 0;
        var player = list_anims[GiftIndex++];
        player.Play();
        PlayEffect(player.Node.Parent!);
    }

    public void PlayEffect(Node icon)
    {
        var glow = icon.Find("Effect");
        if (glow == null)
            return;
        glow.Active = true;
        Tween.After(glow, GlowTime, () => glow.Active = false);
    }

    protected override void OnEnabled() => _waitPlayGiftAnimTime = TurnLength;

    protected override void LateTick()
    {
        if (_waitPlayGiftAnimTime < 0)
            PlayAnim();
        else
            _waitPlayGiftAnimTime -= Time.Delta;
    }
}
