namespace Ostrova.Game;

// Who speaks is shown by the portraits: the speaker steps forward and brightens, the others stand back in shadow.
public partial class ViewTiny_MainQuestTalk
{
    const string PlayerColour = "[DBDBDB]";
    const float WalkSeconds = 0.3f;
    const float StepSeconds = 0.1f;

    // By stage index: the middle, the left, the right.
    static readonly Vector3[] NPCPos = [new(426, -8, 0), new(186, -8, 0), new(638, -8, 0)];
    static readonly Vector3[] NamePos = [new(-2, 77, 0), new(-220, 77, 0), new(196, 77, 0)];
    static readonly float[] StepsInward = [0, 50, -50];

    static readonly Vector3[] StartPos = [new(-213, -9, 0), new(1024, -8, 0)];
    static readonly Vector3 Hop = new(0, 20, 0);
    static readonly Vector3 Folded = new(1, 0, 1);

    /// <summary>The speaker's colour, and a listener's.</summary>
    static readonly Color[] NPCSpriteCo = [Color.White, Color.Hex(0x353535)];

    /// <summary>A listener's size, and the speaker's.</summary>
    static readonly Vector3 scale1 = new(0.9f),
        scale2 = new(1.1f);

    /// <summary>Where each portrait came from, and goes back to when it leaves.</summary>
    readonly Vector3[] NPCStartPos = new Vector3[3];

    /// <summary>Who of those named in the talk stands on the stage.</summary>
    readonly Dictionary<string, bool> NPCInOutDic = [];

    /// <summary>The colour before the speaker's name: none for the people of the story.</summary>
    string m_CoStr = "";

    NPC? lastNPC;

    // Where the last speaker stands while speaking, and the top of its hop.
    Vector3 pos1,
        pos2;

    static int SlotOf(NPC line) => line.npcNum - NPCNUM.NPC1;

    int IndexChoose(NPC line) => (int)line.npcNum - m_npcName.Count % 2 - 1;

    /// <summary>The last of several comes from the right, all others from the left.</summary>
    void SetStartPos()
    {
        NPCInOutDic.Clear();
        foreach (var (slot, name) in m_npcName.Index())
        {
            NPCStartPos[slot] = StartPos[slot > 0 && slot == m_npcName.Count - 1 ? 1 : 0];
            m_NPC[slot].Node.LocalPosition = NPCStartPos[slot];
            NPCInOutDic[name] = false;
        }
    }

    void SetNPCName()
    {
        foreach (var (slot, name) in m_npcName.Index())
            m_NPC[slot].Picture = name;
    }

    IEnumerator TalkBGCtr()
    {
        // The opening film covers the interface, and outlasts the flight into the scene.
        var film = UISceneManager.IsInGame
            ? Ctrl.Core.AnimScene.GetAllInChildren<CutScene>().Find(scene => scene.isPlay)
            : null;
        yield return Wait.While(() => film != null && film.isPlay);
        yield return Wait.Seconds(0.5f);
        yield return NPCScaleCtr(m_talkBg.Get<ScaleTween>()!, Folded, Vector3.One);
        StartQuestTalk();
    }

    IEnumerator ArrowCtr(NPC line)
    {
        if (line.npcNum == lastNPC?.npcNum)
            Say(line);
        else if (line.npcNum == NPCNUM.USER)
        {
            m_CoStr = PlayerColour;
            yield return USERCtr(line);
        }
        else
        {
            m_CoStr = "";
            yield return lastNPC is { npcNum: > NPCNUM.USER } ? NPCPosCtr(line) : NPCCtr(line);
        }
        lastNPC = line;
        TypeWriterOnFinish();
    }

    IEnumerator USERCtr(NPC line)
    {
        ShowName(line, stageIndex: 0);
        Say(line);
        yield return NPCCtrClose();
    }

    /// <summary>The speaker changes from one person of the story to another.</summary>
    IEnumerator NPCPosCtr(NPC line)
    {
        yield return NPCCtrClose();
        yield return NPCCtr(line);
    }

    IEnumerator NPCCtr(NPC line)
    {
        int index = IndexChoose(line);
        var portrait = m_NPC[SlotOf(line)];
        var (walk, size, tint) = TweensOf(portrait);
        ShowName(line, index);
        pos1 = NPCPos[index] + new Vector3(StepsInward[index], 0, 0);
        pos2 = pos1 + Hop;
        var color = portrait.Color;
        portrait.Depth = -1;
        if (!NPCInOutDic.GetValueOrDefault(line.NPCName))
        {
            portrait.Node.Active = true;
            yield return NPCPosCtr(walk, portrait.Node.LocalPosition, NPCPos[index], WalkSeconds);
            NPCInOutDic[line.NPCName] = true;
        }
        StartRoutine(NPCColorCtr(tint, color, NPCSpriteCo[0]));
        yield return NPCPosCtr(walk, NPCPos[index], pos1, StepSeconds);
        yield return NPCScaleCtr(size, scale1, scale2);
        yield return NPCPosCtr(walk, pos1, pos2, StepSeconds);
        Say(line);
        yield return NPCPosCtr(walk, pos2, pos1, StepSeconds);
    }

    /// <summary>The last speaker steps back into the shadow, and leaves if the script says so.</summary>
    IEnumerator NPCCtrClose()
    {
        if (lastNPC is not { npcNum: > NPCNUM.USER } line)
            yield break;
        var portrait = m_NPC[SlotOf(line)];
        var (walk, size, tint) = TweensOf(portrait);
        yield return NPCScaleCtr(size, scale2, scale1);
        StartRoutine(NPCColorCtr(tint, NPCSpriteCo[0], NPCSpriteCo[1]));
        yield return NPCPosCtr(walk, pos1, NPCPos[IndexChoose(line)], StepSeconds);
        portrait.Depth = -2;
        if (line.Gogogo == 1)
            yield return NPCMove(m_npcName.IndexOf(line.NPCName));
    }

    IEnumerator NPCMove(int slot)
    {
        // Only the first three people of a talk have a portrait to walk off with.
        if (slot < 0 || !NPCInOutDic[m_npcName[slot]])
            yield break;
        var portrait = m_NPC[slot];
        yield return NPCPosCtr(TweensOf(portrait).Walk, portrait.Node.LocalPosition, NPCStartPos[slot], WalkSeconds);
        portrait.Node.Active = false;
        NPCInOutDic[m_npcName[slot]] = false;
    }

    static IEnumerator NPCPosCtr(PositionTween tween, Vector3 from, Vector3 to, float time)
    {
        tween.Duration = time;
        return Step(tween, from, to);
    }

    static IEnumerator NPCScaleCtr(ScaleTween tween, Vector3 from, Vector3 to) => Step(tween, from, to);

    static IEnumerator NPCColorCtr(ColorTween tween, Color from, Color to) => Step(tween, from, to);

    /// <summary>Plays a tween of the template from one value to another, and waits for it.</summary>
    static IEnumerator Step<T>(TweenPlayer<T> tween, T from, T to)
        where T : struct
    {
        tween.Enabled = false;
        (tween.From, tween.To) = (from, to);
        tween.Restart();
        yield return Wait.Seconds(tween.Duration);
    }

    static (PositionTween Walk, ScaleTween Size, ColorTween Tint) TweensOf(Sprite portrait) =>
        (portrait.Node.Get<PositionTween>()!, portrait.Node.Get<ScaleTween>()!, portrait.Node.Get<ColorTween>()!);

    void ShowName(NPC line, int stageIndex)
    {
        spr_DialogueNameBg.Node.Active = line.npcNum != NPCNUM.USER;
        spr_DialogueNameBg.Node.LocalPosition = m_talkName.Node.LocalPosition = NamePos[stageIndex];
        m_talkName.Text = $"{m_CoStr}{LocalizationFishS.Get(line.NPCName)}:";
    }

    void Say(NPC line) => m_talkContent.Text = IsExistSpecialChar(line.NPCTalk);
}
