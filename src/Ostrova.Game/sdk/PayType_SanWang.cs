namespace Ostrova.Game;

/// <summary>The carriers' billing services.</summary>
public enum PayType_SanWang
{
    nil,
    mm,
    cm,
    union,
    telcom,
    hm,
}
