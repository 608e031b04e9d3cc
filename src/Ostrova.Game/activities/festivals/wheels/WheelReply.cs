namespace Ostrova.Game;

/// <summary>A spin's reply as every wheel reads it, whether it came as a wheel reply or as the world boss's.</summary>
public sealed record WheelReply(
    int State,
    int JewelNeed,
    int Rander,
    List<Equip> Equips,
    List<Equip> AllEquips,
    List<Equip> Moneys,
    ResBuy? Base
)
{
    public static WheelReply Of(ResForfunteWheel reply) =>
        new(
            reply.Base?.State ?? 0,
            reply.Base?.JewelNeed ?? 0,
            reply.Rander,
            reply.Equips ?? [],
            reply.AllEquips ?? [],
            reply.Moneys ?? [],
            reply.Base
        );
}
