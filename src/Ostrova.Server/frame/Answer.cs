namespace Ostrova.Server;

/// <summary>How a request ended, in the forms that the transports send.</summary>
sealed record Answer(DATA_TYPE Code, ResMsg Msg, Reply? Reply = null, bool Plain = false)
{
    // The client's gateway dispatcher publishes these codes only when they are marked as additions.
    static readonly DATA_TYPE[] Additions =
    [
        DATA_TYPE.BuyGold,
        DATA_TYPE.BuyJewel,
        DATA_TYPE.BuyBoxKing,
        DATA_TYPE.TutBuyBoxKing,
        DATA_TYPE.FishingRetry,
    ];

    public string ToEnvelope() => WireJson.Write(Envelope());

    public MessageBody ToBody() =>
        Plain && Reply != null ? new(Reply.Arg1, Reply.Arg2) : new(WireJson.WritePacked(Envelope()));

    ResponseM Envelope() =>
        new()
        {
            Code = Code.ToString(),
            Msg = Msg,
            Result = Reply == null ? [] : [Result(Reply)],
        };

    DataType Result(Reply reply) =>
        new()
        {
            T = Code,
            Op = Additions.Contains(Code) ? DATA_OPERATOR.Add : DATA_OPERATOR.Update,
            Arg1 = reply.Arg1,
            Arg2 = reply.Arg2,
        };
}
