namespace Ostrova.Game;

/// <summary>
/// A hint panel of the aquarium's screens: it shows a tanks-full title when every owned tank is full, shrinks it after a
/// moment, and then says either to sell (while the main quest asks for aquarium sales) or that the tanks are full.
/// </summary>
public sealed class AquaFullHint : Component
{
    const string FullKey = "aqua_full_tips_01";
    const string SellKey = "aqua_sellfish_tips_01";
    const float TitleShrink = 0.65f;
    const float ShrinkSeconds = 0.6f;

    static readonly QuestType[] SellQuests =
    [
        QuestType.aquasell,
        QuestType.maturesell,
        QuestType.allsell,
        QuestType.allmaturesell,
    ];

    public Node title = null!;
    public Node? SellFish;
    public Collider? m_Collider;
    public Label text = null!;
    public string temp = "";
    public string temp2 = "";
    public Action? onHintStart;
    public Action? onHitExit;
    bool isFull = true;

    public event Action? OnHintStart
    {
        add => onHintStart += value;
        remove => onHintStart -= value;
    }

    public event Action? OnHintExit
    {
        add => onHitExit += value;
        remove => onHitExit -= value;
    }

    /// <summary>Setting it false while the panel shows closes it.</summary>
    public bool condition
    {
        get => isFull;
        set
        {
            isFull = value;
            if (!value && Node.Active)
                CloseHint();
        }
    }

    protected override void OnCreated()
    {
        temp = LocalizationFishS.Get(FullKey);
        temp2 = LocalizationFishS.Get(SellKey);
    }

    protected override void OnStarted() => StartRoutine(Open());

    IEnumerator Open()
    {
        var tanks = ka_UserInfo.AquaData;
        title.Active = tanks.IsFullAqua(0);
        yield return Wait.Seconds(1);
        title.ScaleTo(Vector3.One * TitleShrink, ShrinkSeconds);
        yield return Wait.Seconds(1);
        if (m_Collider != null)
            m_Collider.Enabled = false;
        if (SellQuests.Contains(ka_GameData.GetMainQuestType()))
            text.Text = temp2;
        if (tanks.IsFullAqua(0) && ka_UserInfo.UserData.AquaFullSellCnt <= ka_UserInfo.m_MainTen.AquaFHMax)
            text.Text = temp;
    }

    public void StartHint()
    {
        Node.Active = true;
        onHintStart?.Invoke();
    }

    public void CloseHint()
    {
        Node.Active = false;
        onHitExit?.Invoke();
    }

    public IEnumerator WaitToOpenFishInfo()
    {
        yield return Wait.Seconds(0.55f);
        yield return Wait.Seconds(0.7f);
        if (SellFish != null)
            SellFish.Active = true;
        yield return Wait.Seconds(0.3f);
    }

    public IEnumerator WaitToClose()
    {
        yield return Wait.Seconds(3);
    }
}
