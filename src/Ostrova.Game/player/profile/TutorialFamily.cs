namespace Ostrova.Game;

public enum ka_LessonLifeCycle
{
    Nil,
    Begin,
    Ready,
    Ready2,

    /// <summary>Finished.</summary>
    Owarida,
    Other,
}

/// <summary>Tutorials that store their states alike: as the state's position among the family's stored states.</summary>
public class TutorialFamily(string[] keys, ka_LessonLifeCycle[] storedStates)
{
    readonly Dictionary<string, ka_LessonLifeCycle> states = [];

    public ka_LessonLifeCycle this[string key]
    {
        get => states.GetValueOrDefault(key);
        set => states[key] = value;
    }

    /// <summary>Sets the state of the tutorial with this number, counted from 1, and stores it if it has a stored form.</summary>
    public void Store(int number, ka_LessonLifeCycle state)
    {
        string key = keys[number - 1];
        states[key] = state;
        int position = Array.IndexOf(storedStates, state);
        if (position >= 0)
            ka_UserInfo.Instance.AppendFirstEnter(key, position.ToString());
    }

    public void Load(List<GeneralKVS> marks)
    {
        states.Clear();
        foreach (var mark in marks.Where(mark => keys.Contains(mark.ID)))
        {
            if (uint.TryParse(mark.Value, out uint position) && position < storedStates.Length)
                states[mark.ID] = storedStates[position];
        }
    }
}
