using System.Text;
using Newtonsoft.Json.Linq;

namespace Ostrova.Game;

/// <summary>How a gateway call ended. The gateway itself reports only the first three.</summary>
public enum ResultCode
{
    Success,
    Err,
    TimeOut,
    Title,
    ErrStartGame,
    ErrNet,
    SerMaintain,
    ErrParam,
}

/// <summary>One HTTP call.</summary>
public abstract class CloudTask
{
    public Action<ResultCode> ActSuccess = _ => { };
    public Action<ResultCode> ActFailure = _ => { };
    public byte[] Body = [];
    public Dictionary<string, string> Header = [];

    public abstract string Url { get; }

    /// <summary>The reply as JSON text.</summary>
    public string ResponseData { get; private set; } = "";

    /// <summary>Takes a reply that is JSON with a "Code", or gzip of that; anything else is an error.</summary>
    public ResultCode SetResponseData(byte[] reply)
    {
        string plain = Encoding.UTF8.GetString(reply);
        string? text = HasCode(plain) ? plain : PackedText.Gunzip(reply);
        if (!HasCode(text))
        {
            Log.Warning("数据获取错误，请重新获取。");
            return ResultCode.Err;
        }

        ResponseData = text!;
        return ResultCode.Success;
    }

    static bool HasCode(string? text) =>
        WireJson.TryRead<JObject>(text)?["Code"] is JValue { Value: string and not "" };
}

/// <summary>A call to the gateway, at the address of its operation followed by the word of its protocol.</summary>
public abstract class BaseTask(ApiType.Protocol protocol, DATA_TYPE type) : CloudTask
{
    public ApiType.Protocol Protocol => protocol;

    public DATA_TYPE Type => type;

    public override string Url => CloudURLS.Local + ApiType.ApiUrlDic.GetValueOrDefault(protocol);
}

/// <summary>The call of an operation.</summary>
public sealed class M : BaseTask
{
    public M(DATA_TYPE code)
        : base(ApiType.Protocol.M, code) => Header["code"] = "m";
}

/// <summary>The call that registers the account.</summary>
public sealed class One : BaseTask
{
    public One()
        : base(ApiType.Protocol.One, DATA_TYPE.Coming) => Header["code"] = "acct";
}
