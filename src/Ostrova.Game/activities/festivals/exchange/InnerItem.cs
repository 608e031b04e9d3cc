namespace Ostrova.Game;

/// <summary>The base of the festival panels' rows and item icons, each of which fills itself by one of these.</summary>
public abstract class InnerItem : Component
{
    public virtual void Initialize() { }

    public virtual void Initialize(int activityType) { }

    public virtual void Initialize(ka_QuestItem entry, int coinCount, int depth) { }

    public virtual void Initialize(string itemId, string count) { }

    public virtual void Initialize(string itemId, string count, int depth) { }

    public virtual void Initialize(string itemId, int coinCount, int count, int depth) { }
}
