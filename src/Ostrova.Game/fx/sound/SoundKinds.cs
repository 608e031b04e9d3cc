namespace Ostrova.Game;

/// <summary>The touch sounds of the aquarium.</summary>
public enum ka_AQUA_EFFECT_SOUND
{
    Invalid = -1,
    TouchFish,
    FishStruggling,
    AquaMove,
    EFFECT_SOUND_MAX,
}

/// <summary>The kind of scene that a scene sound player serves.</summary>
public enum ka_SCENE_PROC
{
    Nil,
    InGame,
    Aquarium,
    End,
}

/// <summary>The channels of a scene. Only the three ambiences can be played and stopped by this name.</summary>
public enum Sound_Type
{
    Min = -1,
    Ingame_Enviro,
    Ingame_Effect,
    Aqua_Enviro,
    Aqua_Effetc,
    Max,
    Aqua_EnvirOther,
}
