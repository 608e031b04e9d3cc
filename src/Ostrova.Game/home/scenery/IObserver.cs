namespace Ostrova.Game;

/// <summary>A part of the scenery that changes with the time of day.</summary>
public interface IObserver
{
    void Behavior(DayState state);

    /// <summary>Told a few seconds before <see cref="Behavior"/>, so that the pictures of that time can be made ahead.</summary>
    void Coming(DayState state) { }
}

/// <summary>Tells its observers the time of day.</summary>
public interface IManagementObserver
{
    void AddObserver(IObserver observer);

    /// <summary>Removes an observer.</summary>
    void RedObserver(IObserver observer);

    void Notify(DayState state);
}
