namespace Ostrova.Game;

/// <summary>
/// A developer's list of the ids that one fight modifier knows, from which one is picked and shown. The pick goes
/// nowhere: the modifiers keep their own choice.
/// </summary>
public abstract class ConditionPicker : Component
{
    public Label lblCurrSkill = null!;
    public Node baseItem = null!;
    public Grid grid = null!;

    /// <summary>The ids to offer, in the modifier's order.</summary>
    protected abstract IReadOnlyList<string> Ids { get; }

    protected override void OnCreated() => grid.Node.Active = false;

    public void OnClick()
    {
        if (grid.Node.Active)
        {
            Close();
            return;
        }
        grid.Node.Active = true;
        foreach (string id in Ids)
            CreateItem(id);
        grid.RepositionSoon();
    }

    public Node CreateItem(string id)
    {
        var entry = baseItem.Clone(grid.Node);
        entry.Active = true;
        (entry.LocalPosition, entry.LocalScale) = (Vector3.Zero, Vector3.One);
        entry.Children[0].Get<Label>()!.Text = id;
        OnclickOriginal.Get(entry).onClick = _ =>
        {
            lblCurrSkill.Text = id;
            Close();
        };
        return entry;
    }

    void Close()
    {
        grid.Node.Active = false;
        grid.Node.DestroyChildren();
    }
}

/// <summary>The kinds of environment that <see cref="UserEnviron"/> can list.</summary>
public enum EnumEnviron
{
    TimeStamp,
    Scene,
    Weather,
}

/// <summary>Lists the times of day, the landscapes or the weathers.</summary>
public sealed class UserEnviron : ConditionPicker
{
    public static UserEnviron? Instance;

    public EnumEnviron type;

    protected override IReadOnlyList<string> Ids =>
        type switch
        {
            EnumEnviron.TimeStamp => NewEnvironMonitor.Instance.timestamp,
            EnumEnviron.Scene => NewEnvironMonitor.Instance.scene,
            EnumEnviron.Weather => NewEnvironMonitor.Instance.weather,
            _ => [],
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}

/// <summary>Lists the fish's natures.</summary>
public sealed class UserNature : ConditionPicker
{
    public static UserNature? Instance;

    /// <summary>Set in the scene like the environment's, and not consulted.</summary>
    public EnumEnviron type;

    protected override IReadOnlyList<string> Ids => NewNatureBuff.Instance.type;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}

/// <summary>Lists the angler's skills, or the fish's.</summary>
public sealed class UserSkillOne : ConditionPicker
{
    public static UserSkillOne? Instance;

    public bool isUser;

    // Without a fishing scene there is no monitor, and so nothing to list.
    protected override IReadOnlyList<string> Ids =>
        BuffMonitor.Instance == null ? []
        : isUser ? BuffMonitor.Instance.UserAllSkill
        : BuffMonitor.Instance.FishAllSkill;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }
}
