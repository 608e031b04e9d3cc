namespace Ostrova.Rules;

/// <summary>How a trade with the server ended.</summary>
public enum TradeResultState
{
    NotEnoughGold = -3,
    NotEnoughJewel = -2,
    NotEnoughBag = -1,
    Code_TradeSuccess = 100,
}

/// <summary>A record that reads and writes its own JSON form.</summary>
public abstract class StandardDataBase
{
    public abstract void DataSetFromJson(JSONObject json);

    public abstract void DataToJsonNew(JSONObject json);

    /// <summary>Reads the form that earlier versions wrote.</summary>
    public virtual void CompatibleHistoryJson(JSONObject json) { }

    public virtual int TradeCode() => 0;

    public bool IsCodeEqual(int code) => code == TradeCode();

    /// <summary>Never true for a full bag, which replies do not report.</summary>
    public bool IsCodeEqual(TradeResultState state) =>
        state is TradeResultState.NotEnoughGold or TradeResultState.NotEnoughJewel or TradeResultState.Code_TradeSuccess
        && IsCodeEqual((int)state);

    public bool IsCodeFail() => !IsCodeEqual(TradeResultState.Code_TradeSuccess);
}
