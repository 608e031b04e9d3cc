/*
 * Finds or builds windows by name, with a separate cache for scene views, popups and inner panels.
 * Give picks the family from the name; the cached path then returns a live window or instantiates
 * the template, stores it, lets its creation hooks run and attaches it. A window that is destroyed
 * or dying counts as absent, so the next request builds a new one over the old entry. The OnceUse
 * methods build windows outside the caches, so IsLifeOn does not see those.
 */
namespace Ostrova.Game;

/// <summary>Makes windows from the templates named after them, and keeps one of each.</summary>
public class UI_ViewPool : Component
{
    const string SceneFolder = "View/VUI/";
    const string TinyFolder = "View/VTiny/";
    const string InnerFolder = "View/VInner/";
    const string CommonFolder = "View/Collaborative/";

    static readonly VIEWType[] m_ArrayFindScroll =
    [
        VIEWType.UI_MoveToOtherAqua,
        VIEWType.UI_Achievement,
        VIEWType.UI_InAquarium,
        VIEWType.UI_Aquarium,
    ];

    readonly Dictionary<string, IView_UI> m_dicUI = new(10);
    readonly Dictionary<string, IView_Tiny> m_dicTiny = new(50);
    readonly Dictionary<string, IViewInner> m_dicInner = new(20);

    public static UI_ViewPool Instance { get; private set; } = null!;

    /// <summary>
    /// Looks in the three family folders only; templates under the common folder or a custom prefix
    /// are not found here.
    /// </summary>
    public static bool HasTemplate(string name) =>
        Array.Exists(
            [SceneFolder, TinyFolder, InnerFolder],
            folder => Resources.TryLoad<Template>(folder + name) is not null
        );

    public IView_UI? GiveSceneUI(string name) => Give(m_dicUI, name, SceneFolder + name);

    public IView_UI? GiveSceneUI(SCENEType type) => GiveSceneUI(type.ToString());

    /// <summary>
    /// The prefix only chooses where a new popup is loaded from. The cache key is the bare name, so
    /// a live popup comes back whatever prefix is asked for.
    /// </summary>
    public IView_Tiny? GiveTinyUI(string name, CustomPrefix prefix = CustomPrefix.Nil) =>
        Give(m_dicTiny, name, prefix == CustomPrefix.Nil ? TinyFolder + name : GetCustomPath(name, prefix));

    public IView_Tiny? GiveTinyUI(VIEWType type, CustomPrefix prefix = CustomPrefix.Nil)
    {
        var popup = GiveTinyUI(type.ToString(), prefix);
        // The flag is read when the popup opens and closes, so it must be set before In for the
        // inner panel to be lifted above the popup's own.
        if (popup != null && m_ArrayFindScroll.Contains(type))
            popup.EnableAdjustChildPanel(true);
        return popup;
    }

    public IViewInner? GiveInnerUI(string name)
    {
        if (ka_Log.Gaming)
            ka_Debugger.Log($"-CreateInner- {name}");
        return Give(m_dicInner, name, InnerFolder + name);
    }

    /// <summary>The window of a class name, from the family that the name's first part gives.</summary>
    public IView? Give(string name) =>
        name.Split('_')[0] switch
        {
            "UI" => GiveSceneUI(name),
            "ViewTiny" => GiveTinyUI(name),
            "ViewInner" => GiveInnerUI(name),
            _ => null,
        };

    /// <summary>
    /// The name is appended to whichever folder the switch gives, so Friends with "X" becomes
    /// "View/Friends/X"; a prefix not listed leaves the bare name.
    /// </summary>
    public string GetCustomPath(string name, CustomPrefix prefix) =>
        prefix switch
        {
            CustomPrefix.Aquarium => "View/Aqua/",
            CustomPrefix.InAquarium => "View/Aqua/InAquarium/",
            CustomPrefix.Charge => "View/Charge/",
            CustomPrefix.Friends => "View/Friends/",
            CustomPrefix.RankList => "View/RankList/",
            CustomPrefix.SeasonTheory => "View/SeasonTheory/",
            _ => "",
        } + name;

    /// <summary>A new shared component, neither cached nor attached.</summary>
    public T? GetCommonUI<T>(string name)
        where T : Component => Create<T>(CommonFolder + name);

    public bool IsLifeOn<T>(bool needRunning = false)
    {
        var name = typeof(T).Name;
        // The class name is the key, so a window stored under another name is not found.
        return Counts(Live(m_dicUI, name)) || Counts(Live(m_dicTiny, name)) || Counts(Live(m_dicInner, name));

        bool Counts(IView? view) => view != null && (!needRunning || view.Running);
    }

    /// <summary>Forgets the windows of that name without destroying them.</summary>
    public void TryKill(string name)
    {
        // Removing a name that is not there does nothing, so the family need not be known.
        // SingleView.TryKill calls this and then destroys the window itself.
        m_dicUI.Remove(name);
        m_dicTiny.Remove(name);
        m_dicInner.Remove(name);
    }

    /// <summary>
    /// Replaces an entry of the same name without destroying the window it held.
    /// </summary>
    public void InsertToInner(string name, IViewInner view) => m_dicInner[name] = view;

    public IView_UI? GiveSceneUI_OnceUse(string name)
    {
        var view = Create<IView_UI>(SceneFolder + name);
        // The caller gets the view before it has been attached; its parent, depth and parked
        // position are set one frame later.
        if (view != null)
            StartRoutine(AttachNextFrame(view));
        return view;
    }

    /// <summary>The cached popup. When there is none, it makes an uncached one and still answers none.</summary>
    public IView_Tiny? GiveTinyUI_OnceUse(string name)
    {
        var cached = Live(m_dicTiny, name);
        if (cached == null)
            CreateAttached<IView_Tiny>(TinyFolder + name);
        return cached;
    }

    /// <summary>
    /// Builds and attaches a new panel on each call, even when one of that name is cached.
    /// </summary>
    public IViewInner? GiveInner_OnceUse(string name) => CreateAttached<IViewInner>(InnerFolder + name);

    /// <summary>A hook for scripts: windows are cheap enough to build on first use.</summary>
    public void PreLoadUI<T>() { }

    /// <summary>A hook for scripts, called after every change of the depth stack.</summary>
    public void RefreshTinyQueueA(List<IOvOI> popups) { }

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// IsDying covers the time between Suicide and the end of the frame, when the node still exists
    /// but the window must not be reused.
    /// </summary>
    static T? Live<T>(Dictionary<string, T> cache, string name)
        where T : IView =>
        cache.TryGetValue(name, out var view) && view is { IsAlive: true, IsDying: false } ? view : null;

    static T? Give<T>(Dictionary<string, T> cache, string name, string path)
        where T : IView
    {
        // Returned as it stands, open or closed, and not attached again.
        if (Live(cache, name) is { } cached)
            return cached;
        if (Resources.Load<Template>(path) is not { } template)
            return null;

        // Cached before its hooks run, so that a window which asks for itself as it is created is not made twice.
        T? view;
        using (Lifecycle.Defer())
        {
            view = Take<T>(template.Instantiate());
            if (view is { IsAlive: true })
                cache[name] = view;
        }
        // The hooks have run by now and may have destroyed the window, so this is asked again.
        // Attaching comes after them because SetParent may set the depth through OwnPanel, which
        // prefers the panel that OnCreated finds.
        if (view is { IsAlive: true })
            view.SetParent();
        return view;
    }

    static T? CreateAttached<T>(string path)
        where T : IView
    {
        var view = Create<T>(path);
        if (view is { IsAlive: true })
            view.SetParent();
        return view;
    }

    static T? Create<T>(string path)
        where T : Component => Resources.Load<Template>(path) is { } template ? Take<T>(template.Instantiate()) : null;

    static T? Take<T>(Node root)
        where T : Component
    {
        if (root.Get<T>() is { } component)
            return component;
        // The template has no component of the wanted type on its root, so the fresh copy is
        // removed at once rather than left in the scene without an owner.
        root.DestroyNow();
        return null;
    }

    static IEnumerator AttachNextFrame(IView view)
    {
        yield return null;
        // The view may have been destroyed during the frame of waiting.
        if (view != null)
            view.SetParent();
    }
}
