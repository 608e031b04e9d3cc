namespace Ostrova.Protocol;

/// <summary>The reply envelope, the same on the socket and at the gateway.</summary>
public sealed class ResponseM
{
    public string? Code;
    public ResMsg? Msg;
    public List<DataType>? Result;
}

/// <summary>The state of a reply, with its arguments: for a ban, its start and end as date texts.</summary>
public sealed class ResMsg
{
    public StateUnit State;
    public object[]? ArgO;
}

/// <summary>One result of a reply. A record travels as JSON text inside <see cref="Arg1"/>.</summary>
public sealed class DataType
{
    public DATA_TYPE T;
    public DATA_OPERATOR Op;
    public string? Arg1;
    public string? Arg2;
}

/// <summary>A push: the name of the client's handler class and the text to hand to it.</summary>
public sealed class ResCommonData
{
    public string ClassName = "";
    public string? ResContent;
}
