// The requests that have a body of their own in place of the envelope, and the push.

namespace proto;

/// <summary>
/// A text as the first argument selects the constructor without an envelope, so Write never runs
/// and Type is not set.
/// </summary>
public sealed class ReqHeartBeat() : SPBase("", While_Silent);

public sealed class ResHeartBeat : SPBase;

/// <summary>
/// The sender's values are read once, as the base arguments are evaluated. If the player's id
/// changes afterwards, a new request must be built.
/// </summary>
public sealed class ReqServerAddr()
    : SPBase(
        WireJson.Write(
            new ReqRouter
            {
                CID = Sender.ChannelID,
                Ver = Sender.ApkVer,
                UID = Sender.UID,
            }
        ),
        While_Silent
    );

public sealed class ResServerAddr : SPBase;

/// <summary>
/// Its body is built exactly as that of ReqLogin, from Sender.Account(). The message class is what
/// tells the two apart.
/// </summary>
public sealed class ReqRegist() : SPBase(WireJson.Write(Sender.Account()), While_Silent);

public sealed class ResRegist : SPBase;

public sealed class ReqLogin() : SPBase(WireJson.Write(Sender.Account()), While_Silent);

public sealed class ResLogin : SPBase;

/// <summary>
/// Sends a blank ReqAccount and not Sender.Account(), so neither the player's id nor the secret is
/// filled in.
/// </summary>
public sealed class ReqRouteConnect() : SPBase(WireJson.Write(new ReqAccount()), While_Silent);

public sealed class ResRouteConnect : SPBase;

/// <summary>
/// The body is the bare channel number as text, without JSON around it by way of WireJson: channel
/// 12 travels as "12".
/// </summary>
public sealed class ReqBoardImage() : SPBase($"{Sender.ChannelID}", While_Silent);

public sealed class ResBoardImage : SPBase;

public sealed class ReqChatLobby(string message)
    : SPBase(WireJson.Write(new ReqChatLobbyInfo { UID = Sender.UID, Message = message }), While_Silent);

public sealed class ResChatLobby : SPBase;

public sealed class ReqCDKReward(List<CDKRewardData> rewards)
    : SPBase(WireJson.Write(new CDKRewardDel { UID = Sender.UID, Datas = rewards }));

public sealed class ResCDKReward : SPBase;

/// <summary>
/// Writes the caller's request as it is given, while ReqCDKReward fills in the UID itself. The
/// caller must therefore complete it before the call.
/// </summary>
public sealed class NewReqCDKReward(CDKRequest request) : SPBase(WireJson.Write(request), While_NotSilent_Un)
{
    public override bool Keeps => true;
}

public sealed class NewResCDKReward : SPBase;

public sealed class ReqAutoRobotEquip(ka_AutoRobotEquipData equipment) : SPBase(WireJson.Write(equipment));

public sealed class ResAutoRobotEquip : SPBase;

public sealed class ReqAutoRobotUpgradeEquip(int value) : SPBase(WireJson.Write(value));

public sealed class ResAutoRobotUpgradeEquip : SPBase;

/// <summary>
/// Tells the server whose connection this is after a reconnect, and proves it with the player's secret in the second
/// text. It gets no reply.
/// </summary>
public sealed class ReqConnection : SPBase
{
    /// <summary>
    /// The base constructor takes only the first text, so DA is set after it has run. The encode
    /// method then sends both.
    /// </summary>
    public ReqConnection()
        : base($"{Sender.UID}", While_Silent) => DA = Sender.Secret;
}

public sealed class ReqConfigB(ConfigDown mode) : SPBase(Body(mode), While_Silent)
{
    static string Body(ConfigDown mode)
    {
        // Uses Sender.Envelope because CreateReqM is an instance method, which cannot be called
        // while the base arguments are evaluated. Type is therefore not set to LoadConfig; only
        // the Code inside the text is.
        var envelope = Sender.Envelope(DATA_TYPE.LoadConfig);
        // The mode travels as its number in I, the field that the integer form of CreateReqM also
        // uses.
        envelope.I = (int)mode;
        return WireJson.Write(envelope);
    }
}

public sealed class ResConfigB : SPBase;

/// <summary>
/// The two ids go in as strings here, while the version is passed on as it is.
/// </summary>
public sealed class ReqFeedBack(string text, string email)
    : SPBase(
        WireJson.Write(
            new ReqFB
            {
                UID = $"{Sender.UID}",
                ChannelID = $"{Sender.ChannelID}",
                Version = Sender.ApkVer,
                Text = text,
                Email = email,
            }
        )
    );

public sealed class ResFeedBack : SPBase;

public sealed class ReqXinChunAct(int index, int isComplete, int rewardCount, string date)
    : SPBase(
        WireJson.Write(
            new ka_ReqXinChunData
            {
                UID = Sender.UID,
                Index = index,
                IsComplete = isComplete,
                RewardCount = rewardCount,
                AddDate = date,
            }
        ),
        While_Silent
    )
{
    public override bool Keeps => true;
}

public sealed class ResXinChunAct : SPBase;

/// <summary>A push. It answers no request, and its text is a plain <see cref="ResCommonData"/>.</summary>
public sealed class ResCommon : SPBase;
