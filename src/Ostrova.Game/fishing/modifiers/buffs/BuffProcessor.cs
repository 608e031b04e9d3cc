/*
 * Maps kinds of buff factor to a method that applies them to the running fight and, for some, one
 * that undoes them. GetFUNC binds a factor's value to its apply method, Subscribe keeps a handler
 * under a key and Notify runs it. Undoing is separate: BuffReduction hands out the restoring
 * method, and its caller decides when to run it. The registry and the last resolved kind are
 * static, so they are shared by all users of the class.
 */
using System.Globalization;
using Kind = Ostrova.Game.EBuffProcessor;

namespace Ostrova.Game;

/// <summary>Turns buff factors into changes of the running fight, and undoes them.</summary>
public static partial class BuffProcessor
{
    /// <summary>The handler of one factor of one skill.</summary>
    public class Subscriber(string key, Action<object[]>? handler) : IBuffSub
    {
        public string m_subscribeKey = key;
        public Action<object[]>? m_handler = handler;

        /// <summary>
        /// Swaps the handler in place, which Subscribe cannot do because it leaves an existing key
        /// untouched.
        /// </summary>
        public Action<object[]>? Handler
        {
            set => m_handler = value;
        }

        /// <summary>
        /// Removal goes by key. Clearing the key after a successful removal makes a second call do
        /// nothing, even if the same key has been registered again since.
        /// </summary>
        public void Unsubscribe()
        {
            if (m_subscribeKey != "" && newSub.Remove(m_subscribeKey))
                m_subscribeKey = "";
        }
    }

    public static readonly Dictionary<string, Subscriber> newSub = [];

    /// <summary>The kind that was resolved last.</summary>
    public static Kind func;

    /// <summary>
    /// A null Restore marks a kind that has nothing to undo. CRLUP and CRLDouble share a restorer,
    /// as do CRLMultiple and CRLMulDouble, and ROfI and ROfIDouble, so changing one of these
    /// restorers affects both kinds. The icon size is undone by applying FishIconWidth through the
    /// same method.
    /// </summary>
    static readonly Dictionary<Kind, (Action<object> Apply, Action? Restore)> Operations = new()
    {
        [Kind.Recover] = (FishHPChange, null),
        [Kind.ChangeFishState] = (ChangeFishState, RestoreFishState),
        [Kind.Defense] = (Defense, RestoreDefense),
        [Kind.ByCRL] = (ByCRL, RestoreByCRL),
        [Kind.AngerDown] = (AngerDown, null),
        [Kind.ROfIFish] = (ROfIFishAdd, RestoreROfIFish),
        [Kind.ByCRLMultiple] = (ByCRLMultiple, RestoreByCRLMultiple),
        [Kind.EscapeSpeed] = (EscapeSpeed, RestoreEscapeSpeed),
        [Kind.PullTensionSpeed] = (PullTensionSpeed, RestorePullTensionSpeed),
        [Kind.VSAngerSpeed] = (VSAngerSpeed, RestoreVSAngerSpeed),
        [Kind.VSAngerDamage] = (VSAngerDamage, RestoreVSAngerDamage),
        [Kind.VSAngerPostion] = (VSAngerPostion, RestoreVSAngerPostion),
        [Kind.DGMUP] = (DGMUP, RestoreDGM),
        [Kind.TensionUp] = (TensionUP, RestoreTension),
        [Kind.CRLUP] = (CRLUP, RestoreCRL),
        [Kind.CRLDouble] = (CRLD, RestoreCRL),
        [Kind.CRLMultiple] = (CRLMultiple, RestoreCRLMultiple),
        [Kind.CRLMulDouble] = (CRLMulD, RestoreCRLMultiple),
        [Kind.TakeUpSpeed] = (TakeUpSpeed, RestoreTakeUpSpeed),
        [Kind.ROfI] = (ROfI, RestoreROfI),
        [Kind.ROfIDouble] = (ROfID, RestoreROfI),
        [Kind.AngerSpeed] = (AngerSpeed, RestoreAngerSpeed),
        [Kind.AngerDamage] = (AngerDamage, RestoreAngerDamage),
        [Kind.AngerPostion] = (AngerPostion, RestoreAngerPostion),
        [Kind.Blindness] = (Blindness, RestoreBlindness),
        [Kind.FishIsSuper] = (FishIsSuper, RestoreFishIsSuper),
        [Kind.FishGuard] = (FishGuard, null),
        [Kind.CantCounter] = (FishCounter, null),
        [Kind.DelPersonCombo] = (DelPersonCombo, null),
        [Kind.DelReelAngle] = (DelReelAngle, null),
        [Kind.TensionConstant] = (CtrlTensionConstant, RestoreTensionConstant),
        [Kind.TensionCantUp] = (CtrlTensionCantUp, RestoreTensionCantUp),
        [Kind.TensionCantDown] = (CtrlTensionCantDown, RestoreTensionCantDown),
        [Kind.HighDropBlood] = (CtrlHighDropBlood, null),
        [Kind.DoubleAnger] = (CtrlDoubleAnger, null),
        [Kind.FishIconSize] = (ChangeFishStateIconSize, () => ChangeFishStateIconSize(FishIconWidth)),
    };

    /// <summary>A handler that applies the first of these values, whatever it is later called with.</summary>
    public static Action<object[]>? GetFUNC(object kind, object[] values)
    {
        // A failed parse sets func to the enum's zero value, and the lookup below goes on with
        // that kind after the warning.
        if (!Enum.TryParse(kind.ToString(), out func))
            Log.Warning($"The buff factor \"{kind}\" is unknown.");
        if (!Operations.TryGetValue(func, out var operation))
            return null;

        // Read now, not when the handler runs, so the array needs at least one element here and
        // later changes to it have no effect.
        var value = values[0];
        return _ => Apply(operation.Apply, kind, value);
    }

    /// <summary>What undoes a kind of factor, if anything does.</summary>
    public static Action? BuffReduction(string kind) =>
        Enum.TryParse(kind, out Kind known) ? Operations.GetValueOrDefault(known).Restore : null;

    /// <summary>Registers a factor's handler. The first one under a key stays for the whole run.</summary>
    public static void Subscribe(string key, Action<object[]>? handler) =>
        newSub.TryAdd(key, new Subscriber(key, handler));

    public static void UnSubscriber(string key) => newSub.Remove(key);

    /// <summary>
    /// An unregistered key or a null handler is passed over silently.
    /// </summary>
    public static void Notify(string key, object[] values) => newSub.GetValueOrDefault(key)?.m_handler?.Invoke(values);

    /// <summary>
    /// Runs one factor. Text that Number or Switch cannot read ends in a logged warning instead of
    /// an exception, while exceptions of other types still reach the caller of Notify.
    /// </summary>
    static void Apply(Action<object> apply, object kind, object value)
    {
        if (ka_DebugSwitch.BuffLog)
            ka_Debugger.Log($"Buff {kind}: {value}");
        try
        {
            apply(value);
        }
        catch (FormatException)
        {
            Log.Warning($"\"{value}\" is no value for the buff factor {kind}.");
        }
    }

    /// <summary>
    /// The invariant culture makes "0.5" one half even where decimals are written with a comma. A
    /// null gives 0.
    /// </summary>
    static float Number(object value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Text must be "True" or "False", in any case; "1" as text throws the FormatException that
    /// Apply catches. A null gives false.
    /// </summary>
    static bool Switch(object value) => Convert.ToBoolean(value, CultureInfo.InvariantCulture);
}
