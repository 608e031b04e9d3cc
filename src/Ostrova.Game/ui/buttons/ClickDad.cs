/*
 * Turns pointer input on a node into handlers, and switches the button between a usable and an
 * unusable look. Presses are passed on here, but a click is not: a subclass decides when one has
 * happened and then calls ClickJudge and OnDoubleClick, in that order. Being usable rests on the
 * node's HitArea, which isEnabled, isEnabled2 and SetBtnMode switch together with the pictures.
 * Captions, sprite and shine are child nodes, looked up on first use and then kept.
 */
namespace Ostrova.Game;

/// <summary>Whether a button with two faces is usable.</summary>
public enum ActiveState
{
    Null,
    Active,
    InActive,
}

/// <summary>The button of every window. It plays no sound and takes no lock: its handlers do.</summary>
public class ClickDad : Component, IPointerListener
{
    const float DoubleClickSeconds = 0.05f;
    const string InactiveColour = "[2C2B30FF]";

    static readonly Vector3 ShineParked = new(3000, 0, 0);

    /// <summary>
    /// Plain delegates, so an owner can replace the handler with a simple assignment. The events
    /// further down can only be added to or removed from by other classes, and are raised after
    /// these.
    /// </summary>
    public Action<Node>? onClick;
    public Action<Node, bool>? onPress;
    public Action<Node>? onDoubleClick;

    public string m_strDisable = "";
    public string m_strPress = "";
    public string m_strDefault = "";
    public bool m_bStateSprite;

    Label? _lbl;
    Label? _lblSub;
    Sprite? _spr;
    Node? _tmShin;
    /// <summary>
    /// The resting place of the shine, read from the node just before it is first parked.
    /// </summary>
    Vector3 _Vec3Shin;
    bool _bShin;
    /// <summary>
    /// Negative infinity makes the gap before the first click infinite, so that click cannot count
    /// as a double one.
    /// </summary>
    float lastClickTime = float.NegativeInfinity;

    public event Action<Node>? onClick_Act;
    public event Action<Node, bool>? onPress_Act;
    public event Action<Node>? onDoubleClick_Act;

    public Node go => Node;

    /// <summary>The child "text"; absent on a button without a caption.</summary>
    public Label Text => _lbl != null ? _lbl : _lbl = Node.Find("text")?.Get<Label>()!;

    /// <summary>The child "textsub"; absent on most buttons.</summary>
    public Label TextSub => _lblSub != null ? _lblSub : _lblSub = Node.Find("textsub")?.Get<Label>()!;

    /// <summary>Its own sprite, or else that of its child "bg".</summary>
    public Sprite Sprite => _spr != null ? _spr : _spr = Node.Get<Sprite>() ?? Node.Find("bg")?.Get<Sprite>()!;

    public ActiveState IsActive { get; private set; }

    public bool isEnabled
    {
        // Needs both the component and its hit area to be on; a node without a hit area reads as
        // disabled.
        get => Enabled && Node.Get<HitArea>() is { Enabled: true };
        set => TrySwitch(value);
    }

    /// <summary>Like <see cref="isEnabled"/>, and also turns the caption black or gray.</summary>
    public bool isEnabled2
    {
        get => isEnabled;
        set
        {
            // The caption is recoloured only after a real switch, so setting the current value
            // again leaves a colour set elsewhere alone.
            if (TrySwitch(value) && HasStateSprites && Text != null)
                Text.Color = value ? Color.Black : Color.Gray;
        }
    }

    /// <summary>Whether the child "shine" is in its place rather than parked.</summary>
    public bool IsShin
    {
        get => FindShine() != null && _bShin;
        set
        {
            // FindShine must run before the comparison: its first successful call parks the shine,
            // so setting false on a fresh button hides it even though the method then returns
            // here.
            if (FindShine().OrNull() is not { } shine || value == _bShin)
                return;
            _bShin = value;
            shine.LocalPosition = value ? _Vec3Shin : ShineParked;
        }
    }

    // A button that has never been active has not had its created hook, yet code may already switch it.
    bool HasStateSprites => m_bStateSprite || (!wasCreated && m_strDisable != "" && Sprite != null);

    bool wasCreated;

    public void ClickJudge()
    {
        onClick?.Invoke(Node);
        onClick_Act?.Invoke(Node);
    }

    /// <summary>Presses the button from code.</summary>
    public void CallClick() => ClickJudge();

    public virtual void OnPress(bool isPressed)
    {
        // A release shows m_strDefault, not whatever picture was there before the press, so the
        // two names must be set together.
        if (m_strPress != "" && Sprite != null)
            Sprite.Picture = isPressed ? m_strPress : m_strDefault;
        onPress?.Invoke(Node, isPressed);
        onPress_Act?.Invoke(Node, isPressed);
    }

    public virtual void OnClick() { }

    public virtual void OnDoubleClick()
    {
        // Measured in real time from the previous click. As each click becomes the new reference,
        // three quick clicks raise this twice.
        if (Time.RealNow - lastClickTime < DoubleClickSeconds)
        {
            onDoubleClick?.Invoke(Node);
            onDoubleClick_Act?.Invoke(Node);
        }
        lastClickTime = Time.RealNow;
    }

    public void SetText(string content, bool fromLocalization = true)
    {
        if (Text == null)
            ka_Debugger.Log($"SetText Error. Label is Null. btnName:{Name}");
        else
            Text.Text = fromLocalization ? LocalizationFishS.Get(content) : content;
    }

    public void SetBtnMode(string textKey, ActiveState mode)
    {
        // IsActive starts as Null, so a first call with Active or InActive gets through. Repeating
        // a mode skips the block, and with it any change of caption.
        if (mode != IsActive && Node.Get<HitArea>() is { } area)
        {
            area.Enabled = mode == ActiveState.Active;
            if (HasStateSprites)
                ShowMode(LocalizationFishS.Get(textKey), area.Enabled);
        }
        IsActive = mode;
    }

    /// <summary>
    /// Shared by the factories of the subclasses. It reuses a button of type T already on the node,
    /// so asking twice does not add a second one.
    /// </summary>
    protected static T On<T>(Node node)
        where T : ClickDad, new()
    {
        HitArea.On(node);
        return node.GetOrAdd<T>();
    }

    protected override void OnCreated()
    {
        // Must be worked out before wasCreated is set: HasStateSprites falls back on the pictures
        // only until then, and this line keeps that answer for later.
        m_bStateSprite = HasStateSprites;
        wasCreated = true;
    }

    /// <summary>
    /// Switches the hit area, not the component, and returns whether it did. It returns false when
    /// the state already matches or the node has no hit area, and then leaves the pictures
    /// untouched.
    /// </summary>
    bool TrySwitch(bool enable)
    {
        if (enable == isEnabled || Node.Get<HitArea>() is not { } area)
            return false;
        area.Enabled = enable;
        if (HasStateSprites)
            Sprite.Picture = enable ? m_strDefault : m_strDisable;
        return true;
    }

    /// <summary>
    /// Needs a "text" child. The inactive caption gets a colour tag in front and loses its outline;
    /// the sub-caption is merely made transparent and keeps its old text until the button is active
    /// again.
    /// </summary>
    void ShowMode(string caption, bool active)
    {
        Sprite.Picture = active ? m_strDefault : m_strDisable;
        Text.Text = active ? caption : InactiveColour + caption;
        Text.Effect = active ? TextEffect.Outline : TextEffect.None;
        if (TextSub == null)
            return;
        TextSub.Alpha = active ? 1 : 0;
        if (active)
            TextSub.Text = caption;
    }

    /// <summary>
    /// Looks again, and logs again, on each call until a shine is found. The tuple reads its right
    /// side first, so the resting place is saved before the node moves away.
    /// </summary>
    Node? FindShine()
    {
        if (_tmShin != null)
            return _tmShin;
        _tmShin = Node.Find("shine");
        if (_tmShin == null)
            ka_Debugger.Log("tmShin == null");
        else
            (_Vec3Shin, _tmShin.LocalPosition) = (_tmShin.LocalPosition, ShineParked);
        return _tmShin;
    }
}
