namespace Ostrova.Game;

/// <summary>The fight's flags that skills react to, and the registry that decides whether a skill's conditions hold.</summary>
public static partial class SkillManager
{
    /// <summary>A skill's way of combining the results of its conditions.</summary>
    public class Subscriber(string key, Func<object?[], bool>? handler)
    {
        public string m_subscribeKey = key;
        public Func<object?[], bool>? m_handler = handler;
    }

    /// <summary>A reel combo is being shown.</summary>
    public static bool isCombo;

    /// <summary>The drag skill has fired and its stun has not ended.</summary>
    public static bool isDrag;

    /// <summary>The anger skill is running.</summary>
    public static bool isSkill;

    /// <summary>Uses of the anger skill in this fight.</summary>
    public static int isSkillCount;

    /// <summary>A critical hit is being shown.</summary>
    public static bool isCRL;

    /// <summary>The fish is countering with a jump.</summary>
    public static bool isCounter;

    public static readonly Dictionary<string, Subscriber> newSub = [];
    public static Subscriber? sublist;
    public static bool run;

    public static void Combo() => isCombo = true;

    public static void UnCombo() => isCombo = false;

    public static bool IsCombo() => isCombo;

    public static void Drag() => isDrag = true;

    public static void UnDrag() => isDrag = false;

    public static bool IsDrag() => isDrag;

    public static void Skill() => isSkill = true;

    public static void UnSkill() => isSkill = false;

    public static bool IsSkill() => isSkill;

    public static void CRL() => isCRL = true;

    public static void UnCRL() => isCRL = false;

    public static bool IsCRL() => isCRL;

    public static void Counter() => isCounter = true;

    public static void UnCounter() => isCounter = false;

    public static bool IsCounter() => isCounter;

    public static void SkillCount() => isSkillCount++;

    public static void UnSkillCount() => isSkillCount = 0;

    /// <summary>Registers a skill's handler. The first one under a name stays for the whole run.</summary>
    public static void Subscribe(string name, Func<object?[], bool>? action) =>
        newSub.TryAdd(name, new Subscriber(name, action));

    public static bool Notify(string name, object?[] args) =>
        run = newSub.TryGetValue(name, out sublist) && sublist.m_handler is { } handler && handler(args);
}
