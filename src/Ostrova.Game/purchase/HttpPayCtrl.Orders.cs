/*
 * Stocks order ids in memory and in a file per player, so that a purchase can take one without
 * waiting for the server. At start _LoadBase sets the user id, _LoadLocalOrder reads the pool and
 * _NeedOrder tops it up, in that order, because requests carry the id and the top-up does nothing
 * without a pool. A batch arriving in OnOrderIds and an id taken by _TryUnuseOrder are both
 * written back at once. Apart from the pool, FindOrder asks for orders still owed and GetReward
 * applies each of them.
 */
using System.Globalization;
using System.Text;

namespace Ostrova.Game;

// The pool of order ids that the server has issued ahead, and the delivery of orders that were paid and never delivered.
public partial class HttpPayCtrl
{
    const int BatchSize = 6;
    const int RefillBelow = 3;
    const string PoolFile = "od.wtf";

    static readonly UTF8Encoding WithByteOrderMark = new(encoderShouldEmitUTF8Identifier: true);

    /// <summary>
    /// Null until _LoadLocalOrder has run; until then the pool's methods do nothing, and
    /// _TryUnuseOrder answers with an empty id.
    /// </summary>
    LocalOrder? _localOrder;
    readonly Dictionary<string, string> _hashPostHeader = [];
    int _UserId;
    string _strIMEI = "";
    string _strChannelId = "";

    string PoolPath => $"{App.DataFolder}/{ka_UserInfo.SetData.IPlayerID}/{PoolFile}";

    public void _LoadBase()
    {
        _UserId = ka_UserInfo.SetData.IPlayerID;
        // Requests are built from _UserId, so it has to follow a change of player. Each call of
        // _LoadBase adds another handler.
        ka_UserInfo.SetData.EvtOnPlayerIdChange += id => _UserId = id;
        _strIMEI = Phone.DeviceId;
        _strChannelId = NetSManager.GetChannelIdNew().ToString(CultureInfo.InvariantCulture);
        _hashPostHeader["Content-Type"] = "application/json";
        _hashPostHeader["Accept"] = "application/json";
        _hashPostHeader["IMEI"] = _strIMEI;
        _hashPostHeader["ChannelId"] = _strChannelId;
    }

    public void _LoadLocalOrder()
    {
        string path = PoolPath;
        if (GameFiles.Exists(path))
        {
            try
            {
                // The reader skips a byte-order mark by itself.
                _localOrder = U.parse<LocalOrder>(GameFiles.ReadAllText(path));
            }
            catch (Exception e) when (e is Newtonsoft.Json.JsonException or IOException)
            {
                ka_Debugger.LogError("localPrder ParseErr:" + e.Message);
                // A file that can't be read or parsed is dropped with its ids; the empty pool made
                // below then has _NeedOrder ask for a new batch.
                GameFiles.Delete(path);
                _localOrder = null;
            }
        }
        _localOrder ??= new();
        if (ka_Log.HttpPayLog)
            ka_Debugger.Log(
                $"读取本地未使用的order数量:{_localOrder.listUnUse?.Count ?? 0} 读取本地已支付成功的order数量:{_localOrder.listEnd?.Count ?? 0}"
            );
    }

    /// <summary>Asks for a batch of ids while 3 or fewer are left, also when an earlier batch is still on its way.</summary>
    public void _NeedOrder()
    {
        if (_localOrder == null)
            return;
        if (_localOrder.listUnUse == null)
        {
            _localOrder.listUnUse = [];
            if (ka_Log.HttpPayLog)
                ka_Debugger.Log("本地没有可用订单");
            GetOrderList(BatchSize);
            return;
        }
        // With 4 ids left nothing is asked for; with 3 a batch of 6 is, which makes 9 if none is
        // taken meanwhile.
        if (_localOrder.listUnUse.Count > RefillBelow)
            return;
        if (ka_Log.HttpPayLog)
            ka_Debugger.Log("启动发现-剩余订单不足,补几个吧");
        GetOrderList(BatchSize);
    }

    public void GetOrderList(int count) =>
        Send(
            new proto.ReqGetOrderList(
                new()
                {
                    ["UserID"] = Decimal(_UserId),
                    ["ChannelID"] = Decimal(BuildManagerS.GetChannelId()),
                    ["Count"] = Decimal(count),
                    ["Level"] = Decimal(ka_UserInfo.UserData.m_nLevel),
                    ["Version"] = Decimal(BuildManagerS.GetInnerVersion()),
                }
            ),
            OnOrderIds
        );

    /// <summary>A call for developers only.</summary>
    public static void TestGetOrderList() =>
        NetLogin.Req(
            new proto.ReqGetOrderList(
                new()
                {
                    ["UserID"] = "1",
                    ["ChannelID"] = "8000",
                    ["Count"] = "2",
                    ["Level"] = "2",
                    ["Version"] = "123",
                }
            ),
            new proto.ResGetOrderList()
        );

    /// <summary>
    /// A reply that can't be parsed leaves the pool as it was, and the next _NeedOrder asks again
    /// if ids are still short. New ids go behind the old ones, which keeps the oldest at the front.
    /// </summary>
    void OnOrderIds(object[] results)
    {
        if (Parse<List<string>>(results, "ResPayOrder") is not { } ids || _localOrder == null)
            return;
        (_localOrder.listUnUse ??= []).AddRange(ids);
        _AutoSaveLocalOrder();
    }

    public void _AutoSaveLocalOrder()
    {
        if (_localOrder == null)
        {
            if (ka_Log.HttpPayLog)
                ka_Debugger.LogError("缓存orderId失败,数据为空");
            return;
        }
        string content = U.convert(_localOrder);
        try
        {
            GameFiles.CreateFolder($"{App.DataFolder}/{ka_UserInfo.SetData.IPlayerID}");
            // The preamble puts the bytes EF BB BF before the text, since GetBytes writes no mark
            // of its own. The whole pool is rewritten each time, and a failed write is only
            // logged: the pool in memory goes on serving.
            SafeFile.Write(PoolPath, [.. WithByteOrderMark.GetPreamble(), .. Encoding.UTF8.GetBytes(content)]);
            if (ka_Log.HttpPayLog)
                ka_Debugger.Log($"orderId缓存到本地->strFilePath: {PoolPath}, strContent: {content}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ka_Debugger.LogError("order存到本地错误" + e.Message);
        }
    }

    /// <summary>The oldest unused id, which leaves the pool for good; empty when there is none yet.</summary>
    public string _TryUnuseOrder()
    {
        if (_localOrder == null)
            return "";
        // Tops up before taking, so even an empty pool has a batch requested: this call returns an
        // empty id, and a later try can succeed.
        _NeedOrder();
        if (_localOrder.listUnUse is not [var first, ..])
            return "";
        _localOrder.listUnUse.RemoveAt(0);
        // Saved before the id is handed out, so that a restart during the payment doesn't offer
        // the same id again.
        _AutoSaveLocalOrder();
        return first;
    }

    /// <summary>Delivers what was paid for and never delivered, as after a kill between the payment and the delivery.</summary>
    public void FindOrder() =>
        Send(
            new proto.ReqFindOrder(new() { ["UserID"] = Decimal(_UserId) }),
            results =>
            {
                if (Parse<List<ResFindOrder>>(results, nameof(ResPayResult)) is not { } orders)
                    return;
                foreach (var order in orders)
                    GetReward(order);
            }
        );

    /// <summary>
    /// Applies an old order much as Deliver does a new one, but leaves the voucher and the poll
    /// counter alone, since those belong to the purchase under way.
    /// </summary>
    public void GetReward(ResFindOrder order)
    {
        ka_Debugger.Log(
            $"GetReward: 补单->type:{order.Type},productId:{order.ProductID},giveEquips:{order.GiveEquips?.Count ?? 0},totalEquips:{order.TotalEquips?.Count ?? 0}"
        );
        FaHuoXiTong.Instance.GiveReward(
            order.Type,
            order.ProductID,
            order.GiveEquips,
            order.TotalEquips,
            order.GiftInfo
        );
        ChangeRechargeNum(order.RechargeNum);
        if (TalkingData.TalkingDataCtrl)
            TalkingData.OnChargeSuc(order.OrderID);
    }

    public static void ChangeRechargeNum(int purchases) => ka_UserInfo.UserData.RechargeNum += purchases;
}
