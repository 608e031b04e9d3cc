using proto;

namespace Ostrova.Protocol;

/// <summary>A request for a fish to bite. It waits longer than others, and the client knows that one is outstanding.</summary>
public abstract class FishingRequest : SPBase
{
    protected FishingRequest(DATA_TYPE code, Args? args, object? main, float timeOut = 12)
        : base(code, args, main, spinnerAfter: 5, timeOut: timeOut) => Sender.OnFishingRequested();
}

/// <summary>The answer to a <see cref="FishingRequest"/>. Its arrival alone ends the outstanding request.</summary>
public abstract class FishingReply : SPBase
{
    public override void decode(MessageBody body)
    {
        base.decode(body);
        Sender.OnFishingAnswered();
    }
}
