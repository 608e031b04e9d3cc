// Tanks, their fish and psionic fish.

namespace proto;

/// <summary>
/// All blocks input and sends the request again until it is answered, so the server can receive the
/// same one more than once. The time-out of 10 replaces the default of SPBase.
/// </summary>
public sealed class ReqPutAqua(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PutAqua, args, main, All, timeOut: 10)
{
    public override bool Keeps => true;
}

/// <summary>
/// Empty on purpose of decoding: everything it reads comes through SPBase, so a change to the base
/// decoding reaches it too.
/// </summary>
public sealed class ResPutAqua : SPBase;

public sealed class ReqBuyAqua(Args? args = null, object? main = null) : SPBase(DATA_TYPE.BuyAqua, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResBuyAqua : SPBase;

public sealed class ReqIncreaseAqua(Args? args = null, object? main = null) : SPBase(DATA_TYPE.IncreaseAqua, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResIncreaseAqua : SPBase;

/// <summary>
/// Overrides nothing, so Keeps and the wait mode are those of SPBase, unlike ReqBuyAqua, which
/// turns Keeps on.
/// </summary>
public sealed class ReqSetMainAqua(Args? args = null, object? main = null) : SPBase(DATA_TYPE.SetMainAqua, args, main);

public sealed class ResSetMainAqua : SPBase;

public sealed class ReqSaleAquaFish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.SaleAquaFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResSaleAquaFish : SPBase;

/// <summary>
/// Has its own code beside SaleAquaFish and SaleAllMatureFish, so the choice between the three
/// sales is made by the request type and not by an argument.
/// </summary>
public sealed class ReqSaleAquaAllFish(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SaleAquaAllFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResSaleAquaAllFish : SPBase;

public sealed class ReqMoveAquaFish(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.MoveAquaFish, args, main);

public sealed class ResMoveAquaFish : SPBase;

public sealed class ReqFirstGetFish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.FirstGetFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResFirstGetFish : SPBase;

public sealed class ReqSaleAllMatureFish(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.SaleAllMatureFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResSaleAllMatureFish : SPBase;

public sealed class Reqcollectfish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.collectfish, args, main);

public sealed class Rescollectfish : SPBase;

/// <summary>
/// Its code is aquaActivityCoin, which the class name does not show.
/// </summary>
public sealed class ReqActivityCoin(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.aquaActivityCoin, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResActivityCoin : SPBase;

public sealed class ReqStarUpPFish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.StarUpPFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResStarUpPFish : SPBase;

/// <summary>
/// Leaves Keeps alone, whereas ReqStarUpPFish and ReqRewardPFish turn it on.
/// </summary>
public sealed class ReqMovePFish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.MovePFish, args, main);

public sealed class ResMovePFish : SPBase;

public sealed class ReqRewardPFish(Args? args = null, object? main = null) : SPBase(DATA_TYPE.RewardPFish, args, main)
{
    public override bool Keeps => true;
}

public sealed class ResRewardPFish : SPBase;

/// <summary>
/// While_Silent keeps input free and leaves the callback registered after the reply, so a later
/// reply can call the handler again.
/// </summary>
public sealed class ReqPFishAqua(Args? args = null, object? main = null)
    : SPBase(DATA_TYPE.PFishAqua, args, main, While_Silent);

public sealed class ResPFishAqua : SPBase;
