namespace Ostrova.Game;

/// <summary>A push that only shows in the log that it arrived.</summary>
public sealed class passCommon : CommonRes
{
    public override void DoRes(string? content) => ka_Debugger.LogError(111111);
}

/// <inheritdoc cref="passCommon"/>
public sealed class pass2Common : CommonRes
{
    public override void DoRes(string? content) => ka_Debugger.LogError(2222);
}
