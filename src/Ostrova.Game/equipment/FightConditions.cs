namespace Ostrova.Game;

/// <summary>Everything beside the equipped set on which the live equipment values depend.</summary>
/// <param name="FishLength">Metres.</param>
/// <param name="IsFirstCatch">Until the first catch the line has a fixed length.</param>
/// <param name="AdvertDamage">What a watched advert adds to the rod's damage.</param>
/// <param name="AdvertLine">What a watched advert adds to the line's length.</param>
public readonly record struct FightConditions(
    string Water,
    float PersonDamage,
    float FishLength,
    bool IsFirstCatch = false,
    int AdvertDamage = 0,
    float AdvertLine = 0
)
{
    const float NoBonus = -1;

    public static FightConditions Current =>
        new(
            MapSInfo.CurPlace.m_strWaterType,
            NewPersonData.Instance.Damage_Person,
            TargetFishing.m_fFishLen,
            ka_UserInfo.UserData.m_nCatchCnt == 0,
            ViewTiny_ADSAddition.ReturnAtk() * (int)AdvertBonus(ViewTiny_ADSAddition.AddAtk),
            AdvertBonus(ViewTiny_ADSAddition.AddXianChang)
        );

    static float AdvertBonus(float bonus) => bonus != NoBonus && ViewTiny_ADSAddition.ValidFishNum >= 1 ? bonus : 0;
}
