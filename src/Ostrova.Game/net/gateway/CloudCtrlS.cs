namespace Ostrova.Game;

/// <summary>Performs the gateway's calls; several may be under way at once.</summary>
public sealed class CloudCtrlS : Component
{
    /// <summary>In real seconds.</summary>
    public float TimeOut = 10;

    public static CloudCtrlS Instance { get; private set; } = null!;

    public bool IsConnect { get; private set; }

    /// <summary>Some call of this run has ended with an error.</summary>
    public bool IsError { get; private set; }

    /// <summary>Some call of this run has timed out.</summary>
    public bool IsTimeOut { get; private set; }

    public void Connect(BaseTask task) => StartRoutine(Call(task));

    protected override void OnCreated() => Instance = this;

    IEnumerator Call(BaseTask task)
    {
        IsConnect = true;
        task.Header["Connection"] = "close";
        using var request = WebRequest.Post(task.Url, task.Body, task.Header);
        for (float deadline = Time.RealNow + TimeOut; !request.IsDone && Time.RealNow < deadline; )
            yield return null;

        IsConnect = false;
        var result =
            !request.IsDone ? ResultCode.TimeOut
            : request.Error != null ? ResultCode.Err
            : task.SetResponseData(request.Bytes);
        if (result == ResultCode.Success)
            task.ActSuccess(result);
        else
            Fail(task, result, request.Error);
    }

    void Fail(BaseTask task, ResultCode result, string? error)
    {
        Log.Warning($"The gateway call {task.Type} ended with {result}. {error}");
        IsError |= result == ResultCode.Err;
        IsTimeOut |= result == ResultCode.TimeOut;
        U.D(task.Type.ToString());
        task.ActFailure(result);
    }
}
