namespace Ostrova.Game;

/// <summary>An object on the phone's side of the app, reached by method name.</summary>
public interface IPhoneObject
{
    object? Call(string method, params object[] arguments);
}

/// <summary>The phone's side of the app. The executable supplies it.</summary>
public static class Phone
{
    /// <summary>The running activity; null where there is none.</summary>
    public static IPhoneObject? CurrentActivity { get; set; }

    /// <summary>The system's own id of this device.</summary>
    public static string DeviceId { get; set; } = "";

    public static string DeviceModel { get; set; } = "";

    /// <summary>The call that gives this device a new id of its own, as a reinstall would, and returns it.</summary>
    public const string NewDeviceId = "NewDeviceId";
}
