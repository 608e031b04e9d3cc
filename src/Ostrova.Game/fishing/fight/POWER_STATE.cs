namespace Ostrova.Game;

// TODO(fishing/fight): delete this file once the real enumeration exists
public enum POWER_STATE { Invalid = -1, Idle, Increase, Decrease, Full, WaitForUnlock, FullTwo, FireOn, Enable, End }
