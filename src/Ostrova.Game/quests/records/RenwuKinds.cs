namespace Ostrova.Game;

public enum RenwuType
{
    Main,
    Daily,
}

/// <summary>The kinds of quest that the quest marks know.</summary>
public enum RenwuTypeState
{
    equip,
    gold,
    fishing,
    fishsize,
    aquarium,
    box,
    rangein,
    rangeout,
    rareup,
    raredown,
    timeup,
    timedown,
    dragging,
    skills,
    combo,
    stun,
    playgold,
    consume,
    sellfish,
    challenge,
    lv,
}

/// <summary>The goals that the quest marks know.</summary>
public enum RenwuGoalState
{
    buyit,
    equipit,
    upgradeit,
    capture,
    getin,
    putin,
    extensionit,
    boxjewel,
    boxgold,
    boxkey,
    inversesuccess,
    success,
}
