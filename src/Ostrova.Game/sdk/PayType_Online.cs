/*
 * Names the online channels, which SinglPay parses by exact, case-sensitive spelling.
 */
namespace Ostrova.Game;

// TODO(sdk): the channels
public enum PayType_Online
{
    None,
    oppo = 3,
    aligames = 5,
    baidu = 6,
    mz = 10,
    huawei = 13,
    wdj = 15,
    yyb = 30,
    samsung = 34,
}
