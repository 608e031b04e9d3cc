namespace Ostrova.Game;

/// <summary>What the boss states ask of a boss: a set-up for each phase, and a flag that says when the phase is done.</summary>
public interface IActFishState
{
    float energy { get; set; }
    float energyAddRate { get; set; }
    float rageTime { get; set; }
    float activityDepth { get; set; }
    float speed { get; set; }

    bool ActFishReadyState { get; set; }
    bool ActFishHookState { get; set; }
    bool ActFishIdleState { get; set; }
    bool ActFishAppearState { get; set; }
    bool ActFishPatrolState { get; set; }
    bool ActFishPluvioseState { get; set; }
    bool ActFishSkillState { get; set; }
    bool ActFishBeatState { get; set; }
    bool ActFishDeadState { get; set; }
    bool ActFishDefeatState { get; set; }

    List<ActFishSkillAndAnim> list_FishActionList { get; }
    List<ActFishSkillAndAnim> list_GetAllCanUseSkill { get; }
    ActFishSkillAndAnim? ReadySkill { get; set; }

    void InitActFishReadyState();
    void InitActFishHookState();
    void InitActFishIdleState();
    void InitActFishAppearState();
    void InitActFishPatrolState();
    void InitActFishPluvioseState();
    void InitActFishSkillState();
    void InitActFishBeatState();
    void InitActFishDeadState();
}
