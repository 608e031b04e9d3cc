/*
 * Times the flight of three kinds of reward, each a subclass of GiveGiftAnim. Init picks the
 * texture name and screen positions before it calls the base's Init. DoMove is the coroutine that
 * runs the show through Appear, FlyAway and, for gold and jewels, ShowCount. Gold and jewels set
 * their own texture name, while the bag item takes the caller's and shows no amount.
 */
namespace Ostrova.Game;

/// <summary>Gold that flies to its counter, with its amount rising after it.</summary>
public sealed class GiveGoldAnim : GiveGiftAnim
{
    public override void Init(int count, string texturename, SerialClass sc, bool chestBox)
    {
        TextureName = "Ie_gold_01";
        // A SpriteName that was set before Init is kept; only a null one takes the texture's name.
        SpriteName ??= TextureName;
        (Position_RewardTo, Position_NumberFrom, Position_NumberTo) = (
            OnScreen(100, 550),
            OnScreen(145, 440),
            OnScreen(145, 530)
        );
        base.Init(count, texturename, sc, chestBox);
    }

    protected override IEnumerator DoMove(SerialClass sc)
    {
        Appear(0.67f, sc.ParticleEff1_Active);
        yield return Wait.Seconds(0.2f);
        ParticalEffObj_1.Active = sc.ParticleEff2_Active;
        yield return Wait.Seconds(sc.Remain_Time);
        yield return FlyAway(0.5f);
        yield return ShowCount();
        // Neither call is yielded, so the amount fades while it rises, and the wait after them
        // matches the 0.7 seconds of the fade, not FlightTime.
        widget.FadeTo(0, 0.7f);
        widget.Node.MoveLocalTo(Position_NumberTo, FlightTime);
        yield return Wait.Seconds(0.7f);
    }
}

/// <summary>Jewels that fly to their counter, with their amount rising after them.</summary>
public sealed class GiveJewelAnim : GiveGiftAnim
{
    /// <summary>Runs as the amount starts to rise.</summary>
    public Action? Act_PlayOverThen;

    public override void Init(int count, string texturename, SerialClass sc, bool chestBox)
    {
        TextureName = "Ie_jewel_01";
        (Position_RewardTo, Position_NumberFrom, Position_NumberTo) = (
            OnScreen(190, 530),
            OnScreen(235, 450),
            OnScreen(235, 540)
        );
        base.Init(count, texturename, sc, chestBox);
    }

    protected override IEnumerator DoMove(SerialClass sc)
    {
        Appear(0.48f, sc.ParticleEff1_Active);
        yield return Wait.Seconds(0.15f);
        ParticalEffObj_1.Active = sc.ParticleEff2_Active;
        // With the 0.15 seconds above, the flight starts 0.2 seconds plus Remain_Time after
        // Appear, just as for gold.
        yield return Wait.Seconds(0.05f + sc.Remain_Time);
        yield return FlyAway(0.3f);
        yield return ShowCount();
        Act_PlayOverThen?.Invoke();
        yield return widget.Node.MoveLocalTo(Position_NumberTo, FlightTime);
        yield return widget.FadeTo(0, 0.4f);
    }
}

/// <summary>An item that flies to the bag's button.</summary>
public sealed class GiveBagItemAnim : GiveGiftAnim
{
    protected override bool ShowsPicture => true;

    public override void Init(int count, string texturename, SerialClass sc, bool chestBox)
    {
        TextureName = texturename;
        // From a chest the target is a fixed position that does not go through OnScreen.
        Position_RewardTo = chestBox ? new(126, -580, 0) : OnScreen(235, -480);
        base.Init(count, texturename, sc, chestBox);
    }

    protected override IEnumerator DoMove(SerialClass sc)
    {
        Appear(0.67f, glitter: true);
        yield return Wait.Seconds(0.8f);
        yield return FlyAway(0.5f);
        yield return Wait.Seconds(1.21f);
    }
}
