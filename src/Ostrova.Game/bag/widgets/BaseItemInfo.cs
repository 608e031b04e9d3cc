/*
 * Runs timed clips over a card for synthesis, upgrade and advance. InitData stores the numbers and
 * starts a clip, whose events then call the public step methods by name. The fragments drain at
 * 0.05 seconds, the card bursts and is stamped at 0.65, and at 1.3 SucceedPlayAnim tidies up and
 * runs act. The owner must set the fragment bar before a clip starts, because the drain uses it.
 */
namespace Ostrova.Game;

/// <summary>Plays the making or upgrading of an item on its card. Its clips call the steps, and the last one runs <see cref="act"/>.</summary>
public sealed class BaseItemInfo : Component
{
    const float Length = 1.3f;
    const float Climax = 0.65f;

    public Action? act;
    public TackleCard card = null!;
    public FragmentBar fragments = null!;
    Node synthParticle = null!,
        upGradeParticle = null!,
        synthBoomEffect = null!,
        BoomParticle = null!;
    ScaleTween integerTween = null!;
    ClipPlayer anim = null!;

    LvUpType _type;
    int _lv,
        synthLv,
        _debris,
        _needdebris;

    public bool IsPlaying => anim.IsPlaying();

    /// <summary>A card with the effects around it. The owner gives it its fragment bar.</summary>
    public static Piece Of(out BaseItemInfo animator) => Kit.Part(out animator, made => made.Build());

    /// <param name="lv">The level before the step.</param>
    /// <param name="debris">The fragments before the step.</param>
    /// <param name="propData">The row reached.</param>
    /// <param name="num">1 for the larger movement of a card that has room around it.</param>
    public void InitData(LvUpType type, int lv, int debris, ka_PropData propData, int num)
    {
        (_type, _lv, synthLv, _debris, _needdebris) = (type, lv, propData.Lv, debris, propData.NeedDebrisCnt);
        // An upgrade with num 1 plays UpGradeItemAnim1, which swells to 1.12 instead of 1.04. The
        // advance clip has a single form and ignores num.
        string variant = num == 1 ? "1" : "";
        string? clip = type switch
        {
            LvUpType.Synthetic => "SynthItemAnim" + variant,
            LvUpType.Upgrade => "UpGradeItemAnim" + variant,
            LvUpType.Advanced => "AdenceItemAnim",
            _ => null,
        };
        // Other types have no clip, so nothing plays and act is not reached from here.
        if (clip != null)
            anim.Restart(clip);
    }

    /// <summary>Plays a rise by several levels at once.</summary>
    public void InitData(int debris, UpgradeToMax plan)
    {
        (_type, _lv, _debris, _needdebris) = (LvUpType.Upgrade, plan.canUpgData!.Lv - 1, debris, plan.needDebris);
        anim.Restart("UpGradeItemAnim2");
    }

    public void PlayAttributeAnim() => fragments.Drain(_debris, _needdebris);

    public void PlayStampAnim()
    {
        card.ShowMade(true);
        // A synthesis stamps the level of the row reached, other steps one more than the stored
        // level. That is why the rise by several levels stores the reached level less one: for
        // level 9 it keeps 8 and stamps 9.
        card.m_UpgradeLv.Text = $"{(_type == LvUpType.Synthetic ? synthLv : _lv + 1)}";
        integerTween.Restart();
    }

    /// <summary>
    /// The synthesis particles loop, so they have to be switched off here before the stamp lands.
    /// </summary>
    public void CloseSynthAnim()
    {
        synthParticle.Active = false;
        PlayStampAnim();
    }

    public void PlaySythParticle() => synthParticle.Active = _type == LvUpType.Synthetic;

    /// <summary>
    /// The advance clip fires this event too; the comparison keeps the arrows hidden there.
    /// </summary>
    public void PlayUpGradeParticle() => upGradeParticle.Active = _type == LvUpType.Upgrade;

    public void BoomEffect()
    {
        BoomParticle.Restart();
        card.m_EquipIcon.color = Color.White;
    }

    public void SynthBoomEffect() => synthBoomEffect.Restart();

    /// <summary>
    /// The lock grows to five times its size as it fades. Started at 0.1 seconds and lasting 0.5,
    /// it is gone by 0.6, just before the burst at 0.65.
    /// </summary>
    public void PlayLockAnim()
    {
        const float Seconds = 0.5f;
        card.m_lock.ScaleTo(5, Seconds).Eased(Ease.InQuad);
        card.m_lock.Get<Sprite>()!.FadeTo(0, Seconds);
    }

    /// <summary>
    /// Reset comes first, so that act finds the looping arrows already off and can start another
    /// clip itself.
    /// </summary>
    public void SucceedPlayAnim()
    {
        Reset();
        act?.Invoke();
    }

    public void Reset() => upGradeParticle.Active = false;

    Piece Build()
    {
        var face = TackleCard.Of(out card);
        card.m_EquipLvBg.Node.Attach(
            integerTween = new()
            {
                From = new(2.6f),
                Duration = 0.25f,
                Ease = Ease.InQuad,
                Enabled = false,
            }
        );
        // The names must match the strings that InitData puts together. Clips made by the same
        // helper differ only in how far the card swells.
        anim = new ClipPlayer { InRealTime = true }.Add(
            Making("SynthItemAnim", 1.04f),
            Making("SynthItemAnim1", 1.12f),
            Rising("UpGradeItemAnim", 1.04f),
            Rising("UpGradeItemAnim1", 1.12f),
            Rising("UpGradeItemAnim2", 1.16f),
            Rising("AdenceItemAnim", 1.16f)
        );
        return Kit.Stack(
                face,
                Burst("player_fragment", 9, 30, new() { Reach = 120, Loops = true }).As(out synthParticle),
                Burst(
                        "icon_arrow_up",
                        9,
                        32,
                        new()
                        {
                            Reach = 90,
                            Fall = -120,
                            Loops = true,
                        }
                    )
                    .As(out upGradeParticle),
                Burst(
                        "icon_star",
                        12,
                        40,
                        new()
                        {
                            Reach = 220,
                            Fall = 50,
                            Seconds = 0.8f,
                        }
                    )
                    .As(out synthBoomEffect),
                Burst("player_sparkle", 18, 52, new() { Reach = 190, Tint = Palette.Gold }).As(out BoomParticle)
            )
            .With(anim);
    }

    static Piece Burst(string picture, int count, float size, SpriteBurst burst) =>
        SpriteBurst.Of(picture, count, size, burst).Hidden();

    /// <summary>
    /// There is no stamp event here because CloseSynthAnim makes the stamp itself; adding one would
    /// stamp twice.
    /// </summary>
    static Clip Making(string name, float swell) =>
        Step(name, swell)
            .Event(0.02f, nameof(PlaySythParticle))
            .Event(0.1f, nameof(PlayLockAnim))
            .Event(Climax, nameof(SynthBoomEffect))
            .Event(Climax, nameof(CloseSynthAnim));

    static Clip Rising(string name, float swell) =>
        Step(name, swell).Event(0.02f, nameof(PlayUpGradeParticle)).Event(Climax, nameof(PlayStampAnim));

    /// <summary>
    /// Holds what all clips share. The card shrinks to 0.92 by 0.6 seconds, swells to its peak at
    /// 0.73 and is back at its own size by 1.05. SucceedPlayAnim sits at the very end, after every
    /// other event.
    /// </summary>
    static Clip Step(string name, float swell) =>
        new Clip(name, Length)
            .Scale(
                "Card",
                (0, 1f),
                (Climax - 0.05f, 0.92f, Ease.InQuad),
                (Climax + 0.08f, swell, Ease.OutQuad),
                (1.05f, 1f, Ease.OutBack)
            )
            .Event(0.05f, nameof(PlayAttributeAnim))
            .Event(Climax, nameof(BoomEffect))
            .Event(Length, nameof(SucceedPlayAnim));
}
