/*
 * Gives fixed names to positions in two lists held by the current Instance: challenge states and
 * reset states. Each property reads or replaces one entry, with the name's number one higher than
 * the index, and holds no copy of its own. Both lists must already contain ten entries before all
 * the names can be used.
 */
namespace Ostrova.Game;

// The ten challenge stages by name.
public partial class ka_UserInfo
{
    /// <summary>
    /// Instance is looked up on each access, so the property follows whichever profile object is
    /// current.
    /// </summary>
    public static ka_FiveFishState StateOne
    {
        get => Instance.m_listChallengeState[0];
        // Replaces an existing entry and cannot add one, so the list must be filled beforehand.
        // Nothing here saves the change.
        set => Instance.m_listChallengeState[0] = value;
    }
    public static ka_FiveFishState StateTwo
    {
        get => Instance.m_listChallengeState[1];
        set => Instance.m_listChallengeState[1] = value;
    }
    public static ka_FiveFishState StateThree
    {
        get => Instance.m_listChallengeState[2];
        set => Instance.m_listChallengeState[2] = value;
    }
    public static ka_FiveFishState StateFour
    {
        get => Instance.m_listChallengeState[3];
        set => Instance.m_listChallengeState[3] = value;
    }
    public static ka_FiveFishState StateFive
    {
        get => Instance.m_listChallengeState[4];
        set => Instance.m_listChallengeState[4] = value;
    }
    /// <summary>
    /// Names count from 1 and indexes from 0, so Six is index 5.
    /// </summary>
    public static ka_FiveFishState StateSix
    {
        get => Instance.m_listChallengeState[5];
        set => Instance.m_listChallengeState[5] = value;
    }
    public static ka_FiveFishState StateSeven
    {
        get => Instance.m_listChallengeState[6];
        set => Instance.m_listChallengeState[6] = value;
    }
    public static ka_FiveFishState StateEight
    {
        get => Instance.m_listChallengeState[7];
        set => Instance.m_listChallengeState[7] = value;
    }
    public static ka_FiveFishState StateNine
    {
        get => Instance.m_listChallengeState[8];
        set => Instance.m_listChallengeState[8] = value;
    }
    /// <summary>
    /// The highest index, 9: a list of nine entries would serve the other names and throw here.
    /// </summary>
    public static ka_FiveFishState StateTen
    {
        get => Instance.m_listChallengeState[9];
        set => Instance.m_listChallengeState[9] = value;
    }
    /// <summary>
    /// From here on the properties use m_listResetState, a separate list with its own element type.
    /// The same number means the same index in both, so StateOne and StateResetOne both use index
    /// 0, but setting one does not touch the other.
    /// </summary>
    public static ka_ResetPassState StateResetOne
    {
        get => Instance.m_listResetState[0];
        set => Instance.m_listResetState[0] = value;
    }
    public static ka_ResetPassState StateResetTwo
    {
        get => Instance.m_listResetState[1];
        set => Instance.m_listResetState[1] = value;
    }
    public static ka_ResetPassState StateResetThree
    {
        get => Instance.m_listResetState[2];
        set => Instance.m_listResetState[2] = value;
    }
    public static ka_ResetPassState StateResetFour
    {
        get => Instance.m_listResetState[3];
        set => Instance.m_listResetState[3] = value;
    }
    public static ka_ResetPassState StateResetFive
    {
        get => Instance.m_listResetState[4];
        set => Instance.m_listResetState[4] = value;
    }
    public static ka_ResetPassState StateResetSix
    {
        get => Instance.m_listResetState[5];
        set => Instance.m_listResetState[5] = value;
    }
    public static ka_ResetPassState StateResetSeven
    {
        get => Instance.m_listResetState[6];
        set => Instance.m_listResetState[6] = value;
    }
    public static ka_ResetPassState StateResetEight
    {
        get => Instance.m_listResetState[7];
        set => Instance.m_listResetState[7] = value;
    }
    public static ka_ResetPassState StateResetNine
    {
        get => Instance.m_listResetState[8];
        set => Instance.m_listResetState[8] = value;
    }
    /// <summary>
    /// Needs a tenth entry in the reset list, whatever the length of the challenge list.
    /// </summary>
    public static ka_ResetPassState StateResetTen
    {
        get => Instance.m_listResetState[9];
        set => Instance.m_listResetState[9] = value;
    }
}
