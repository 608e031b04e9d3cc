namespace Ostrova.Game;

// Who speaks is shown by the portraits: the speaker steps forward and brightens, the others stand back in shadow.
public partial class ViewTiny_MainQuestTalk
{
    const string PlayerColour = "[DBDBDB]";
    const float ListenerScale = 0.9f;
    const float SpeakerScale = 1.1f;
    const float WalkSeconds = 0.3f;
    const float StepSeconds = 0.1f;
    const float FoldSeconds = 0.15f;

    // By stage index: the middle, the left, the right.
    static readonly Vector3[] NPCPos = [new(426, -8, 0), new(186, -8, 0), new(638, -8, 0)];
    static readonly Vector3[] NamePos = [new(-2, 77, 0), new(-220, 77, 0), new(196, 77, 0)];
    static readonly float[] StepsInward = [0, 50, -50];

    static readonly Vector3[] StartPos = [new(-213, -9, 0), new(1024, -8, 0)];
    static readonly Vector3 Hop = new(0, 20, 0);
    static readonly Vector3 Folded = new(1, 0, 1);
    static readonly Color Shadow = Color.Hex(0x353535);

    NPC? lastNPC;

    static int SlotOf(NPC line) => line.npcNum - NPCNUM.NPC1;

    int IndexChoose(NPC line) => (int)line.npcNum - m_npcName.Count % 2 - 1;

    /// <summary>The last of several comes from the right, all others from the left.</summary>
    Vector3 NPCStartPos(int slot) => StartPos[slot > 0 && slot == m_npcName.Count - 1 ? 1 : 0];

    void SetStartPos()
    {
        foreach (var (slot, name) in m_npcName.Index())
            (m_NPC[slot].Picture, m_NPC[slot].Node.LocalPosition) = (name, NPCStartPos(slot));
    }

    IEnumerator TalkBGCtr()
    {
        // The opening film covers the interface, and outlasts the flight into the scene.
        var film = UISceneManager.IsInGame
            ? Ctrl.Core.AnimScene.GetAllInChildren<CutScene>().Find(scene => scene.isPlay)
            : null;
        yield return Wait.While(() => film != null && film.isPlay);
        yield return Wait.Seconds(0.5f);
        yield return m_talkBg.ScaleTo(Vector3.One, FoldSeconds);
        StartQuestTalk();
    }

    IEnumerator ArrowCtr(NPC line)
    {
        if (line.npcNum == lastNPC?.npcNum)
            Say(line);
        else if (line.npcNum == NPCNUM.USER)
            yield return USERCtr(line);
        else
        {
            yield return NPCCtrClose();
            yield return NPCCtr(line);
        }
        lastNPC = line;
        TypeWriterOnFinish();
    }

    IEnumerator USERCtr(NPC line)
    {
        ShowName(line, PlayerColour, stageIndex: 0);
        Say(line);
        yield return NPCCtrClose();
    }

    IEnumerator NPCCtr(NPC line)
    {
        int index = IndexChoose(line);
        var portrait = m_NPC[SlotOf(line)];
        var speakingAt = NPCPos[index] + new Vector3(StepsInward[index], 0, 0);
        ShowName(line, "", index);
        portrait.Depth = -1;
        if (!portrait.Node.Active)
        {
            portrait.Node.Active = true;
            yield return portrait.Node.MoveLocalTo(NPCPos[index], WalkSeconds);
        }
        portrait.TintTo(Color.White, StepSeconds);
        yield return portrait.Node.MoveLocalTo(speakingAt, StepSeconds);
        yield return portrait.Node.ScaleTo(SpeakerScale, StepSeconds);
        yield return portrait.Node.MoveLocalTo(speakingAt + Hop, StepSeconds);
        Say(line);
        yield return portrait.Node.MoveLocalTo(speakingAt, StepSeconds);
    }

    IEnumerator NPCCtrClose()
    {
        if (lastNPC is not { npcNum: > NPCNUM.USER } line)
            yield break;
        var portrait = m_NPC[SlotOf(line)];
        yield return portrait.Node.ScaleTo(ListenerScale, StepSeconds);
        portrait.TintTo(Shadow, StepSeconds);
        yield return portrait.Node.MoveLocalTo(NPCPos[IndexChoose(line)], StepSeconds);
        portrait.Depth = -2;
        if (line.Gogogo == 1)
            yield return NPCMove(SlotOf(line));
    }

    IEnumerator NPCMove(int slot)
    {
        var portrait = m_NPC[slot].Node;
        if (!portrait.Active)
            yield break;
        yield return portrait.MoveLocalTo(NPCStartPos(slot), WalkSeconds);
        portrait.Active = false;
    }

    void ShowName(NPC line, string colour, int stageIndex)
    {
        spr_DialogueNameBg.Node.Active = line.npcNum != NPCNUM.USER;
        spr_DialogueNameBg.Node.LocalPosition = m_talkName.Node.LocalPosition = NamePos[stageIndex];
        m_talkName.Text = $"{colour}{LocalizationFishS.Get(line.NPCName)}:";
    }

    void Say(NPC line) => m_talkContent.Text = IsExistSpecialChar(line.NPCTalk);
}
