namespace Ostrova.Game;

/// <summary>A guide says a line, and a press anywhere goes on.</summary>
public partial class ViewTiny_StoryMode : TutorialPopup
{
    public const int Guide = 2;
    public static readonly Vector3 LowBox = new(0, -363, 0);

    const string DefaultSpeaker = "NPC02";

    public static ViewTiny_StoryMode Instance => SingleView<ViewTiny_StoryMode>.Instance;

    /// <summary>Says one line and closes on the next press.</summary>
    public static void Tell(string textKey, int npc, Vector2 position, Action closed)
    {
        var story = Instance;
        story.mainBg.LocalPosition = new(position, 0);
        story.StoryShow(LocalizationFishS.Get(textKey), Finish, npc, true);

        void Finish()
        {
            story.StoryClose(true);
            closed();
        }
    }

    public void StoryShow(string str, Action? act, int npcType, bool isCollider)
    {
        In();
        Place();
        NPCModeCtrl(npcType);
        StoryDesc(str);
        AnyPlaceCtrl(act);
        anyPlace.isEnabled = isCollider;
    }

    /// <summary>Each press shows the next line, and a press after the last runs the action.</summary>
    public void StoryShow(IReadOnlyList<string> str, Action? act, int npcType, bool isCollider)
    {
        int index = 0;
        StoryShow(str[0], act == null ? null : Next, npcType, isCollider);

        void Next()
        {
            if (++index < str.Count)
                StoryDesc(str[index]);
            else
                act();
        }
    }

    public void StoryDesc(string text) => desc.Text = text;

    public void AnyPlaceCtrl(Action? act)
    {
        if (act != null)
            anyPlace.onClick = _ => act();
    }

    public void NPCCtrl(string nameNPC) => (m_NpcName.Text, NPC_T.Picture) = (LocalizationFishS.Get(nameNPC), nameNPC);

    public void NPCModeCtrl(int type)
    {
        if (type is >= 1 and <= 3)
            mBgCollider!.Get<Sprite>()!.Picture = "MaskEmpty";
        else if (type == 4)
            mainBg.LocalPosition = new(0, -295, 0);
    }

    /// <summary>Every close also moves a running chest or daily tour on, whoever opened the dialogue.</summary>
    public void StoryClose(bool destroyOnClose)
    {
        (anyPlace.onClick, anyPlace.isEnabled, desc.Text) = (null, true, "");
        bDestroyOnClose = destroyOnClose;
        Tut_Switch.OnDialogueClosed();

        // A tour that was only due has just said its first line, in this very window.
        if (anyPlace.onClick == null)
            Out();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        NPCCtrl(DefaultSpeaker);
    }

    void Place()
    {
        Node.SetParent(UISceneManager.IViewTiny);
        Node.ResetLocal();
        if (SceneType.SceneName == "Aqua")
            (Node.LocalEuler, Node.LocalScale, Node.LocalPosition) = (new(0, 0, -90), new(0.822f), new(101.5f, 0, 0));
    }
}
